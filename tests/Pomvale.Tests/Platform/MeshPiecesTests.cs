using Pomvale.Desktop.Rendering;

namespace Pomvale.Tests;

public class MeshPiecesTests
{
    [Fact]
    public void Cutting_a_mesh_keeps_each_triangle_once_in_order_within_its_piece_and_inside_its_ball()
    {
        // Squares in a row across three pieces, then a tall face back in the first, as scenery is planted.
        var shape = new Shape();
        for (var x = 0; x < 6; x++)
            shape.Face(Color.White, new(x, 0, 0), new(x, 0, 1), new(x + 1, 0, 1), new(x + 1, 0, 0));
        shape.Face(Color.White, new(0.2f, 0, 0.5f), new(0.2f, 3, 0.5f), new(1.2f, 3, 0.5f));

        var (indices, pieces) = MeshPieces.Cut(shape, size: 2);

        Assert.Equal(Triangles(shape.Indices).Order(), Triangles(indices).Order());
        Assert.Equal([0, 15, 27], pieces.Select(piece => piece.FirstIndex));
        Assert.Equal(indices.Length, pieces.Sum(piece => piece.IndexCount));
        // The first piece has its two squares, then the tall face that came last.
        Assert.Equal([.. shape.Indices[..12], .. shape.Indices[^3..]], indices[..pieces[0].IndexCount]);
        foreach (var piece in pieces)
        foreach (var index in indices.AsSpan(piece.FirstIndex, piece.IndexCount))
            Assert.True(Vector3.Distance(piece.Center, shape.Vertices[index].Position) <= piece.Radius + 1e-4f);
    }

    static IEnumerable<string> Triangles(ReadOnlySpan<int> indices)
    {
        List<string> triangles = [];
        for (var i = 0; i < indices.Length; i += 3)
            triangles.Add($"{indices[i]} {indices[i + 1]} {indices[i + 2]}");
        return triangles;
    }
}
