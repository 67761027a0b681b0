namespace TamHe.Game.Account.Stats;

/// <summary>The stat panel that other screens embed. It takes the width it is given, from about 400 up.</summary>
sealed partial class UIInfoStats : Widget
{
    readonly Latest calculation = new();

    public void SetInfo(
        string? hp, string? damage, string? armor, string? combatStrength,
        IEnumerable<OtherStats>? others, string? classCharacter)
    {
        (textHp.Text, textDamage.Text, textArmor.Text, textCombatStrength.Text) = (hp, damage, armor, combatStrength);
        imageCombatStrength.Sprite =
            string.IsNullOrEmpty(classCharacter) ? defaultSpriteCombatStrength : SpriteManager.instance.GetClass(classCharacter);
        tfChiSoOther.Refill(others ?? [], (ItemStatOther row, OtherStats stat) => row.SetInfo(stat.Key, stat.Value));
    }

    /// <summary>Shows what a class would be at level 1 with some items. A failed request changes nothing.</summary>
    public void RefreshInfoByItems(string playerClass, params Item[] items) =>
        Fill(calculation, () => StatService.Calculate(playerClass, items), ShowCalculated, Silently).Forget();

    void ShowCalculated(Json stats)
    {
        OtherStats critical = new("Chí mạng", StatService.Percent(stats["critical_rate"].Double));
        SetInfo(stats["hp"].Text, stats["damage"].Text, stats["armor"].Text, stats["combat_strength"].Text, [critical], "");
    }
}
