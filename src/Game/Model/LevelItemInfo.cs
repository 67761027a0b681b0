/*
 * Holds an item level's price, requirements and upgrade data, and builds its display text in
 * layers: GetDescription falls back on GetInfo, which extends GetInfoAttribute.
 */
namespace TamHe.Game.Model;

/// <summary>An item at one level.</summary>
class LevelItemInfo : BonusLevel
{
    [Wire("level_number")] public int LevelNumber { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("description")] public string? Description { get; set; }
    [Wire("cost")] public int Cost { get; set; }
    /// <summary>
    /// Filled from the key "discount"; the binding follows the Wire name, not the property's.
    /// </summary>
    [Wire("discount")] public int Dscount { get; set; }
    [Wire("rate")] public string? Rate { get; set; }
    [Wire("limit_quantity_inventory_box")] public int LimitQuantityInventoryBox { get; set; }
    [Wire("require_strength")] public int RequireStrength { get; set; }
    [Wire("require_agility")] public int RequireAgility { get; set; }
    [Wire("require_intelligence")] public int RequireIntelligence { get; set; }
    [Wire("contribute_point_upgrade")] public int ContributePointUpgrade { get; set; }
    [Wire("require_point_upgrade")] public int RequirePointUpgrade { get; set; }
    [Wire("price_upgrade")] public int PriceUpgrade { get; set; }
    [Wire("can_upgrade")] public bool CanUpgrade { get; set; }

    public bool IsHasAttributeEffect() => Attribute.EffectAttribute.HasAny;

    public string GetInfoAttribute() => $"Cấp: {LevelNumber}<br>{BonusLines()}";

    /// <summary>
    /// Requirements are printed even when they are 0.
    /// </summary>
    public string GetInfo() =>
        $"{GetInfoAttribute()}<br>Yêu cầu:   {ICON_STRING.Strength}{RequireStrength}      {ICON_STRING.Agility}{RequireAgility}"
        + $"       {ICON_STRING.Intelligence}{RequireIntelligence}";

    /// <summary>
    /// A written description replaces the built text entirely; only null or "" falls back, so a
    /// description of spaces is still shown as it is.
    /// </summary>
    public string GetDescription() => string.IsNullOrEmpty(Description) ? GetInfo() : Description;
}
