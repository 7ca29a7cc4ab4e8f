using System.Buffers.Binary;

namespace Pomvale.Tests;

/// <summary>What a window showed, as the X server's dump of it has it.</summary>
sealed class WindowPicture
{
    readonly byte[] pixels;
    readonly int bytesPerLine;
    readonly bool isBigEndian;
    readonly uint colours;

    public WindowPicture(byte[] dump)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        if (Field(11) != 32)
            throw new NotSupportedException("Only 32 bits to a pixel are read.");
        (Width, Height) = ((int)Field(4), (int)Field(5));
        isBigEndian = Field(7) == 1;
        bytesPerLine = (int)Field(12);
        colours = Field(14) | Field(15) | Field(16);
        var start = (int)Field(0) + (int)Field(19) * 12;
        pixels = dump[start..];
    }

    public int Width { get; }
    public int Height { get; }

    public bool IsBlack(int x, int y) => (Pixel(x, y) & colours) == 0;

    /// <summary>How light a band of columns from the left edge is, over the middle of the height, from 0 to 255.</summary>
    public double LightnessOfLeft(int columns)
    {
        var rows = Enumerable.Range(Height / 4, Height / 2);
        return rows.SelectMany(y => Enumerable.Range(0, columns).Select(x => Lightness(Pixel(x, y)))).Average();

        static double Lightness(uint pixel) => ((pixel >> 16 & 0xFF) + (pixel >> 8 & 0xFF) + (pixel & 0xFF)) / 3.0;
    }

    uint Pixel(int x, int y)
    {
        var pixel = pixels.AsSpan(y * bytesPerLine + x * 4, 4);
        return isBigEndian
            ? BinaryPrimitives.ReadUInt32BigEndian(pixel)
            : BinaryPrimitives.ReadUInt32LittleEndian(pixel);
    }

    /// <summary>The rows that are black from side to side, from the top down.</summary>
    public int BlackRowsAtTop() =>
        Enumerable.Range(0, Height).TakeWhile(y => Enumerable.Range(0, Width).All(x => IsBlack(x, y))).Count();
}
