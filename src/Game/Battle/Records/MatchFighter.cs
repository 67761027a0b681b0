namespace TamHe.Game.Battle.Records;

/// <summary>A fighter as the match's description has it at the start.</summary>
sealed class MatchFighter
{
    /// <summary>This fighter has the first turn.</summary>
    [Wire("inTurn")] public bool InTurn { get; set; }

    // The bars as the match starts.
    [Wire("health")] public long Health { get; set; }
    [Wire("mana")] public long Mana { get; set; }
    [Wire("maxHealth")] public long MaxHealth { get; set; }
    [Wire("maxMana")] public long MaxMana { get; set; }

    [Wire("level")] public int Level { get; set; }

    /// <summary>The character of a human fighter; none for a bot.</summary>
    [Wire("characterId")] public string? CharacterId { get; set; }

    [Wire("extraInfo")] public FighterInfo ExtraInfo { get; set; } = new();

    /// <summary>The support items brought into the match; only the player's own are shown.</summary>
    [Wire("itemSupports")] public SupportStock[] ItemSupports { get; set; } = [];
}
