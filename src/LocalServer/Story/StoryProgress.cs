namespace TamHe.LocalServer.Story;

/// <summary>What a character has done in the story, beyond the count of its steps. The sets hold errands' ids.</summary>
sealed class StoryProgress : Record
{
    /// <summary>Fights won, and talks held at their node.</summary>
    public HashSet<string> Won { get; init; } = [];
    public HashSet<string> Claimed { get; init; } = [];

    /// <summary>Those whose extra reward has been taken or declined.</summary>
    public HashSet<string> ExtraSettled { get; init; } = [];

    public int WalksSinceEncounter { get; set; }

    /// <summary>The beast that bars the walk now under way.</summary>
    public Encounter? Encounter { get; set; }
}

sealed record Encounter(string Id, Foe Beast, string Destination);
