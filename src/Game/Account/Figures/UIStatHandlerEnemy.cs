using TamHe.Game.Account.Stats;

namespace TamHe.Game.Account.Figures;

/// <summary>A fighter's stats, shown for as long as the fighter is held pressed.</summary>
[Template("Prefabs/InAttack/")]
sealed class UIStatHandlerEnemy : PopupBasic
{
    UIInfoStats uistats = null!;

    // A late reply must not replace the fighter who is held by now.
    readonly Latest lookUp = new();

    public void SetInfo(string characterId) => Fill(lookUp, () => CharacterManager.instance.GetMetaCharacter(characterId), who =>
        uistats.SetInfo($"{who.MaxHp}", $"{who.Damage}", $"{who.Armor}", $"{who.CombatStrength}", who.AnotherStats, who.Class),
        Silently).Forget();

    public void SetInfo(BotModel bot)
    {
        lookUp.Cancel();
        OtherStats critical = new("Chí mạng", FormattableString.Invariant($"{bot.CriticalRate:F1}%"));
        uistats.SetInfo($"{bot.Hp}", $"{bot.Damage}", $"{bot.Armor}", $"{bot.Hp + bot.Damage + bot.Armor}", [critical], "");
    }

    protected override View Build() => Paper(Heading("Chỉ số"), null, uistats = Make<UIInfoStats>()).Wide(760).At(0, -120);
}
