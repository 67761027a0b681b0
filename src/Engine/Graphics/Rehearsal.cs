namespace TamHe.Engine.Graphics;

/// <summary>
/// Each way of drawing has a shader, which the driver compiles on first use, at the cost of several frames. This uses
/// them one by one behind the first frames, so that none is new in the middle of a fight.
/// </summary>
sealed class Rehearsal : Graphic
{
    const string Swatch = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90" data-slice="30"><circle cx="45" cy="45" r="45"/></svg>
        """;

    static readonly Rect area = new(0, 0, 140, 140);
    static readonly Color tint = new(1, 0.5f, 0.5f, 0.5f);
    static readonly Matrix3x2 turned = Matrix3x2.CreateRotation(0.3f);

    readonly Queue<Action<Painter>> steps;

    public Rehearsal()
    {
        var sprite = new SvgSheet(Swatch, null).Sprites("").Single();
        var glyphs = Fonts.Shape("0", new TextStyle(60))!;
        steps = new(
        [
            painter => painter.DrawArc(area, 0.9f, 12, tint),
            painter => painter.DrawLine([area.Min, area.Center, new(0, 140)], 8, tint),
            painter => painter.FillRect(area, tint, cornerRadius: 20),
            painter => painter.FillRect(area.Inflate(0.3f), tint),
            painter => painter.DrawSprite(sprite, turned, tint),
            painter => painter.DrawSprite(sprite, Matrix3x2.Identity, tint),
            painter => painter.DrawSprite(sprite, turned, Color.White.Alpha(0.5f)),
            painter => painter.DrawSprite(sprite, area, tint),
            painter => painter.DrawSprite(sprite, area, Color.White.Alpha(0.5f)),
            painter => painter.DrawGlyphs(glyphs, turned, tint, outlineWidth: 12),
        ]);
    }

    public bool IsOver => steps.Count == 0;

    protected override void Draw(Painter painter) => steps.Dequeue()(painter);
}
