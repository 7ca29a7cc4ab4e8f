namespace Pomvale.Platform.Text;

/// <summary>A word, or as much of one as has one style, at its place in a text.</summary>
/// <param name="Box">As wide as the word and the space after it, as high as its line.</param>
/// <param name="Size">The size of its style, or less where the text had to shrink.</param>
public readonly record struct TextRun(string Text, TextStyle Style, string? Link, Rect Box, float Baseline, float Size);

/// <summary>A text that is ready to draw. Places are measured from its top left corner.</summary>
public sealed record TextLayout(IReadOnlyList<TextRun> Runs, Vector2 Size)
{
    /// <summary>Its first letter runs right to left, so the text keeps to the right of a wider box.</summary>
    public bool RightToLeft { get; init; }

    public string? LinkAt(Vector2 point) => Runs.FirstOrDefault(run => run.Box.Contains(point)).Link;
}
