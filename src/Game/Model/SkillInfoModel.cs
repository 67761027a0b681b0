namespace TamHe.Game.Model;

/// <summary>One of a character's skills, with its level.</summary>
sealed class SkillInfoModel
{
    [Wire("skill")] public SkillModel Skill { get; set; } = new();
    [Wire("level_skill_info")] public LevelSkillInfo LevelSkillInfo { get; set; } = new();
}
