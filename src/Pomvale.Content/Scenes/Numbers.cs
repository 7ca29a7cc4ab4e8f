/*
 * Supplies the numbers that float up from the button: a pool makes each one with a plain look, and
 * a table of named styles holds the other looks.
 */
namespace Pomvale.Content.Scenes;

/// <summary>The texts that rise from the button.</summary>
static class Numbers
{
    public static readonly Vector2 Spread = new(1.9f, 0.7f);

    /// <summary>They start this far above their point, so that they never hide the button.</summary>
    const float Lift = 0.8f;

    /// <summary>
    /// White has to stay in the table, since each new number's label is made with it and a missing
    /// key throws.
    /// </summary>
    public static readonly Dictionary<string, TextStyle> Styles = new()
    {
        ["Grey"] = Look(38, 0xC3C6DC),
        ["White"] = Look(50, 0xFFFFFF),
        ["Goblin"] = Look(58, 0xA6F56E),
        ["Blue"] = Look(62, 0x6FD0FF),
        ["Crit"] = Look(76, 0xFFC83D, edge: 0x4A2A08),
        ["SuperCrit"] = Look(92, 0xFF8AD8, edge: 0x4D0F45),
        ["Radical"] = Look(116, 0xFFFFFF, edge: 0x7A2BE0),
        ["Red"] = Look(100, 0xFF5540, edge: 0x3D0A0A),
        ["Dwarf"] = Look(100, 0xFFE9C2, edge: 0xB8500F),
    };

    /// <summary>
    /// Each number is handed its own pool and the label's starting colour along with the label.
    /// </summary>
    public static Pool Pool() =>
        new(pool =>
            new SceneObject("Number")
                .As(out var number)
                .Add(new WorldLabel(Styles["White"]).As(out var label).At(0, Lift, 0))
                .With(new FloatingNumberComponent(number, label, pool, label.Color))
        );

    static TextStyle Look(float size, Color color, int edge = 0x1A1833) =>
        new(size, color, FontWeight.Heavy) { Outline = edge };
}
