/*
 * Carries a fighter's stats, with each Wire name giving the key of its property in the server's
 * data.
 */
namespace TamHe.Game.Model;

/// <summary>A bot's or monster's fighting stats.</summary>
sealed class BotModel
{
    [Wire("bot_id")] public string? BotId { get; set; }
    [Wire("type")] public string? Type { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("level")] public int Level { get; set; }
    [Wire("bot_class")] public string? Class { get; set; }
    /// <summary>
    /// Health is long here, while a character's is int, so code handling both needs the wider type.
    /// </summary>
    [Wire("hp")] public long Hp { get; set; }
    [Wire("max_hp")] public long MaxHp { get; set; }
    /// <summary>
    /// Nullable, so a missing value can be told from zero mana.
    /// </summary>
    [Wire("mp")] public int? Mp { get; set; }
    [Wire("max_mp")] public int MaxMp { get; set; }
    [Wire("damage")] public int Damage { get; set; }
    [Wire("armor")] public int Armor { get; set; }
    [Wire("critical_rate")] public float CriticalRate { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
}
