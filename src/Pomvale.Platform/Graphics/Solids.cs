/*
 * Builds bodies out of faces and adds them to the shape passed in, which is returned so that calls
 * can be chained. Lathe is the core: Ball, Ring and Rod hand it a profile, Cone adds a Disc at
 * each end, and Box is a four-sided Cone. Slab makes its own faces from an outline, and Halo uses
 * Gradient because its opacity varies within a face. Corners are placed before Shape.Face derives
 * the normal from them, so stretched bodies are still lit by their real slope. Winding decides
 * which side is outside, so the order of points matters throughout.
 */
namespace Pomvale.Platform.Graphics;

/// <summary>The bodies that models are made of. Each stands on its placement and rises along its y axis.</summary>
public static class Solids
{
    /// <summary>Turns a profile of (radius, height) points, bottom to top, round the y axis.</summary>
    public static Shape Lathe(
        this Shape shape,
        Material material,
        Matrix4x4 place,
        int sides,
        params ReadOnlySpan<(float Radius, float Y)> profile
    )
    {
        // A stretch of profile that rises faces away from the axis and one that falls faces
        // towards it, which is how Ring gets its inner wall. Side + 1 may equal sides, since the
        // angle simply comes round to side 0 again.
        for (var ring = 1; ring < profile.Length; ring++)
        for (var side = 0; side < sides; side++)
        {
            var (low, high) = (profile[ring - 1], profile[ring]);
            // At a radius of zero the whole ring is one point, so a triangle replaces the
            // four-cornered face. The test is exact; a tiny radius still gives four corners.
            if (low.Radius == 0)
                shape.Face(material, Point(low, side), Point(high, side + 1), Point(high, side));
            else if (high.Radius == 0)
                shape.Face(material, Point(low, side), Point(low, side + 1), Point(high, side));
            else
                shape.Face(material, Point(low, side), Point(low, side + 1), Point(high, side + 1), Point(high, side));
        }
        return shape;

        Vector3 Point((float Radius, float Y) ring, int side) =>
            Vector3.Transform(OnCircle(side, sides, ring.Radius) with { Y = ring.Y }, place);
    }

    /// <summary>A cone or a cylinder, closed at both ends.</summary>
    public static Shape Cone(
        this Shape shape,
        Material material,
        Matrix4x4 place,
        float bottom,
        float top,
        float height,
        int sides = 8
    ) =>
        shape
            .Lathe(material, place, sides, (bottom, 0), (top, height))
            .Disc(material, Shape.At(0, height, 0) * place, top, sides)
            .Disc(material, Shape.At(0, 0, 0, roll: 180) * place, bottom, sides);

