namespace TamHe.Game.Model;

/// <summary>A skill level's cost and damage.</summary>
sealed class StatSkillModel
{
    [Wire("mana_usage")] public int Mana_usage { get; set; }
    [Wire("attack_damge")] public int Attack_damge { get; set; }
    [Wire("status")] public bool Status { get; set; }
}
