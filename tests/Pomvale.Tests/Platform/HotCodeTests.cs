/*
 * Checks that the list of methods to compile at startup matches the methods marked for it, found
 * by reflection over the four game assemblies, and that compiling them all succeeds.
 */
using System.Reflection;
using Pomvale.Content;
using Pomvale.Desktop;
using Pomvale.Desktop.Rendering;
using Pomvale.Features.View;

namespace Pomvale.Tests;

public class HotCodeTests
{
    [Fact]
    public void Every_method_marked_to_be_compiled_in_full_is_compiled_as_the_game_starts()
    {
        Assembly[] game =
        [
            typeof(Rect).Assembly,
            typeof(FloatingNumberSystem).Assembly,
            typeof(GameRun).Assembly,
            typeof(DesktopGame).Assembly,
        ];
        var marked = game.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(HotCode.Declared).OfType<MethodBase>())
            .Where(HotCode.IsCompiledInFull);

        Assert.Equal(Names(marked), Names(HotCode.Methods));
        // A known name guards against both sides being empty and so equal.
        Assert.Contains("SceneCollector.Visit", Names(HotCode.Methods));
        // A method that cannot be compiled ahead of its call, as an open generic one, would fail here.
        HotCode.Compile();
    }

    /// <summary>
    /// Being a set, it ignores order and merges overloads into one name.
    /// </summary>
    static SortedSet<string> Names(IEnumerable<MethodBase> methods) =>
        [.. methods.Select(method => $"{method.DeclaringType!.Name}.{method.Name}")];
}
