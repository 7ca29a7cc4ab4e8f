/*
 * Builds an OpenGL program from vertex and fragment source and sets its uniforms by name. The
 * constructor compiles, attaches and links, and throws with the driver's log when a step fails.
 * Setters write to the program in use, so call Use before Set.
 */
using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, vertex);
        Compile(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(program)}");
    }

    public void Use() => gl.UseProgram(program);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Sent untransposed, so the matrix's rows become GLSL columns and a shader writes matrix *
    /// vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// Asks the driver once per name, keeping even the -1 for an unknown uniform, which OpenGL then
    /// silently ignores.
    /// </summary>
    int Location(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = gl.GetUniformLocation(program, name);

    void Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // The version must come first, so sources leave it out.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
    }
}
