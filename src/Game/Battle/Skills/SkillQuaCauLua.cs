/*
 * Throws one fireball from the caster's avatar onto the 3 by 3 square of the first group.
 * SetMatches puts this node on the target and works out where the caster lies relative to it; Fly
 * then moves the ball from there to the node's origin, where the blast plays from Impact on.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>A ball of fire flies from the caster and bursts over a square of cells.</summary>
[Template(Table, "Quả Cầu Lửa")]
sealed class SkillQuaCauLua() : SkiiBasic(AUDIO_NAME.FIRE1)
{
    const int SoONo = 3;
    const float Impact = 0.45f, Seconds = 0.85f;

    Vector2 hand;

    public override void SetMatches(CellRef[][] matches, string? from)
    {
        var (row, column) = CenterOf(FirstGroup(matches), SoONo);
        SetPostion(this, row, column);
        // This must follow SetPostion, because ToLocal measures from where the node stands now.
        hand = Node.ToLocal(Arena.Avatar(IsOwn(from)).WorldPosition) + new Vector2(0, 140);
    }

    protected override View Build() =>
        Group(
            Layer(ArtNames.Battle.Fx.Fireball).During(0, Impact, cue => cue.Grow(0.6f, 1.1f).FadeIn().Flicker(8).Track(Fly, Ease.In)),
            Glow(Fire, 760, Impact, Seconds),
            Ring(Fire, 2.6f, 0.4f, Impact),
            Layer(ArtNames.Battle.Fx.Blast)
                .During(Impact, Seconds, cue => cue.Grow(0.6f, 1.1f, Ease.Out).Turn(0, 25).FadeOut(after: 0.85f)),
            Debris(ArtNames.Battle.Fx.Flame, 9, size: 64, reach: 300, Impact, fall: -60))
        .Then(Seconds, Finish);

    void Fly(Node ball, float t)
    {
        ball.AnchoredPosition = hand * (1 - t);
        // The ball is turned to face along its path: a start straight above the target gives 0
        // degrees, one straight to the right gives -90.
        ball.Rotation = float.RadiansToDegrees(MathF.Atan2(-hand.X, hand.Y));
    }
}
