/*
 * Holds the picture, text and stats that change with a skill's level; SkillInfoModel pairs it with
 * the skill.
 */
namespace TamHe.Game.Model;

/// <summary>A skill at one level.</summary>
sealed class LevelSkillInfo
{
    [Wire("level_number")] public int Level_number { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("description")] public string? Description { get; set; }
    [Wire("stat")] public StatSkillModel Stat { get; set; } = new();
}
