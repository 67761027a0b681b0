/*
 * Plays a healing show on the caster's own avatar, whichever side that is. SetMatches only moves
 * the widget there and ignores the cells; the timeline in Build does the rest and calls StopSkill
 * after 1.5 seconds, which lets the replay go on.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>A vase pours healing dew over the caster, and a lotus opens at their feet.</summary>
[Template(Table, "Cam Lộ Thủy")]
sealed class SkillCamLoChiThuy() : SkiiBasic(AUDIO_NAME.ICE2)
{
    const float Seconds = 1.5f;

    public override void SetMatches(CellRef[][] matches, string? from)
    {
        var target = Arena.Avatar(IsOwn(from));
        Node.WorldPosition = target.WorldPosition;
    }

    public void StopSkill() => Finish();

    /// <summary>
    /// The vase tips in the first third of its time: t * 3 reaches 1 at t = 1/3, or 0.5 seconds,
    /// and Math.Min then holds it at 105 degrees while it pours.
    /// </summary>
    protected override View Build() =>
        Group(
            Glow(Frost, 520, 0.3f, Seconds).At(0, 140),
            Layer(ArtNames.Battle.Fx.Lotus).During(0.2f, Seconds, cue => cue.Grow(0.55f, 1, Ease.Out).FadeIn().FadeOut(after: 0.8f)),
            Layer(ArtNames.Battle.Fx.Vase).At(70, 350).During(0, Seconds, cue => cue
                .Turn(0, 105, t => Ease.OutBack(Math.Min(1, t * 3))).FadeIn(0.1f).FadeOut(after: 0.85f)),
            Drawn(new Spray(Art.Get(ArtNames.Battle.Cells.MANA), 12)
            { Size = 38, Reach = 90, Fall = 270, Wait = 0.3f, Tumbles = false, Loops = true })
                .At(0, 310).During(0, Seconds, cue => cue.FadeOut(after: 0.85f)),
            Debris(ArtNames.Battle.Fx.Spark, 8, size: 50, reach: 190, wait: 0.9f, fall: -120).At(0, 120))
        .Then(Seconds, StopSkill);
}
