/*
 * Holds what stays the same across a skill's levels; costs and damage are in StatSkillModel.
 */
namespace TamHe.Game.Model;

/// <summary>A skill.</summary>
sealed class SkillModel
{
    [Wire("skill_id")] public string? Skill_id { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("class")] public string? Class { get; set; }
    [Wire("active")] public bool Active { get; set; }
}
