namespace TamHe.Game.Battle.Records;

/// <summary>A support item in force on a fighter, as the fighter's status lists it under the buff's key.</summary>
sealed class BuffInUse
{
    /// <summary>The effect that plays over the fighter, by its text; the log shows it as it came.</summary>
    [Wire("effect")] public Json Effect { get; set; }

    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("numberUsed")] public int NumberUsed { get; set; }

    /// <summary>Whether the effect plays once or lasts; it lasts unless told.</summary>
    [Wire("durationEffect")] public string? DurationEffect { get; set; }
}
