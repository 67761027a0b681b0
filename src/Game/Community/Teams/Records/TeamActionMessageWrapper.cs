namespace TamHe.Game.Community.Teams.Records;

/// <summary>A reply that only says what was done.</summary>
sealed class TeamActionMessageWrapper
{
    [Wire("message")] public string? Message { get; set; }
}
