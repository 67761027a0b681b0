namespace TamHe.Game.Model;

/// <summary>A level, of an item or a guild, that gives bonuses and can describe them in rich text.</summary>
abstract class BonusLevel
{
    [Wire("attribute")] public Attribute Attribute { get; set; } = new();
    [Wire("another_attributes")] public List<OtherStats> AnotherAttributes { get; set; } = [];

    EffectAttribute Effect => Attribute.EffectAttribute;

    public string GetHealthAdd() => Line("Máu: ", Effect.CharacterHealthAddRate, Effect.CharacterHealthAdd);

    public string GetDamageAdd() => Line("Tấn công: ", Effect.CharacterDamageAddRate, Effect.CharacterDamageAdd);

    public string GetArmorAdd() => Line("Phòng thủ: ", Effect.CharacterArmorAddRate, Effect.CharacterArmorAdd);

    public string GetManaAdd() => Line("Mana: ", Effect.CharacterManaAddRate, Effect.CharacterManaAdd);

    public string GetCristicalRateAdd() => Line("Tỷ lệ chí mạng: ", Effect.CharacterCRAddRate, Effect.CharacterCRAdd * 100, "%");

    // The experience bonus line, which no level of item or guild lists among its bonuses.
    public string GetCollectExpAdd() => Line("Thu EXP: ", Effect.CollectExperienceAddRate, Effect.CollectExperienceAdd);

    protected string BonusLines() =>
        GetHealthAdd() + GetDamageAdd() + GetArmorAdd() + GetManaAdd() + GetCristicalRateAdd()
        + string.Concat(AnotherAttributes.Select(line => $"{line.Key}: {line.Value}<br>"));

    static string Line(string label, float rate, float flat, string flatUnit = "") =>
        rate > 0 ? $"{label}{rate:G7}%<br>" : flat > 0 ? $"{label}{flat:G7}{flatUnit}<br>" : "";
}
