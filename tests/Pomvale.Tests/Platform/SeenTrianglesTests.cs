/*
 * Checks which triangles are picked for drawing against a slower, independent answer worked out
 * corner by corner. A fixed random field is seen through several cameras and placements, both cut
 * into pieces and whole. For each triangle the test projects the corners itself, clips them in
 * front of the camera, and classes the result as showing, facing away, covered or beside the
 * screen. Showing triangles must be drawn and those facing away must not; the other two classes
 * may go either way.
 */
using Pomvale.Desktop.Rendering;

namespace Pomvale.Tests;

public class SeenTrianglesTests
{
    /// <summary>
    /// Vertical angle of 0.8 radians, wide screen, depths from 0.5 to 200. Camera puts it after the
    /// view matrix, as vectors are multiplied from the left.
    /// </summary>
    static readonly Matrix4x4 Looking = Matrix4x4.CreatePerspectiveFieldOfView(0.8f, 16 / 9f, 0.5f, 200);

    /// <summary>Cameras round a field of triangles, and places for the field, that the scene and portraits use.</summary>
    public static TheoryData<string, Matrix4x4, Matrix4x4> Views() =>
        new()
        {
            { "from above", Matrix4x4.Identity, Camera(new(0, 12, -20), Vector3.Zero) },
            { "from within", Matrix4x4.Identity, Camera(new(1, 1.5f, 2), new(8, 0, 8)) },
            { "turned, stretched", Shape.At(3, 0, -2, yaw: 40, scale: 1.5f), Camera(new(-5, 8, -25), Vector3.Zero) },
            { "mirrored", Matrix4x4.CreateScale(-1, 1, 1), Camera(new(2, 9, -18), Vector3.Zero) },
            {
                "as a portrait",
                Shape.At(0, 0, 0, yaw: 25),
                Matrix4x4.CreateLookAt(new(0, 0, 30), Vector3.Zero, Vector3.UnitY)
                    * Matrix4x4.CreateOrthographic(24, 24, -40, 40)
            },
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_triangle_that_shows_is_drawn_and_none_that_faces_away(
        string view,
        Matrix4x4 place,
        Matrix4x4 camera
    )
    {
        var shape = Field();
        // Left, bottom, right and top on the screen: a panel over its right side.
        Vector4[] covers = [new(0.3f, -0.9f, 0.95f, 0.9f)];
        // Cutting reorders the indices, so each round walks its own list and starts a fresh list
        // of seen ones.
        foreach (
            var (indices, pieces) in (ReadOnlySpan<(int[], MeshPiece[])>)
                [MeshPieces.Cut(shape, 4), MeshPieces.Whole(shape)]
        )
        {
            List<int> seen = [];
            new SeenTriangles(shape.Vertices, indices, pieces).Add(
                new Sight(new ViewVolume(camera, covers), camera, place),
                seen
            );

            // Triangles are compared by their three indices as text, in the same corner order,
            // because their positions in the two lists differ.
            var drawn = Triangles(seen).ToHashSet();
            var (shown, away, covered) = (0, 0, 0);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var triangle = $"{indices[i]} {indices[i + 1]} {indices[i + 2]}";
                // Place comes before camera, so a mirrored place also reverses the winding on the
                // screen, and the expected facing turns with it.
                var corners = indices[i..(i + 3)]
                    .Select(index => Vector4.Transform(shape.Vertices[index].Position, place * camera))
                    .ToArray();
                switch (Showing(corners, covers[0]))
                {
                    case Shows.Yes:
                        shown++;
                        Assert.True(drawn.Contains(triangle), $"{view}: {triangle} shows and was left out");
                        break;
                    case Shows.FacingAway:
                        away++;
                        Assert.False(drawn.Contains(triangle), $"{view}: {triangle} faces away and was drawn");
                        break;
                    case Shows.Covered:
                        // Leaving out a covered triangle is allowed, not required, so only those
                        // left out are counted and a drawn one is no failure.
                        covered += drawn.Contains(triangle) ? 0 : 1;
                        break;
                }
            }
            // The field is seen from every side, and the panel hides some of it.
            Assert.True(
                shown > 50 && away > 50 && covered > 5,
                $"{view}: {shown} shown, {away} away, {covered} covered"
            );
        }
    }

