using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Match;
using TamHe.Game.Battle.Records;
using static TamHe.Game.Battle.Effects.Fx;

namespace TamHe.Game.Battle.Skills;

/// <summary>A shield of lightning, which stays on its caster until it is spent or the match ends.</summary>
[Template(Table, "Khiên Sét")]
sealed class SkillKhienSet() : SkiiBasic(AUDIO_NAME.LIGHTNING2)
{
    bool IsBuffPlayer;

    public override void SetMatches(CellRef[][] matches, string? from)
    {
        IsBuffPlayer = IsOwn(from);
        Node.SetParent(UIInAttack.instance.Fighter(IsBuffPlayer).Node);
        Node.FitToParent();
        Action_Game.removeBuff += CountTurnBuff;
        WhenHidden(() => Action_Game.removeBuff -= CountTurnBuff);
    }

    public void CountTurnBuff(bool isPlayer, int remaining)
    {
        Log.Info($"({isPlayer}, {remaining})");
        if (isPlayer == IsBuffPlayer && remaining == 0) Hide();
    }

    protected override View Build() =>
        Group(Group(
                Group(Layer(ArtNames.Battle.Fx.Dome).Pulsing(0.04f), Layer(ArtNames.Battle.Fx.Arcs).Spinning(-110))
                    .Playing(new Clip(0.4f).Scale(0.55f, 1, Ease.OutBack)),
                Ring(Volt, 2.6f, 0.5f, wait: 0.25f),
                Debris(ArtNames.Battle.Fx.Spark, 10, size: 56, reach: 280, wait: 0.25f, fall: 0)).At(0, 140))
        .Then(0.8f, SetStopSkill);

    // The fighter outlives the match; the shield must not come back with it.
    protected override void OnHidden() => Hide();
}
