namespace TamHe.Game.App.Pieces;

/// <summary>Where the main screen's chests, events, bars and hearts leave the map behind them readable.</summary>
static class ClearOfBars
{
    /// <summary>In world units, or canvas units, from the edges of the view.</summary>
    public static readonly Insets Bars = new(1.9f, 3.4f, 1.9f, 2.3f);

    /// <summary>How far a name must move to be clear. Null when it would leave its owner: the owner is out of sight.</summary>
    public static Vector2? Push(Rect box, Rect clear)
    {
        var push = Vector2.Max(clear.Min - box.Min, Vector2.Zero) + Vector2.Min(clear.Max - box.Max, Vector2.Zero);
        return Math.Abs(push.X) < box.Width && Math.Abs(push.Y) < 2 * box.Height ? push : null;
    }
}
