using System.Collections.Concurrent;

namespace TamHe.Engine.Graphics;

/// <summary>A picture in canvas pixels: one vector drawing, or other sprites posed together.</summary>
public sealed class Sprite
{
    // Animations come back to the poses they started from, as breathing does: a pose that places the same pieces in the
    // same way is the same picture, and is flattened and kept once however many frames show it.
    static readonly ConcurrentDictionary<ulong, int> posed = [];
    static int made;

    int serial;

    /// <summary>Poses sprites into one, the first at the back. They share their pixels with every other pose.</summary>
    public Sprite(string name, IEnumerable<(Sprite Sprite, Matrix3x2 Pose)> pieces)
    {
        Name = name;
        Pieces = [.. pieces];
        if (Pieces.Length > 0)
            Frame = Reach = Pieces.Select(p => p.Sprite.Reach.Transform(p.Pose)).Aggregate((a, b) => a.Union(b));
    }

    internal Sprite(string name, Rect frame, Insets slice, Drawing drawing) =>
        (Name, Frame, Reach, Slice, Drawing, serial) = (name, frame, frame, slice, drawing, Next());

    public string Name { get; }

    /// <summary>The drawing's view box about its own origin, with y up.</summary>
    public Rect Frame { get; init; }

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; }

    internal int Serial => serial != 0 ? serial : serial = Pieces.Length == 0 ? Next() : posed.GetOrAdd(Posing(), _ => Next());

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

    static int Next() => Interlocked.Increment(ref made);

    // Known only once the frame has been set, which a stretched sprite is fitted by.
    ulong Posing()
    {
        var print = new Fingerprint();
        print.Add(Frame);
        foreach (var (piece, pose) in Pieces)
        {
            print.Add(piece.Serial);
            print.Add(pose + default(Matrix3x2)); // a rotation's -0 and 0 place alike
        }
        return print.Value;
    }
}