    enum Shows
    {
        Yes,
        FacingAway,
        Covered,
        Beside,
    }

    /// <summary>What the screen makes of a triangle, by its corners in clip space.</summary>
    static Shows Showing(Vector4[] corners, Vector4 cover)
    {
        // Dividing by W gives screen places from -1 to 1. It is done after clipping, since a W of
        // zero or less would throw a corner to infinity or flip it to the other side.
        var screen = InFront(corners).Select(corner => new Vector2(corner.X, corner.Y) / corner.W).ToArray();
        // Wholly behind the camera, nothing is left to draw.
        if (screen.Length < 3)
            return Shows.Beside;
        // Twice the signed area, summed as a fan from the first corner because clipping can leave
        // four corners. Counterclockwise is positive and faces the camera.
        var area = 0f;
        for (var i = 1; i + 1 < screen.Length; i++)
            area += Cross(screen[i] - screen[0], screen[i + 1] - screen[0]);
        var (first, second) = (screen[1] - screen[0], screen[^1] - screen[0]);
        // So nearly edge-on that either answer will do.
        if (MathF.Abs(area) < 0.01f * first.Length() * second.Length())
            return Shows.Beside;
        if (area < 0)
            return Shows.FacingAway;
        // All corners must lie beyond the same edge. A triangle that only passes outside a corner
        // of the screen still counts as showing, and so must be drawn.
        if (
            screen.All(p => p.X > 1)
            || screen.All(p => p.X < -1)
            || screen.All(p => p.Y > 1)
            || screen.All(p => p.Y < -1)
        )
            return Shows.Beside;
        // The cover is a rectangle, so once all corners are inside it the whole triangle is.
        return screen.All(p => p.X > cover.X && p.Y > cover.Y && p.X < cover.Z && p.Y < cover.W)
            ? Shows.Covered
            : Shows.Yes;
    }

    /// <summary>The part of a triangle in front of the camera, as the screen cuts it off.</summary>
    static IEnumerable<Vector4> InFront(Vector4[] corners)
    {
        const float near = 1e-3f;
        for (var i = 0; i < corners.Length; i++)
        {
            // Walks the edges in order, the last one back to the first corner, so the corners come
            // out in the order the fan needs.
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (from.W >= near)
                yield return from;
            // The edge crosses the limit, so the crossing point is added. From W = 2 to W = -1 it
            // lies (0.001 - 2) / -3, about 0.67, of the way along. Under an orthographic camera W
            // stays 1 and nothing is cut.
            if (from.W >= near != to.W >= near)
                yield return Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W));
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Small triangles facing every way, over a field of 24 by 24 and 6 high.</summary>
    static Shape Field()
    {
        // The fixed seed gives the same field on each run, so a failure can be repeated.
        var (random, shape) = (new Random(7), new Shape());
        for (var i = 0; i < 1500; i++)
        {
            var at = new Vector3(random.NextSingle() * 24 - 12, random.NextSingle() * 6, random.NextSingle() * 24 - 12);
            // Each corner lies within half a unit of the centre on each axis. The three are drawn
            // independently, which is what turns the triangles every way.
            Vector3 Corner() =>
                at + new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            shape.Face(Color.White, Corner(), Corner(), Corner());
        }
        return shape;
    }

    static Matrix4x4 Camera(Vector3 eye, Vector3 target) =>
        Matrix4x4.CreateLookAt(eye, target, Vector3.UnitY) * Looking;

    static IEnumerable<string> Triangles(List<int> indices)
    {
        for (var i = 0; i < indices.Count; i += 3)
            yield return $"{indices[i]} {indices[i + 1]} {indices[i + 2]}";
    }
}
