using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pomvale.Desktop.Rendering;

/// <summary>
/// The code that a picture runs for every model, joint, box and letter in it. Precompiled, the runtime's vector and
/// matrix arithmetic calls out for each of a vector's lanes, and a busy scene drew a quarter slower until the runtime
/// had compiled it again. Such methods are marked to be compiled in full on their first call instead, and that is
/// done on another core while the game starts.
/// </summary>
static class HotCode
{
    /// <summary>The types, nested ones included, whose methods may be so marked.</summary>
    static readonly Type[] Holders =
    [
        typeof(SceneCollector),
        typeof(GpuMesh),
        typeof(ViewVolume),
        typeof(Painter),
        typeof(Rect),
        typeof(Animator),
        typeof(SplineFollower),
    ];

    /// <summary>Every method a type declares itself.</summary>
    public const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The methods marked to be compiled in full.</summary>
    public static IEnumerable<MethodBase> Methods => Holders.SelectMany(Members).Where(IsCompiledInFull);

    public static void Compile()
    {
        foreach (var method in Methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    public static bool IsCompiledInFull(MethodBase method) =>
        method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization);

    static IEnumerable<MethodBase> Members(Type type) =>
        type.GetMembers(Declared).OfType<MethodBase>().Concat(type.GetNestedTypes(Declared).SelectMany(Members));
}
