namespace Pomvale.Content.Models;

static class MergeModels
{
    const int Cells = TownPlan.MergeCells;
    const float Middle = (Cells - 1) / 2f;
    public const float FloorHeight = 0.08f;

    /// <summary>A chequered floor in a wooden frame, built round the centre of its first cell.</summary>
    public static readonly Mesh Floor = new(() =>
    {
        var edge = new Shape()
            .Box(Paints.Wood, At(0, 0, Cells / 2f + 0.1f), Cells + 0.2f, 0.16f, 0.2f)
            .Box(Paints.DarkWood, At(Cells / 2f + 0.1f, 0, Cells / 2f + 0.1f), 0.3f, 0.36f, 0.3f)
            .Ball(Paints.Gold, At(Cells / 2f + 0.1f, 0.46f, Cells / 2f + 0.1f), 0.14f, 6);
        var floor = new Shape().Add(new Shape().Around(4, edge), At(Middle, 0, Middle));
        for (var i = 0; i < Cells; i++)
        for (var j = 0; j < Cells; j++)
            floor.Disc((i + j) % 2 == 0 ? 0xF3E3BF : 0xB99BE0, At(i, FloorHeight, j), MathF.Sqrt(0.5f), 4);
        return floor;
    });

    /// <summary>Chalk dashes round the track, which show where a runner may be dropped.</summary>
    public static Shape TrackLine(float radius) =>
        new Shape().Around(
            56,
            new Shape().Disc(
                Material.Glowing(0xF3F0DC, 0.2f),
                Stretch(0.62f, 1, 0.13f) * At(0, 0.02f, radius),
                MathF.Sqrt(0.5f),
                4
            )
        );
}
