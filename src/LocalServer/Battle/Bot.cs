namespace TamHe.LocalServer.Battle;

/// <summary>An opponent played by the server. Start from <see cref="Scaled"/> and give it an avatar or an outfit.</summary>
sealed record Bot(string Id, string Name, int Level, Stats Stats)
{
    /// <summary>Decides its skills.</summary>
    public string Class { get; init; } = "HOA";

    /// <summary>The monster that it looks like, unless it has an outfit.</summary>
    public string Avatar { get; init; } = "soi";

    /// <summary>The ids of the items that dress it as a person.</summary>
    public IReadOnlyList<string>? Outfit { get; init; }

    /// <summary>The health it starts with, if it is already wounded.</summary>
    public int? Health { get; init; }

    /// <summary>The turn limit of its fights.</summary>
    public int MaxTurns { get; init; } = Match.MostTurns;

    /// <summary>The chance that it plays the best move it sees rather than any.</summary>
    public double Wit { get; init; } = 0.6;

    /// <summary>A sensible player of the same level beats strength 1 nine times in ten, and 1.3 about every other time.</summary>
    public static Bot Scaled(string id, string name, int level, double strength = 1) => new(id, name, level, new Stats(
        Health: (int)((330 + 42 * level) * strength),
        Mana: 100,
        Damage: (int)((20 + 2.6 * level) * strength),
        Armor: level,
        Critical: 0.05,
        Dodge: 0.03));

    /// <summary>The "botInfo" of the wire.</summary>
    public object View() => new
    {
        botId = Id,
        bot_id = Id,
        name = Name,
        level = Level,
        bot_class = Class,
        avatar = Avatar,
        customDifficulty = Wit,
        hp = Health ?? Stats.Health,
        max_hp = Stats.Health,
        mp = Stats.Mana,
        max_mp = Stats.Mana,
        damage = Stats.Damage,
        armor = Stats.Armor,
        critical_rate = Stats.Critical,
        attribute = new { clothes = Outfit is null ? null : Roster.Clothes(Outfit.Select(Item.Get)), max_turn = MaxTurns },
    };
}
