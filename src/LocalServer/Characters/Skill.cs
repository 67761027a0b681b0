namespace TamHe.LocalServer.Characters;

enum SkillEffect { Strike, Shield, Heal, Freeze }

/// <param name="Id">Also the id of its icon.</param>
/// <param name="Power">In percent of the caster's attack.</param>
sealed record Skill(string Id, string Name, string Class, int Mana, int Power, string Description)
{
    public static readonly IReadOnlyList<Skill> All = ContentFiles.Read<Skill[]>("skills");

    public SkillEffect Effect { get; init; }

    /// <summary>It clears so many squares of the board, each of <see cref="Size"/> cells a side.</summary>
    public int Areas { get; init; }

    public int Size { get; init; }

    public static IEnumerable<Skill> Of(string className) => All.Where(skill => skill.Class == className);

    /// <summary>As one of a character's own.</summary>
    public object View() => new
    {
        skill = new { skill_id = Id, name = Name, @class = Class, active = true },
        level_skill_info = LevelView(),
    };

    /// <summary>As an entry of the list of all skills, with its levels.</summary>
    public object CatalogueView() =>
        new { skill_id = Id, name = Name, @class = Class, active = true, skill_level_info = new[] { LevelView() } };

    object LevelView() => new
    {
        level_number = 1,
        avatar = Id,
        description = Description,
        stat = new { mana_usage = Mana, attack_damge = Power, status = true },
    };
}