    /// <summary>A flat disc that is seen from above only.</summary>
    public static Shape Disc(this Shape shape, Material material, Matrix4x4 place, float radius, int sides = 12)
    {
        // The corners live on the stack, so the number of sides must stay modest.
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var side = 0; side < sides; side++)
            corners[side] = Vector3.Transform(OnCircle(side, sides, radius), place);
        // With a radius of zero the corners coincide and Face adds nothing, so a Cone may end in a
        // point.
        return shape.Face(material, corners);
    }

    /// <param name="taper">The size of its top, as a share of its bottom.</param>
    public static Shape Box(
        this Shape shape,
        Material material,
        Matrix4x4 place,
        float x,
        float y,
        float z,
        float taper = 1
    ) => shape.Cone(material, Shape.Stretch(x, y, z) * place, MathF.Sqrt(0.5f), MathF.Sqrt(0.5f) * taper, 1, sides: 4);

    /// <summary>A ball round its placement.</summary>
    public static Shape Ball(this Shape shape, Material material, Matrix4x4 place, float radius, int sides = 8)
    {
        // Eight sides give 5 bands and thus 6 profile points, from -radius up to +radius.
        var bands = sides / 2 + 1;
        Span<(float, float)> profile = stackalloc (float, float)[bands + 1];
        // SinPi gives exactly 0 at both poles, where the sine of a rounded pi would not, so Lathe
        // closes them with triangles.
        for (var i = 0; i <= bands; i++)
            profile[i] = (float.SinPi((float)i / bands) * radius, -float.CosPi((float)i / bands) * radius);
        return shape.Lathe(material, place, sides, profile);
    }

    /// <summary>A ring round its placement, lying flat.</summary>
    public static Shape Ring(
        this Shape shape,
        Material material,
        Matrix4x4 place,
        float radius,
        float thickness,
        int sides = 12
    ) =>
        shape.Lathe(
            material,
            place,
            sides,
            [
                (radius, -thickness),
                (radius + thickness, 0),
                (radius, thickness),
                (radius - thickness, 0),
                (radius, -thickness),
            ]
        );

    /// <summary>An open tube between two points.</summary>
    public static Shape Rod(this Shape shape, Material material, Vector3 from, Vector3 to, float radius, int sides = 4)
    {
        // LookRotation turns +z towards the far end, and the translation moves the start to the
        // near one.
        var along = Matrix4x4.CreateFromQuaternion(Geometry.LookRotation(to - from)) with { Translation = from };
        // Lathe builds along y, so a pitch of 90 first lays y onto z; the left matrix is applied
        // first.
        var place = Shape.At(0, 0, 0, pitch: 90) * along;
        return shape.Lathe(material, place, sides, (radius, 0), (radius, Vector3.Distance(from, to)));
    }

    /// <summary>An outline in the x-y plane, anticlockwise as seen from +z, made thick along z.</summary>
    public static Shape Slab(
        this Shape shape,
        Material material,
        Matrix4x4 place,
        float depth,
        params ReadOnlySpan<(float X, float Y)> outline
    )
    {
        // A list of its own, because Triangulate removes corners from it as it goes.
        List<Vector2> corners = [];
        foreach (var (x, y) in outline)
            corners.Add(new Vector2(x, y));
        for (var i = 0; i < corners.Count; i++)
        {
            // The remainder joins the last corner to the first and so closes the outline.
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            shape.Face(material, Back(a), Back(b), Front(b), Front(a));
        }
        // This must follow the loop over the sides, as it uses the corners up. The back takes each
        // triangle in reverse so that it faces -z.
        foreach (var (a, b, c) in Triangulate(corners))
            shape.Face(material, Front(a), Front(b), Front(c)).Face(material, Back(c), Back(b), Back(a));
        return shape;

        Vector3 Front(Vector2 point) => Vector3.Transform(new Vector3(point, depth / 2), place);
        Vector3 Back(Vector2 point) => Vector3.Transform(new Vector3(point, -depth / 2), place);
    }

    /// <summary>
    /// Flat rings from the centre outwards whose opacity runs from one to the next: glows and shadows.
    /// </summary>
    public static Shape Halo(
        this Shape shape,
        Material material,
        Matrix4x4 place,
        int sides,
        params ReadOnlySpan<(float Radius, float Opacity)> rings
    )
    {
        // Rings must run outwards for the faces to point up along the placement's y axis.
        for (var ring = 1; ring < rings.Length; ring++)
        for (var side = 0; side < sides; side++)
        {
            var (inner, outer) = (rings[ring - 1], rings[ring]);
            // Gradient, unlike Face, keeps triangles without area, so a centre point needs this
            // case of its own.
            if (inner.Radius == 0)
                shape.Gradient(Point(outer, side), Point(outer, side + 1), Point(inner, side));
            else
                shape.Gradient(Point(outer, side), Point(outer, side + 1), Point(inner, side + 1), Point(inner, side));
        }
        return shape;

        (Vector3, Material) Point((float Radius, float Opacity) ring, int side) =>
            (
                Vector3.Transform(OnCircle(side, sides, ring.Radius), place),
                material with
                {
                    Color = material.Color.Faded(ring.Opacity),
                }
            );
    }

    /// <summary>
    /// Sides run from +z towards +x, anticlockwise from above. The half step puts flat sides, not
    /// corners, square to the axes when there are four: a radius of √0.5 gives corners at ±0.5,
    /// hence Box's unit base.
    /// </summary>
    static Vector3 OnCircle(int side, int sides, float radius)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(sin * radius, 0, cos * radius);
    }

    /// <summary>Cuts off one corner after another that has no other corner inside it.</summary>
    static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(List<Vector2> corners)
    {
        for (var i = 0; corners.Count >= 3; i++)
        {
            // A whole pass without a corner to cut means that no further progress is possible.
            if (i == corners.Count)
                throw new ArgumentException("An outline must run anticlockwise and never cross itself.");
            var (a, b, c) = (
                corners[(i + corners.Count - 1) % corners.Count],
                corners[i],
                corners[(i + 1) % corners.Count]
            );
            // Skips a corner that bends inwards or whose triangle holds another corner. Straight
            // corners pass within the tolerance, and Face drops their empty triangles.
            if (Turn(a, b, c) < -1e-6f || corners.Any(p => p != a && p != b && p != c && Inside(a, b, c, p)))
                continue;
            yield return (a, b, c);
            corners.RemoveAt(i);
            // Becomes 0 in the loop header: a cut changes both neighbours, so corners refused
            // before may now do. A square yields two triangles and ends with two corners left.
            i = -1;
        }

        static bool Inside(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
            Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

        // Twice the signed area, positive for a left turn: (0,0), (1,0), (0,1) gives 1.
        static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }
}
