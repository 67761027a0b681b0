/*
 * Sends an ice arrow into each cell of the first group and one at the opponent's avatar, all from
 * one pooled template that ends after Seconds.
 */
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>Arrows of ice pierce some cells, and one more the opponent.</summary>
[Template(Table, "Mũi Tên Băng")]
sealed class SkillMuiTenBang() : SkiiBasic(AUDIO_NAME.ICE3)
{
    const float Impact = 0.35f, Seconds = 0.9f;

    /// <summary>
    /// The arrow's progress is rescaled by Seconds / Impact, so it lands at t = 0.35 / 0.9, about
    /// 0.39, and then stays stuck in place while the frost grows.
    /// </summary>
    static readonly PooledTemplate objAniBang = new("MuiTenBang", () =>
        Group(
            Layer(ArtNames.Battle.Fx.Frost).During(Impact, Seconds, cue => cue.Grow(0.6f, 1, t => Ease.OutBack(Math.Min(1, t * 3)))),
            Layer(ArtNames.Battle.Fx.Arrow).Rotated(24).During(0, Seconds, cue => cue
                .Move(new(-270, 606), Vector2.Zero, t => Ease.In(Math.Min(1, t * Seconds / Impact)))
                    .FadeIn(0.15f).FadeOut(after: 0.7f)),
            Debris(ArtNames.Battle.Fx.Shard, 4, size: 34, reach: 130, Impact, fall: 90))
        .Lasting(Seconds));

    public override void SetMatches(CellRef[][] matches, string? from)
    {
        var atOpponent = objAniBang.Take(Arena.tfCanvas);
        atOpponent.WorldPosition = Arena.Avatar(!IsOwn(from)).WorldPosition + Vector2.UnitY;
        // The opponent's arrow joins the list so that the skill waits for it as well as for those
        // on the cells.
        FinishWhenHidden([.. FirstGroup(matches).Select(cell => Place(objAniBang, SlotOf(cell))), atOpponent]);
    }
}
