namespace TamHe.Engine.Graphics;

/// <summary>A picture in canvas pixels: one vector drawing, or other sprites posed together.</summary>
public sealed class Sprite
{
    /// <summary>Poses sprites into one, the first at the back. They share their pixels with every other pose.</summary>
    public Sprite(string name, IEnumerable<(Sprite Sprite, Matrix3x2 Pose)> pieces)
    {
        Name = name;
        Pieces = [.. pieces];
        Frame = Pieces.Length == 0 ? default : Pieces.Select(p => p.Sprite.Frame.Transform(p.Pose)).Aggregate((a, b) => a.Union(b));
    }

    internal Sprite(string name, Rect frame, Insets slice, Drawing drawing) =>
        (Name, Frame, Slice, Drawing) = (name, frame, slice, drawing);

    public string Name { get; }

    /// <summary>The drawing's view box about its own origin, with y up.</summary>
    public Rect Frame { get; init; }

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; }

    internal Drawing? Drawing { get; }
    internal (Sprite Sprite, Matrix3x2 Pose)[] Pieces { get; } = [];

    /// <summary>
    /// Lays sprites over each other as one picture with pixels of its own. It is drawn in one stroke instead of piece by
    /// piece, which pays for the memory when there is a crowd.
    /// </summary>
    public static Sprite Flatten(string name, IReadOnlyList<Sprite> layers)
    {
        var frame = layers.Select(layer => layer.Frame).Aggregate((a, b) => a.Union(b));
        var pieces = layers.SelectMany(layer => layer.Drawings(Matrix3x2.Identity)).ToList();
        return new(name, frame, default, new Drawing(frame with { Y = -frame.Max.Y }, pieces));
    }

    /// <summary>Parses the drawing now rather than when it is first seen. Safe on any thread; throws if it is not valid.</summary>
    public void Prepare()
    {
        Drawing?.Prepare();
        foreach (var (piece, _) in Pieces) piece.Prepare();
    }

    public override string ToString() => Name;

    IEnumerable<(Drawing, Matrix3x2)> Drawings(Matrix3x2 pose) =>
        Drawing is null ? Pieces.SelectMany(piece => piece.Sprite.Drawings(piece.Pose * pose)) : [(Drawing, pose)];
}
