/*
 * Carries one set of bonuses as floats, each bound to its key by Wire. Most come in pairs, a plain
 * amount and an AddRate beside it, and the two are stored apart and not combined here. A bonus
 * that is not given stays 0, which HasAny takes as no bonus. LevelItemInfo relies on that test to
 * tell whether an item has effects.
 */
namespace TamHe.Game.Model;

/// <summary>Bonus values. Rates are percentages and the rest plain amounts, but for the critical bonus, a fraction.</summary>
sealed class EffectAttribute
{
    [Wire("attackDamageAdd")] public float AttackDamageAdd { get; set; }
    [Wire("reduceDamageAdd")] public float ReduceDamageAdd { get; set; }
    [Wire("reduceDamageAddRate")] public float ReduceDamageAddRate { get; set; }
    [Wire("collectHealthAdd")] public float CollectHealthAdd { get; set; }
    [Wire("collectHealthAddRate")] public float CollectHealthAddRate { get; set; }
    [Wire("collectManaAdd")] public float CollectManaAdd { get; set; }
    [Wire("collectManaAddRate")] public float CollectManaAddRate { get; set; }
    [Wire("collectGoldAdd")] public float CollectGoldAdd { get; set; }
    [Wire("collectGoldAddRate")] public float CollectGoldAddRate { get; set; }
    [Wire("collectGoodsAdd")] public float CollectGoodsAdd { get; set; }
    [Wire("collectGoodsAddRate")] public float CollectGoodsAddRate { get; set; }
    [Wire("collectExperienceAdd")] public float CollectExperienceAdd { get; set; }
    [Wire("collectExperienceAddRate")] public float CollectExperienceAddRate { get; set; }
    [Wire("playerHealthAdd")] public float PlayerHealthAdd { get; set; }
    [Wire("playerHealthAddRate")] public float PlayerHealthAddRate { get; set; }
    [Wire("playerHealthMaxAdd")] public float PlayerHealthMaxAdd { get; set; }
    [Wire("playerHealthMaxAddRate")] public float PlayerHealthMaxAddRate { get; set; }
    [Wire("characterHealthAdd")] public float CharacterHealthAdd { get; set; }
    [Wire("characterHealthAddRate")] public float CharacterHealthAddRate { get; set; }
    [Wire("characterManaAdd")] public float CharacterManaAdd { get; set; }
    [Wire("characterManaAddRate")] public float CharacterManaAddRate { get; set; }
    [Wire("characterDamageAdd")] public float CharacterDamageAdd { get; set; }
    [Wire("characterDamageAddRate")] public float CharacterDamageAddRate { get; set; }
    [Wire("characterArmorAdd")] public float CharacterArmorAdd { get; set; }
    [Wire("characterArmorAddRate")] public float CharacterArmorAddRate { get; set; }
    [Wire("characterCRAdd")] public float CharacterCRAdd { get; set; }
    [Wire("characterCRAddRate")] public float CharacterCRAddRate { get; set; }

    /// <summary>
    /// Walks the public properties by reflection, so a new float bonus is counted without a change
    /// here, while one of another type would be skipped. The type test must come first: HasAny is
    /// itself a public property, a bool, and reading it through GetValue would call it again
    /// without end. Negative values count too: a lone CollectGoldAdd of -5 gives true, all zeros
    /// give false.
    /// </summary>
    public bool HasAny => typeof(EffectAttribute).GetProperties()
        .Any(bonus => bonus.PropertyType == typeof(float) && bonus.GetValue(this) is not 0f);
}
