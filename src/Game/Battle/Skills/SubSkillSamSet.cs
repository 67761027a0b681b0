/*
 * Plays one strike for SkillSamSet, which places it and watches IsStop. The timeline in Build
 * calls Hide after Seconds, and Hide raises the flag before the node goes away.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>One strike of thunder: a cloud gathers, and a bolt comes down from it.</summary>
sealed class SubSkillSamSet() : SkiiBasic(sound: null)
{
    const float Impact = 0.4f, Seconds = 0.95f;

    public bool IsStop { get; private set; }

    /// <summary>
    /// Nothing to do here, since SkillSamSet has already put the strike in its place.
    /// </summary>
    public override void SetMatches(CellRef[][] matches, string? from) { }

    public override void Hide()
    {
        IsStop = true;
        base.Hide();
    }

    protected override View Build() =>
        Group(
            Glow(Volt, 620, Impact, Seconds),
            Ring(Volt, 2.2f, 0.4f, Impact),
            Layer(ArtNames.Battle.Fx.Arcs).During(Impact, Seconds, cue => cue.Grow(0.6f, 1.05f, Ease.Out).Flicker(9).FadeOut()),
            Layer(ArtNames.Battle.Fx.Strike).During(Impact, Seconds, cue => cue.Flicker(7).FadeOut(after: 0.85f)),
            Layer(ArtNames.Battle.Fx.Cloud).At(0, 560).During(0, Seconds, cue => cue.Grow(0.7f, 1.05f, Ease.Out).FadeIn().FadeOut(after: 0.8f)),
            Debris(ArtNames.Battle.Fx.Spark, 7, size: 60, reach: 240, Impact))
        .Then(Seconds, Hide);

    /// <summary>
    /// A strike reused from the pool still has IsStop set from its last run, which would let
    /// SkillSamSet finish before the bolt has fallen.
    /// </summary>
    protected override void OnShown() => IsStop = false;
}
