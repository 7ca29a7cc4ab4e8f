namespace Pomvale.Desktop.Rendering;

/// <summary>
/// Picks the triangles of a mesh that may show at a place: those that face the camera and lie neither beside the
/// view nor under the interface. The driver would drop the others itself, but a software renderer first shades their
/// corners and sorts them into the tiles of the screen on the thread that draws, and in a busy picture with a tab
/// open they are a third of what it would be sent. Triangles are looked at by pieces of the mesh, and within a
/// piece by runs of a few, so that most are asked only which way they face.
/// </summary>
sealed class SeenTriangles
{
    const int TrianglesPerRun = 32;

    readonly int[] indices;

    /// <summary>The plane of each triangle, positive on the side that it shows, with a normal of length one.</summary>
    readonly Vector4[] planes;

    /// <summary>A ball round each triangle.</summary>
    readonly Vector4[] balls;

    readonly MeshPiece[] pieces;

    /// <summary>The runs of each piece, one after the other: a ball round each, and its first triangle.</summary>
    readonly List<(Vector4 Ball, int First)> runs = [];

    /// <summary>Where the runs of each piece begin; one more than there are pieces.</summary>
    readonly int[] firstRuns;

    public SeenTriangles(ReadOnlySpan<Vertex> vertices, int[] indices, MeshPiece[] pieces)
    {
        (this.indices, this.pieces) = (indices, pieces);
        planes = new Vector4[indices.Length / 3];
        balls = new Vector4[planes.Length];
        for (var i = 0; i < planes.Length; i++)
        {
            var (a, b, c) = (Corner(vertices, i, 0), Corner(vertices, i, 1), Corner(vertices, i, 2));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            planes[i] = new Vector4(normal, -Vector3.Dot(normal, a));
            balls[i] = Ball(vertices, 3 * i, 3);
        }

        firstRuns = new int[pieces.Length + 1];
        for (var p = 0; p < pieces.Length; p++)
        {
            firstRuns[p] = runs.Count;
            var (first, end) = (pieces[p].FirstIndex, pieces[p].FirstIndex + pieces[p].IndexCount);
            for (var start = first; start < end; start += 3 * TrianglesPerRun)
                runs.Add((Ball(vertices, start, Math.Min(3 * TrianglesPerRun, end - start)), start / 3));
        }
        firstRuns[^1] = runs.Count;
    }

    /// <summary>Adds the corners of every triangle that may show.</summary>
    public void Add(in Sight sight, List<int> seen)
    {
        for (var p = 0; p < pieces.Length; p++)
        {
            var piece = pieces[p];
            var view = sight.View.Sees(piece.Center, piece.Radius);
            if (view == Seen.Wholly)
                AddFacing(sight, piece.FirstIndex / 3, (piece.FirstIndex + piece.IndexCount) / 3, seen);
            else if (view == Seen.Partly)
                AddRuns(sight, p, seen);
        }
    }

    void AddRuns(in Sight sight, int piece, List<int> seen)
    {
        var pieceEnd = (pieces[piece].FirstIndex + pieces[piece].IndexCount) / 3;
        for (var r = firstRuns[piece]; r < firstRuns[piece + 1]; r++)
        {
            var (ball, first) = runs[r];
            var end = r + 1 < firstRuns[piece + 1] ? runs[r + 1].First : pieceEnd;
            var view = sight.View.Sees(ball.AsVector3(), ball.W);
            if (view == Seen.Wholly)
                AddFacing(sight, first, end, seen);
            else if (view == Seen.Partly)
                for (var triangle = first; triangle < end; triangle++)
                    if (Faces(sight, triangle) && !sight.View.Excludes(balls[triangle].AsVector3(), balls[triangle].W))
                        AddTriangle(triangle, seen);
        }
    }

    void AddFacing(in Sight sight, int first, int end, List<int> seen)
    {
        for (var triangle = first; triangle < end; triangle++)
            if (Faces(sight, triangle))
                AddTriangle(triangle, seen);
    }

    /// <summary>Whether it faces the camera, or so nearly edge-on that the driver might still find it facing.</summary>
    bool Faces(in Sight sight, int triangle) => !(Vector4.Dot(planes[triangle], sight.Eye) < sight.EdgeOn);

    void AddTriangle(int triangle, List<int> seen)
    {
        seen.Add(indices[3 * triangle]);
        seen.Add(indices[3 * triangle + 1]);
        seen.Add(indices[3 * triangle + 2]);
    }

    Vector3 Corner(ReadOnlySpan<Vertex> vertices, int triangle, int corner) =>
        vertices[indices[3 * triangle + corner]].Position;

    Vector4 Ball(ReadOnlySpan<Vertex> vertices, int first, int count)
    {
        var (center, radius) = MeshPieces.Ball(vertices, new ArraySegment<int>(indices, first, count));
        return new Vector4(center, radius);
    }
}

/// <summary>How a camera sees a mesh at one place, in the mesh's own space.</summary>
readonly struct Sight
{
    /// <param name="view">The camera's view of the world.</param>
    public Sight(in ViewVolume view, in Matrix4x4 viewProjection, in Matrix4x4 place)
    {
        View = view.From(place);
        var columns = Matrix4x4.Transpose(place * viewProjection);
        Eye = Meet(columns.X, columns.Y, columns.W);
        EdgeOn = -1e-4f * Eye.Length();
    }

    public ViewVolume View { get; }

    /// <summary>
    /// The camera, as a homogeneous point: a triangle faces it when it lies on the positive side of the triangle's
    /// plane. A camera that looks along parallel lines is a point at infinity.
    /// </summary>
    public Vector4 Eye { get; }

    /// <summary>How far below zero a triangle's facing may come and still count as edge-on, which is kept.</summary>
    public float EdgeOn { get; }

    /// <summary>
    /// The one point, up to scale, at which x, y and w of the clip space are all zero: where the camera stands. Its
    /// sign is such that its product with a triangle's plane has the sign of the triangle's area on the screen.
    /// </summary>
    static Vector4 Meet(Vector4 x, Vector4 y, Vector4 w) =>
        new(
            Determinant(x.Y, x.Z, x.W, y.Y, y.Z, y.W, w.Y, w.Z, w.W),
            -Determinant(x.X, x.Z, x.W, y.X, y.Z, y.W, w.X, w.Z, w.W),
            Determinant(x.X, x.Y, x.W, y.X, y.Y, y.W, w.X, w.Y, w.W),
            -Determinant(x.X, x.Y, x.Z, y.X, y.Y, y.Z, w.X, w.Y, w.Z)
        );

    static float Determinant(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
        a * (e * i - f * h) - b * (d * i - f * g) + c * (d * h - e * g);
}
