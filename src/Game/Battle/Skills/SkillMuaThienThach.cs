using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>A meteor falls on each group of cells.</summary>
[Template(Table, "Mưa Thiên Thạch")]
sealed class SkillMuaThienThach() : SkiiBasic(AUDIO_NAME.FIRE3)
{
    // Every crater glows until the last meteor is down and the cells burst.
    const float Seconds = 1.1f;

    static readonly PooledTemplate[] listObjAniThienThach =
    [
        new("ThienThach1", () => Meteor(scale: 1, wait: 0)),
        new("ThienThach2", () => Meteor(scale: 0.85f, wait: 0.14f)),
        new("ThienThach3", () => Meteor(scale: 1.1f, wait: 0.28f)),
    ];

    public override void SetMatches(CellRef[][] matches, string? from) =>
        FinishWhenHidden([.. matches.Select(group => Place(AnyMeteor(), CenterOf(group, size: 0)))]);

    static PooledTemplate AnyMeteor() => listObjAniThienThach[Stage.Current.Random.Next(listObjAniThienThach.Length)];

    // It is placed on the lower left cell of its group, and lands between that one and its neighbours.
    static View Meteor(float scale, float wait)
    {
        var impact = wait + 0.42f;
        return Group(Group(
                Layer(ArtNames.Battle.Fx.Crater).During(impact, Seconds, cue => cue.FadeIn()),
                Layer(ArtNames.Battle.Fx.Meteor).Rotated(-28)
                    .During(wait, impact, cue => cue.Move(new(530, 1000), Vector2.Zero, Ease.In).FadeIn().Flicker(6)),
                Ring(Fire, 1.7f, 0.35f, impact),
                Pop(ArtNames.Battle.Fx.Blast, 0.62f, impact, impact + 0.35f),
                Debris(ArtNames.Battle.Fx.Rock, 6, size: 46, reach: 200, impact, fall: 140))
            .At(40, 40).Scaled(scale)).Lasting(Seconds);
    }
}
