using TamHe.Game.Account.Figures;
using TamHe.Game.App.Drawings;

namespace TamHe.Game.World.Avatars;

/// <summary>Shows a dressed body as a few flattened poses: one picture to draw where the body has some sixteen.</summary>
sealed class CrowdFigure(PlayerBodyTrangPhuc body) : Component
{
    const int FramesPerStep = 2, FramesPerBreath = 9;

    readonly Dictionary<(string Animation, int Frame), Sprite> poses = [];
    SpriteView flat = null!;

    /// <summary>For when the body has changed its clothes.</summary>
    public void ForgetPoses()
    {
        poses.Clear();
        flat.Sprite = null;
    }

    /// <param name="inFull">Draws the body itself, with all its frames.</param>
    public void Show(int frame, bool inFull)
    {
        body.Node.Opacity = inFull ? 1 : 0;
        flat.Sprite = inFull ? null : Pose(body.currentAnimation, Coarse(body.currentAnimation, frame));
        if (inFull) body.UpdateSprite(frame);
    }

    protected override View Build() => Group(body, flat = Figure().Snapped());

    static int Coarse(string animation, int frame)
    {
        var count = Poses.All[animation].FrameCount;
        if (animation == STRING_ANIPLAYER.WALK) return frame % count / FramesPerStep * FramesPerStep;

        // A stand is two equal breaths and one blink.
        return Math.Abs(frame - Poses.BlinkFrame) <= 1
            ? Poses.BlinkFrame
            : frame % (count / 2) / FramesPerBreath * FramesPerBreath;
    }

    Sprite Pose(string animation, int frame)
    {
        if (poses.TryGetValue((animation, frame), out var known)) return known;
        body.UpdateSprite(frame);
        var layers = body.FindBelow<SpriteView>().Where(layer => layer.IsActive).Select(layer => layer.Sprite).OfType<Sprite>();
        return poses[(animation, frame)] = Sprite.Flatten(animation, [.. layers]);
    }
}
