/*
 * Gives the experience and health limits for one class at one level, as long values that may pass
 * the int range.
 */
namespace TamHe.Game.Model;

/// <summary>What a class is at one level.</summary>
sealed class LevelClassInfo
{
    [Wire("level_class_info_id")] public string? LevelClassInfoId { get; set; }
    [Wire("class")] public string? Class { get; set; }
    [Wire("level")] public int Level { get; set; }
    [Wire("max_experience")] public long MaxExperience { get; set; }
    [Wire("max_hp")] public long MaxHp { get; set; }
}
