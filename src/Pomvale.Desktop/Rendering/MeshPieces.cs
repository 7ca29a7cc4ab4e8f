namespace Pomvale.Desktop.Rendering;

/// <summary>A piece of a mesh: a run of its triangles, and a ball round them.</summary>
readonly record struct MeshPiece(Vector3 Center, float Radius, int FirstIndex, int IndexCount);

/// <summary>Sorts a mesh's triangles by the square of ground under each, so that each square's can be left out.</summary>
static class MeshPieces
{
    /// <summary>The triangles in their new order, piece after piece, and the pieces.</summary>
    /// <remarks>Pieces come in the order of their first triangle, and keep the order of the rest.</remarks>
    public static (int[] Indices, MeshPiece[] Pieces) Cut(Shape shape, float size)
    {
        var vertices = shape.Vertices;
        var indices = shape.Indices;
        Dictionary<(int, int), List<int>> squares = [];
        List<List<int>> inOrder = [];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var middle =
                (
                    vertices[indices[first]].Position
                    + vertices[indices[first + 1]].Position
                    + vertices[indices[first + 2]].Position
                ) / 3;
            var square = ((int)MathF.Floor(middle.X / size), (int)MathF.Floor(middle.Z / size));
            if (!squares.TryGetValue(square, out var triangles))
                inOrder.Add(squares[square] = triangles = []);
            triangles.AddRange(indices.Slice(first, 3));
        }

        var pieces = new MeshPiece[inOrder.Count];
        var sorted = new List<int>(indices.Length);
        for (var i = 0; i < pieces.Length; i++)
        {
            var (center, radius) = Ball(vertices, inOrder[i]);
            pieces[i] = new MeshPiece(center, radius, sorted.Count, inOrder[i].Count);
            sorted.AddRange(inOrder[i]);
        }
        return ([.. sorted], pieces);
    }

    /// <summary>The mesh as one piece.</summary>
    public static (int[] Indices, MeshPiece[] Pieces) Whole(Shape shape)
    {
        var indices = shape.Indices.ToArray();
        var (center, radius) = Ball(shape.Vertices, indices);
        return (indices, [new MeshPiece(center, radius, 0, indices.Length)]);
    }

    /// <summary>A ball round the corners given.</summary>
    public static (Vector3 Center, float Radius) Ball(ReadOnlySpan<Vertex> vertices, IReadOnlyList<int> corners)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in corners)
            (low, high) = (Vector3.Min(low, vertices[corner].Position), Vector3.Max(high, vertices[corner].Position));
        var center = (low + high) / 2;
        var radius = 0f;
        foreach (var corner in corners)
            radius = MathF.Max(radius, Vector3.Distance(center, vertices[corner].Position));
        return (center, radius);
    }
}
