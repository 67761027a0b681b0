/*
 * Draws the body as stacked layers under one animator, so a single rotation rocks them all
 * together. Callers set a flag or trigger on the animator, which picks the clip, and clip events
 * call back to change the eyes or end a move. Each name constant serves both as a state and as the
 * parameter that leads to it.
 */
using TamHe.Game.App.Drawings;

namespace TamHe.Game.Account.Puppet;

/// <summary>The puppet's body. It moves as one piece, with the layers that it is given to wear.</summary>
sealed class BodyPlayer(View behind, View[] inFront) : Component
{
    public const string AttackHash = "Attack", HitHash = "Hit", MoveHash = "Move";

    const string Idle = "Idle";

    SpriteView spriteRenderEeg = null!;
    /// <summary>
    /// The open eyes, taken from the layer on first show so that StopHit can put them back after a
    /// hit.
    /// </summary>
    Sprite? spriteEeg;

    public Animator ani { get; } = new();

    public void SetMove(bool value) => ani.SetBool(MoveHash, value);

    public void SetAttack() => ani.SetTrigger(AttackHash);

    public void SetHit() => ani.SetTrigger(HitHash);

    public void StopAttack() => SetMove(false);

    public void StopHit() => spriteRenderEeg.Sprite = spriteEeg;

    protected override View Build()
    {
        var shutEyes = Still(DEFAULT_ITEM.MAT, "mat", Poses.BlinkFrame);
        // A hit shuts the eyes as its clip starts, and nothing in that clip opens them. Idle and
        // Move do so at their own start, so any new state that can follow a hit needs the same
        // event.
        ani.Controller = new AnimationController()
            .State(Idle, Rocking(1.6f, 1.5f, loops: true).Event(0, _ => StopHit()))
            .State(MoveHash, Rocking(0.4f, -7, loops: true).Event(0, _ => StopHit()))
            .Trigger(AttackHash, Rocking(0.4f, -24).Event(1, _ => StopAttack()), then: Idle)
            .Trigger(HitHash, Rocking(0.35f, 14).Event(0, _ => spriteRenderEeg.Sprite = shutEyes), then: Idle)
            .Bool(MoveHash, whenTrue: MoveHash, whenFalse: Idle);

        spriteRenderEeg = Layer(DEFAULT_ITEM.MAT, "mat");
        // The order is the stacking order: the cape goes behind the clothes, hair and weapon over
        // the face, and the arm last.
        View[] layers =
        [
            behind, Layer(DEFAULT_ITEM.QUAN_AO, "quanao"), Layer(DEFAULT_ITEM.QUAN_AO, "dau"), spriteRenderEeg, .. inFront,
            Layer(DEFAULT_ITEM.QUAN_AO, "tay"),
        ];
        return Pixels(Group(Group(layers).With(ani)).Scaled(-1, 1));
    }

    protected override void OnFirstShow() => spriteEeg = spriteRenderEeg.Sprite;

    static Clip Rocking(float seconds, float degrees, bool loops = false) =>
        new Clip(seconds, loops).Rotate(0, degrees, Ease.Wave);

    static SpriteView Layer(string lookId, string part) => Figure().Set(layer => layer.Sprite = Still(lookId, part, 0));

    static Sprite? Still(string lookId, string part, int frame) =>
        Look.LoadAtlas(lookId)?.Find(Look.SpriteName(STRING_ANIPLAYER.STAND, frame, part));
}
