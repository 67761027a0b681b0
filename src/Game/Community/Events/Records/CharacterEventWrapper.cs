namespace TamHe.Game.Community.Events.Records;

/// <summary>The events that a character takes part in, in the bar's order.</summary>
sealed class CharacterEventWrapper
{
    [Wire("characterEvents")] public CharacterEvent[] CharacterEvents { get; set; } = [];
}
