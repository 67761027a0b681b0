/*
 * Does the arithmetic of upright rectangles. Sizes may be negative: intersecting two rectangles
 * that lie apart gives a negative width or height, which IsEmpty catches and Overlaps relies on.
 */
namespace TamHe.Engine.Scene;

/// <summary>An upright rectangle, given by its smallest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The right and upper edges are left out, so a point on the border between two adjoining
    /// rectangles is in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        var center = Vector2.Transform(Center, m);
        // Absolute values let both sides add to the reach whichever way they turn: 4 by 2 turned
        // 90 degrees has halves 1 and 2, so becomes 2 by 4.
        var half = new Vector2(
            Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height,
            Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height) / 2;
        return Between(center - half, center + half);
    }
}
