using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Story;

/// <summary>Something to be done at a node of the story map for a prize: a talk, or a fight if it has a foe.</summary>
/// <param name="Step">The step that it belongs to or, for a side quest, opens with.</param>
sealed record Errand(int Step, string Node, Prize[] Prizes, Foe? Foe = null, bool IsSideQuest = false)
{
    public static readonly IReadOnlyList<Errand> All = ContentFiles.Read<Errand[]>("story/errands");

    /// <summary>The ending follows this fight at once, so its prizes come with the result.</summary>
    public static readonly Errand Last = All.MaxBy(errand => errand.Step)!;

    public string Id => $"story:{Node}:{Step}";

    /// <summary>A step's fight is over when the story moves on, won or not. Anything else waits for the player.</summary>
    public bool IsOpenAt(int step) => IsSideQuest || Foe is null ? step >= Step : step == Step;

    /// <summary>A step's fight pays what it takes to outgrow its foe, so the story keeps its pace.</summary>
    public IEnumerable<Prize> PrizesFor(Character character)
    {
        if (Foe is null || IsSideQuest) return Prizes;
        var missing = Enumerable.Range(1, Foe.Level).Skip(character.Level - 1).Sum(Levels.ExperienceAt) - character.Experience;
        return [new(PrizeKind.Exp, (int)Math.Max(10 * Foe.Level, missing)), .. Prizes];
    }
}

/// <summary>A person in an outfit, or a monster by its avatar.</summary>
sealed record Foe(string Name, string Class, double Strength, int Level = 1, string[]? Outfit = null, string Avatar = "soi")
{
    /// <summary>Later foes keep up with the player's gear by hitting harder; more health would only drag the fight out.</summary>
    public Bot AsBot(string id)
    {
        var bot = Bot.Scaled(id, Name, Level, Strength);
        var stats = bot.Stats with { Damage = (int)(bot.Stats.Damage * (1 + 0.018 * Level)) };
        return bot with { Stats = stats, Class = Class, Outfit = Outfit, Avatar = Avatar, Wit = 0.3 + 0.02 * Level };
    }
}
