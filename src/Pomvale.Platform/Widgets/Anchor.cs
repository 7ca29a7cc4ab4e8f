namespace Pomvale.Platform.Widgets;

public enum Align
{
    /// <summary>Takes all the room; what cannot grow that far is centred.</summary>
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>Where a widget sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor AcrossTop = new(Align.Stretch, Align.Start);
    public static readonly Anchor AcrossMiddle = new(Align.Stretch, Align.Center);
    public static readonly Anchor AcrossBottom = new(Align.Stretch, Align.End);
    public static readonly Anchor DownRight = new(Align.End, Align.Stretch);
}

static class AlignExtensions
{
    /// <summary>How much of the spare room goes before the thing aligned.</summary>
    public static float Offset(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    /// <summary>The same alignment in a text that runs right to left, where it starts at the right.</summary>
    public static Align Mirrored(this Align align, bool mirrored) =>
        (mirrored, align) switch
        {
            (true, Align.Start) => Align.End,
            (true, Align.End) => Align.Start,
            _ => align,
        };
}
