using System.Runtime.CompilerServices;

namespace Pomvale.Platform.Widgets;

/// <summary>A box from its top left corner; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Moved(Vector2 by) => new(Position + by, Size);

    public Rect Inset(Insets by) => new(X + by.Left, Y + by.Top, Width - by.Size.X, Height - by.Size.Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rect Intersect(Rect other)
    {
        var corner = Vector2.Max(Position, other.Position);
        return new Rect(corner, Vector2.Min(Position + Size, other.Position + other.Size) - corner);
    }

    /// <summary>The box after a move and a scale.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rect Transformed(in Matrix3x2 transform) =>
        new(Vector2.Transform(Position, transform), Size * new Vector2(transform.M11, transform.M22));
}

/// <summary>Room on each side. One number is the same all round; two are the sides, then top and bottom.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) room) => new(room.X, room.Y, room.X, room.Y);
}
