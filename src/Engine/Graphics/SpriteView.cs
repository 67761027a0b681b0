namespace TamHe.Engine.Graphics;

/// <summary>Draws a sprite at its own size, with the drawing's origin on the node.</summary>
public sealed class SpriteView : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The node's units to a pixel of the sprite: 1 on the canvas, a hundredth in the world.</summary>
    public float Unit { get; set; } = 1;

    /// <summary>Whether any of it lies within the active camera's sight.</summary>
    public bool IsInSight => IsRunning && Sprite is not null
        && Sprite.Frame.Transform(Matrix3x2.CreateScale(Unit) * Node.WorldMatrix).Overlaps(Stage.Current.Camera.Sight);

    internal override Rect? Describe(ref Fingerprint print)
    {
        print.Add(Sprite?.Serial ?? 0);
        print.Add(Unit);
        return Sprite?.Reach.Transform(Matrix3x2.CreateScale(Unit)) ?? default;
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null) painter.DrawSprite(Sprite, Matrix3x2.CreateScale(Unit), Color);
    }
}
