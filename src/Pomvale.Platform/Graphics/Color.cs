namespace Pomvale.Platform.Graphics;

/// <summary>
/// Channels from 0 to 1, alpha not premultiplied. A number such as <c>0xFFC83D</c> is an opaque colour.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>As RRGGBB.</summary>
    public string Hex => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public static implicit operator Color(int rgb) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => From(a.Channels * b.Channels);

    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.Channels, to.Channels, amount));

    public static Color Unpack(uint rgba) =>
        From(new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255);

    public Color Faded(float opacity) => this with { A = A * opacity };

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>A byte for each channel, red in the lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    static uint Byte(float channel) => (uint)(Geometry.Saturate(channel) * 255 + 0.5f);

    static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}

/// <summary>Something with a colour of its own that can be faded.</summary>
public interface ITintable
{
    Color Color { get; set; }
}
