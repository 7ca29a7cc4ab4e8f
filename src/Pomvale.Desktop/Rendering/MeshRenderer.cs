using Silk.NET.OpenGL;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// Gathers instances of meshes and draws them lit. Faces are flat, so all the light is worked out per vertex.
/// </summary>
sealed class MeshRenderer(GL gl) : IMeshQueue
{
    const int TrianglesPerSending = 7000;

    /// <summary>
    /// How many pictures the view, and a model that has never moved, must stand still for before the still layer holds
    /// the model: a few, so that the layer is soon laid.
    /// </summary>
    const int StillPictures = 3;

    /// <summary>
    /// How long a model that has moved before must stand still for: one that only stops between its moves would have
    /// the layer drawn again each time it stopped and each time it started.
    /// </summary>
    const int RestingPictures = 240;

    const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec4 finish; // glow, tint, emission
        layout(location = 4) in vec4 placeX;
        layout(location = 5) in vec4 placeY;
        layout(location = 6) in vec4 placeZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 emission;
        uniform mat4 camera;
        uniform vec4 toSun, sunlight, shadeAbove, shadeBelow, haze, hazeRange;
        uniform vec4 cover; // alpha 0 adds light instead of covering
        out vec4 shade;

        void main() {
            vec4 at = vec4(position, 1.);
            gl_Position = camera * vec4(dot(placeX, at), dot(placeY, at), dot(placeZ, at), 1.);
            vec3 n = normalize(vec3(dot(placeX.xyz, normal), dot(placeY.xyz, normal), dot(placeZ.xyz, normal)));
            vec3 light = mix(shadeBelow.rgb, shadeAbove.rgb, n.y * .5 + .5) + sunlight.rgb * max(dot(n, toSun.xyz), 0.);
            vec3 paint = color.rgb * mix(vec3(1.), tint.rgb, finish.g);
            vec3 lit = mix(paint * light, haze.rgb, smoothstep(hazeRange.x, hazeRange.y, gl_Position.w) * haze.a);
            vec3 rgb = mix(lit, paint, finish.r) + emission.rgb * finish.b;
            shade = vec4(rgb, 1.) * cover * color.a * tint.a;
        }
        """;

    const string FragmentShader = """
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    readonly ShaderProgram shader = new(gl, VertexShader, FragmentShader);
    readonly Dictionary<(Mesh, Blend), GpuMesh> uploaded = [];
    readonly Dictionary<Mesh, Task<Shape>> building = [];
    readonly List<GpuMesh>[] queues =
    [
        [],
        [],
        [],
    ];
    int unsentTriangles;
    readonly List<GpuMesh> still = [];
    StillView? lastView;
    int viewStillFor;

    public void Add(Mesh mesh, in Matrix4x4 place, Color tint, Color emission = default)
    {
        var blend = mesh.Blend == Blend.Opaque && tint.A < 1 ? Blend.Translucent : mesh.Blend;
        if (!uploaded.TryGetValue((mesh, blend), out var gpuMesh))
        {
            var shape = building.Remove(mesh, out var built) ? built.GetAwaiter().GetResult() : mesh.Build();
            uploaded[(mesh, blend)] = gpuMesh = new GpuMesh(gl, shape, mesh.PieceSize);
        }
        Add(gpuMesh, blend, new Instance(place, tint.Pack(), emission.Pack()));
    }

    /// <summary>Starts building the shapes of meshes that are yet to be drawn, on other threads.</summary>
    public void Prebuild(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            if (!building.ContainsKey(mesh) && !uploaded.ContainsKey((mesh, mesh.Blend)))
                building[mesh] = Task.Run(mesh.Build);
    }

    public void Add(GpuMesh mesh, Blend blend, in Instance instance)
    {
        if (mesh.Instances.Count == 0)
            queues[(int)blend].Add(mesh);
        mesh.Instances.Add(instance);
    }

    /// <summary>Clears the target and draws what was added since the last time.</summary>
    /// <param name="covers">What the interface will paint over wholly, as <see cref="ViewVolume"/> takes them.</param>
    /// <param name="layer">Where to keep what stands still, when the target is the window of this size.</param>
    public void Draw(
        Matrix4x4 camera,
        Atmosphere atmosphere,
        Vector4[]? covers = null,
        StillLayer? layer = null,
        (int Width, int Height) size = default
    )
    {
        var view = new ViewVolume(camera, covers);
        var stillView = new StillView(camera, atmosphere, covers, size);
        FindStill(layer, stillView);
        if (still.Count == 0)
            Begin(camera, atmosphere);
        else
        {
            if (!layer!.Holds(still, stillView))
            {
                layer.Begin(still, stillView);
                Begin(camera, atmosphere);
                gl.Disable(EnableCap.Blend);
                foreach (var mesh in still)
                    mesh.Draw(view, camera);
            }
            layer.Lay();
            foreach (var mesh in still)
                mesh.Instances.Clear();
            Begin(camera, atmosphere, clears: false);
        }

        gl.Disable(EnableCap.Blend);
        Draw(Blend.Opaque, view, camera);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Draw(Blend.Translucent, view, camera);
        Draw(Blend.Additive, view, camera);
        gl.DepthMask(true);
        Send();
    }

    /// <summary>
    /// The opaque models drawn alone that have stood still for a while, under a view and a light that have too: those
    /// that the still layer may hold. None without a layer that works here.
    /// </summary>
    void FindStill(StillLayer? layer, in StillView view)
    {
        still.Clear();
        if (layer is not { Works: true })
            return;
        viewStillFor = lastView == view ? Math.Min(viewStillFor + 1, StillPictures) : 0;
        lastView = view;
        foreach (var mesh in queues[(int)Blend.Opaque])
        {
            mesh.Settle();
            if (viewStillFor >= StillPictures && mesh.StillFor >= (mesh.HasMoved ? RestingPictures : StillPictures))
                still.Add(mesh);
        }
    }

    /// <summary>Readies the target and the shader to draw the world in this view and light.</summary>
    void Begin(in Matrix4x4 camera, Atmosphere atmosphere, bool clears = true)
    {
        if (clears)
        {
            var background = atmosphere.Background;
            gl.ClearColor(background.R, background.G, background.B, background.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);

        shader.Use();
        shader.Set("camera", camera);
        shader.Set("toSun", Vector3.Normalize(atmosphere.ToSun).AsVector4());
        shader.Set("sunlight", atmosphere.Sunlight.Channels);
        shader.Set("shadeAbove", atmosphere.ShadeAbove.Channels);
        shader.Set("shadeBelow", atmosphere.ShadeBelow.Channels);
        shader.Set("haze", atmosphere.Haze.Channels);
        shader.Set("hazeRange", new Vector4(atmosphere.HazeStart, atmosphere.HazeEnd, 0, 0));
        shader.Set("cover", Vector4.One);
    }

    /// <summary>A software renderer fills pixels on other cores, but only those of the work it has been sent.</summary>
    void Send()
    {
        gl.Flush();
        unsentTriangles = 0;
    }

    void Draw(Blend blend, in ViewVolume view, in Matrix4x4 camera)
    {
        shader.Set("cover", new Vector4(1, 1, 1, blend == Blend.Additive ? 0 : 1));
        foreach (var mesh in queues[(int)blend])
        {
            unsentTriangles += mesh.Draw(view, camera);
            if (unsentTriangles >= TrianglesPerSending)
                Send();
        }
        queues[(int)blend].Clear();
    }
}
