namespace TamHe.LocalServer.Characters;

/// <summary>What every feature knows of a character. What only one knows is in a record of its own, under the same id.</summary>
sealed class Character : Record
{
    public const int MaxLives = 5;

    public static readonly IReadOnlyList<string> Classes = ["HOA", "LOI", "THUY"];

    public required string AccountId { get; init; }
    public required string Class { get; set; }
    public DateTimeOffset CreatedAt { get; init; }

    public int Level { get; set; } = 1;
    public long Experience { get; set; }
    public int Strength { get; set; }
    public int Agility { get; set; }
    public int Intelligence { get; set; }

    public int Gold { get; set; }
    public int Diamond { get; set; }
    public int ExchangePoints { get; set; }
    public int LuckyDraws { get; set; }

    /// <summary>Lives are not stored: they follow from how far off this is.</summary>
    public DateTimeOffset LivesFullAt { get; set; }

    public int StoryIndex { get; set; }
    public string StoryNode { get; set; } = "HOA_LU";
    public string? GuildId { get; set; }
    public DateTimeOffset? LastCheckIn { get; set; }

    public List<Box> Boxes { get; init; } = [];

    /// <summary>How many of each chest, by its id.</summary>
    public Dictionary<string, int> Chests { get; init; } = [];

    public IEnumerable<Box> Worn => Boxes.Where(box => box.Worn);
    public int FreeStatPoints => Levels.StatPointsAt(Level) - Strength - Agility - Intelligence;
}

/// <summary>Announced before a character is removed, so that each feature can let go of it.</summary>
sealed record CharacterDeleted(Character Character);
