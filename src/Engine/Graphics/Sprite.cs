namespace TamHe.Engine.Graphics;

/// <summary>A picture in canvas pixels: one vector drawing, or other sprites posed together.</summary>
public sealed class Sprite
{
    static int made;

    /// <summary>Poses sprites into one, the first at the back. They share their pixels with every other pose.</summary>
    public Sprite(string name, IEnumerable<(Sprite Sprite, Matrix3x2 Pose)> pieces)
    {
        Name = name;
        Pieces = [.. pieces];
        if (Pieces.Length > 0)
            Frame = Reach = Pieces.Select(p => p.Sprite.Reach.Transform(p.Pose)).Aggregate((a, b) => a.Union(b));
    }

    internal Sprite(string name, Rect frame, Insets slice, Drawing drawing) =>
        (Name, Frame, Reach, Slice, Drawing) = (name, frame, frame, slice, drawing);

    public string Name { get; }

    /// <summary>The drawing's view box about its own origin, with y up.</summary>
    public Rect Frame { get; init; }

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; }

    internal int Serial { get; } = Interlocked.Increment(ref made);

    /// <summary>The area that it draws in. Posed pieces may reach beyond a frame that was set.</summary>
    internal Rect Reach { get; }

    internal Drawing? Drawing { get; }
    internal (Sprite Sprite, Matrix3x2 Pose)[] Pieces { get; } = [];

    /// <summary>Parses the drawing now, not when first seen. Safe on any thread; throws if it is not valid.</summary>
    public void Prepare()
    {
        Drawing?.Prepare();
        foreach (var (piece, _) in Pieces) piece.Prepare();
    }

    public override string ToString() => Name;
}
