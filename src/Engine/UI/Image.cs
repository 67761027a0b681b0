namespace TamHe.Engine.UI;

public enum ImageFill
{
    /// <summary>From the left. A sliced sprite keeps its far end, so a bar stays rounded.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite fitted to the node's rectangle. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits inside the rectangle instead of stretching over it.</summary>
    public bool KeepsAspect { get; set; }

    public ImageFill FillMode { get; set; }

    /// <summary>How much is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The part of the endlessly repeated sprite that the rectangle shows, in sprite sizes.</summary>
    public Rect? Repeat { get; set; }

    internal override bool IsManyPieces => Sprite is not null && Sprite.Slice != default;

    internal override Rect? Describe(ref Fingerprint print)
    {
        print.Add(Sprite?.Serial ?? 0);
        print.Add(Node.Bounds);
        print.Add(KeepsAspect);
        print.Add(FillMode);
        print.Add(FillAmount);
        print.Add(Repeat ?? default);
        if (Sprite is null || Sprite.Frame.IsEmpty) return default(Rect);

        var beyond = Vector2.Max(Sprite.Frame.Min - Sprite.Reach.Min, Sprite.Reach.Max - Sprite.Frame.Max)
            * Node.Size / Sprite.Frame.Size;
        return Node.Bounds.Inflate(Math.Max(0, Math.Max(beyond.X, beyond.Y)));
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0) return;

        var area = Node.Bounds;
        if (KeepsAspect && Sprite.Slice == default)
        {
            var ratio = area.Size / Sprite.Frame.Size;
            var size = Sprite.Frame.Size * Math.Min(ratio.X, ratio.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        if (Repeat is { IsEmpty: false } window) DrawRepeated(painter, Sprite, area, window);
        else if (FillAmount < 1) DrawPart(painter, Sprite, area);
        else painter.DrawSprite(Sprite, area, Color);
    }

    void DrawPart(Painter painter, Sprite sprite, Rect area)
    {
        var part = area with { Width = area.Width * FillAmount };
        if (FillMode == ImageFill.Radial) painter.PushSectorClip(area, FillAmount);
        else painter.PushClip(part);

        if (FillMode == ImageFill.Horizontal && sprite.Slice != default)
            area = area with { Width = Math.Min(area.Width, Math.Max(part.Width, area.Height)) };
        painter.DrawSprite(sprite, area, Color);
        painter.PopClip();
    }

    void DrawRepeated(Painter painter, Sprite sprite, Rect area, Rect window)
    {
        var tile = area.Size / window.Size;
        var first = area.Min - tile * new Vector2(window.X - MathF.Floor(window.X), window.Y - MathF.Floor(window.Y));
        painter.PushClip(area);
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
            for (var x = first.X; x < area.Max.X; x += tile.X)
                painter.DrawSprite(sprite, new Rect(new(x, y), tile), Color);
        painter.PopClip();
    }
}
