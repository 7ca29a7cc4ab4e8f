using Pomvale.Desktop.Rendering;

namespace Pomvale.Tests;

public class SkylineTests
{
    const int Side = 1024;

    /// <summary>
    /// What a busy valley in a small window asks of the interface's texture: portraits of a few sizes and one big one,
    /// boxes, and hundreds of glyphs. Together they cover well under half of it; a row for each height of picture ran
    /// out of rows after the first fourteen.
    /// </summary>
    static IEnumerable<(int Width, int Height)> BusyInterface()
    {
        var random = new Random(5);
        int[] portraits = [370, 216, 120, 120, 96, 96, 96, 80, 80, 64, 64, 64, 64, 48];
        foreach (var side in portraits)
            yield return (side, side);
        for (var i = 0; i < 11; i++)
            yield return (random.Next(20, 140), random.Next(20, 140));
        for (var i = 0; i < 460; i++)
            yield return (random.Next(6, 20), random.Next(10, 30));
    }

    [Fact]
    public void Pictures_of_every_size_fill_the_room_beside_each_other_without_overlapping()
    {
        var skyline = new Skyline();
        skyline.Clear(Side);
        List<(int X, int Y, int Width, int Height)> taken = [];
        foreach (var (width, height) in BusyInterface())
        {
            var corner = skyline.Take(width, height);
            Assert.NotNull(corner);
            taken.Add((corner.Value.X, corner.Value.Y, width, height));
        }

        Assert.InRange(taken.Sum(picture => picture.Width * picture.Height), Side * Side / 4, Side * Side / 2);
        foreach (var (x, y, width, height) in taken)
            Assert.True(x >= 0 && y >= 0 && x + width <= Side && y + height <= Side);
        for (var i = 0; i < taken.Count; i++)
        for (var j = i + 1; j < taken.Count; j++)
            Assert.False(Overlap(taken[i], taken[j]), $"{taken[i]} overlaps {taken[j]}");
    }

    [Fact]
    public void A_picture_finds_no_room_once_the_square_is_taken_and_all_of_it_again_after_a_clear()
    {
        var skyline = new Skyline();
        skyline.Clear(Side);
        Assert.Null(skyline.Take(Side + 1, 1));
        Assert.Equal((0, 0), skyline.Take(Side, Side - 10));
        Assert.Equal((0, Side - 10), skyline.Take(600, 10));
        Assert.Equal((600, Side - 10), skyline.Take(Side - 600, 10));
        Assert.Null(skyline.Take(1, 1));

        skyline.Clear(Side);
        Assert.Equal((0, 0), skyline.Take(Side, Side));
    }

    static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
