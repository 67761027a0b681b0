/*
 * Plays a whirlwind on the fighter opposite the caster, then leaves them in ice. SetMatches picks
 * that fighter from the caster's id and has no use for the cells. When the timeline ends,
 * CreateEffect starts the ice as a separate pooled effect and finishes the skill.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>An icy whirlwind that leaves the opponent frozen.</summary>
[Template(Table, "Băng Phong")]
sealed class SkillBangPhong() : SkiiBasic(AUDIO_NAME.ICE1)
{
    const float Seconds = 1.1f;

    static readonly PooledTemplate objSkillDongBang = new(nameof(SkillDongBangEffect), Make<SkillDongBangEffect>);

    /// <summary>
    /// True when the opponent cast the skill, so that the player's own avatar is the target.
    /// </summary>
    bool IsPlayerBiDongBang;

    Node target => Arena.Avatar(IsPlayerBiDongBang);

    public override void SetMatches(CellRef[][] matches, string? from)
    {
        IsPlayerBiDongBang = !IsOwn(from);
        Node.WorldPosition = target.WorldPosition;
    }

    public void CreateEffect()
    {
        // The ice hangs on the avatar, not on this widget, so it stays when Finish hides the
        // whirlwind.
        objSkillDongBang.Take(target).Get<SkillDongBangEffect>().SetInfo(IsPlayerBiDongBang);
        Finish();
    }

    protected override View Build() =>
        Group(
            Glow(Frost, 600, 0, Seconds).At(0, 150),
            Layer(ArtNames.Battle.Fx.Whirl).During(0, Seconds, cue => cue.Grow(0.6f, 1.1f, Ease.Out).Flicker(12).FadeIn()),
            Drawn(new Spray(Sprite(ArtNames.Battle.Fx.Snow), 12) { Size = 58, Reach = 280, Fall = -60, Seconds = 0.6f, Loops = true }).At(0, 150))
        .Then(Seconds, CreateEffect);
}
