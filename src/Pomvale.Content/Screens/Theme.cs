namespace Pomvale.Content.Screens;

/// <summary>The colours, lettering and measures of the interface. The canvas is 1920 units high.</summary>
public static class Theme
{
    public const float Gap = 24;

    /// <summary>How tall the canvas is in the smallest window: whatever stands in a column must fit in it.</summary>
    public const float ShortestHeight = 1600;

    /// <summary>Between the window's edge and whatever sits along it.</summary>
    public const float Edge = 40;

    public static readonly Color Panel = 0x262449;
    public static readonly Color Card = 0x353266;
    public static readonly Color Well = 0x1A1833;
    public static readonly Color Soft = 0xB9B5E3;
    public static readonly Color Money = 0xFFC83D;
    public static readonly Color Buy = 0x4CC75A;
    public static readonly Color Mana = 0x3FA9F5;
    public static readonly Color Accent = 0x8C6CF2;
    public static readonly Color Alert = 0xF0443C;
    public static readonly Color Ticket = 0xF55C8E;
    public static readonly Color Disabled = 0x57557D;

    public static readonly TextStyle Title = new(70, Color.White, FontWeight.Heavy);
    public static readonly TextStyle Heading = new(46, Color.White, FontWeight.Heavy);
    public static readonly TextStyle Strong = new(40, Color.White, FontWeight.Heavy);
    public static readonly TextStyle Body = new(40, Soft);
    public static readonly TextStyle Small = new(34, Soft);
    public static readonly TextStyle Figure = new(34, Color.White);
    public static readonly TextStyle Golden = new(36, Money, FontWeight.Heavy);

    /// <summary>For text that lies on a bar or on the scene.</summary>
    public static readonly TextStyle Outlined = new(32, Color.White, FontWeight.Heavy) { Outline = Well };

    public static readonly RoundedSprite PanelBox = new(56);
    public static readonly RoundedSprite CardBox = new(40);
    public static readonly RoundedSprite WellBox = new(30);
    public static readonly Skin Skin = new(Well, Card, Accent, Strong) { Box = WellBox };

    internal static void Apply(Engine engine)
    {
        var canvas = engine.Canvas;
        canvas.ReferenceSize = new Vector2(2560, 1920);
        // From the default window down to the smallest, body text keeps 13 pixels or more, not 11.
        (canvas.ShortBelow, canvas.Shortest, canvas.ShortHeight) = (720, 540, ShortestHeight);
        var markup = engine.Typesetter.Markup;
        markup.Colors["green"] = 0x7CE686;
        markup.Colors["red"] = 0xFF7A70;
        markup.Styles["Stat"] = Heading;
        foreach (var (name, style) in Numbers.Styles)
            markup.Styles[name] = style;
    }
}
