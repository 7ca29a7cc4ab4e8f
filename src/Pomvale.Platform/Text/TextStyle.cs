namespace Pomvale.Platform.Text;

public enum FontWeight
{
    Body,
    Heavy,
}

/// <param name="Size">The height of an em, in canvas units.</param>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Body)
{
    /// <summary>The colour of an edge round the letters, which keeps them readable on any ground.</summary>
    public Color? Outline { get; init; }
}

/// <summary>Knows the fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>The width of a word at size 1.</summary>
    float Measure(string word, FontWeight weight);
}

/// <summary>Stands in for the fonts where nothing is drawn.</summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    public float Measure(string word, FontWeight weight) => word.Length * 0.55f;
}
