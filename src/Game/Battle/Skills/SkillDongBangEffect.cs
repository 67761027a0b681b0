using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Match;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>The ice that holds a fighter still until it thaws or the match ends.</summary>
sealed class SkillDongBangEffect : Widget
{
    bool IsPlayerBiDongBang;

    public void SetInfo(bool isPlayerFrozen)
    {
        IsPlayerBiDongBang = isPlayerFrozen;
        var fighter = UIInAttack.instance.Fighter(isPlayerFrozen);
        fighter.SetStatusAnimation(true);
        Node.FitToParent();
        Action_Game.hieuUngSkillBang += CountTurnBuff;
        WhenHidden(() =>
        {
            Log.Info("1");
            Action_Game.hieuUngSkillBang -= CountTurnBuff;
            fighter.SetStatusAnimation(false);
        });
    }

    public void CountTurnBuff(bool isPlayer, int remaining)
    {
        if (isPlayer == IsPlayerBiDongBang && remaining == 0) SetActive(false);
    }

    protected override View Build() =>
        Group(
            Layer(ArtNames.Battle.Fx.Ice).PoppingIn(),
            Debris(ArtNames.Battle.Fx.Shard, 8, size: 44, reach: 240).At(0, 140),
            Drawn(new Spray(Sprite(ArtNames.Battle.Fx.Spark), 3) { Size = 44, Reach = 150, Seconds = 1.6f, Loops = true }).At(0, 150));

    // The fighter outlives the match; the ice must not come back with it.
    protected override void OnHidden() => SetActive(false);
}
