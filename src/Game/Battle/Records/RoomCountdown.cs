namespace TamHe.Game.Battle.Records;

/// <summary>A step of the room's countdown before the match.</summary>
sealed class RoomCountdown
{
    [Wire("Type")] public string? Type { get; set; }
    [Wire("value")] public string? Value { get; set; }
}
