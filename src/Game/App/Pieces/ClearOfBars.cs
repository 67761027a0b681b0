namespace TamHe.Game.App.Pieces;

/// <summary>Where the main screen's bars, hearts, chests and events leave the map behind them readable.</summary>
static class ClearOfBars
{
    const float Margin = 0.1f;

    /// <summary>What the main screen covers over a room, in canvas units from its upper left corner.</summary>
    public static readonly Rect[] OverRooms =
    [
        new(0, 0, 10.8f, 2.1f), new(0, 0, 5.3f, 2.9f), new(9.2f, 0, 1.6f, 11.6f), new(0, 0, 2, 8.7f),
        new(0, 15.6f, 1.6f, 1.6f), new(0, 17.2f, 10.8f, 2),
    ];

    /// <summary>Over the story map the chat line lies across the whole width.</summary>
    public static readonly Rect[] OverMap = [.. OverRooms, new(0, 15.8f, 10.8f, 1.4f)];

    /// <summary>
    /// How far a name in a view of the world, or of the canvas, must move to be read. Null when it would have to leave its
    /// owner: the owner is out of sight or under the bars too.
    /// </summary>
    public static Vector2? Push(Rect box, Rect view, Rect[] covered)
    {
        var moved = box;
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var part in covered)
            {
                if (Cover(part, view) is var cover && cover.Overlaps(moved)) moved = Nearest(box, moved, cover, view, covered);
            }
            var inside = new Rect(view.Min + new Vector2(Margin), view.Size - new Vector2(2 * Margin));
            moved = new(Vector2.Clamp(moved.Min, inside.Min, Vector2.Max(inside.Min, inside.Max - moved.Size)), moved.Size);
        }
        var push = moved.Min - box.Min;
        return IsNear(push, box) ? push : null;
    }

    static bool IsNear(Vector2 push, Rect box) => Math.Abs(push.X) < box.Width && Math.Abs(push.Y) < 4 * box.Height;

    /// <summary>A part of the main screen, in the coordinates of a view.</summary>
    public static Rect Cover(Rect part, Rect view) =>
        new(view.X + part.X, view.Max.Y - part.Y - part.Height, part.Width, part.Height);

    // Out of a cover by the shortest way that stays in the view, and into no other cover if there is such a way.
    static Rect Nearest(Rect home, Rect box, Rect cover, Rect view, Rect[] covered)
    {
        Span<Vector2> ways =
        [
            new(0, cover.Min.Y - box.Max.Y), new(0, cover.Max.Y - box.Min.Y),
            new(cover.Min.X - box.Max.X, 0), new(cover.Max.X - box.Min.X, 0),
        ];
        var best = box;
        var shortest = float.PositiveInfinity;
        foreach (var way in ways)
        {
            var moved = new Rect(box.Min + way, box.Size);
            var length = way.Length() + (UnderAny(moved, view, covered) ? view.Width : 0);
            if (length < shortest && IsNear(moved.Min - home.Min, home)
                && view.Contains(moved.Min) && view.Contains(moved.Max - new Vector2(0.001f)))
                (best, shortest) = (moved, length);
        }
        return best;
    }

    static bool UnderAny(Rect box, Rect view, Rect[] covered)
    {
        foreach (var part in covered)
            if (Cover(part, view).Inflate(-0.001f).Overlaps(box)) return true;
        return false;
    }
}
