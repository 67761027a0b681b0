namespace TamHe.Game.Community.Events.Records;

/// <summary>A character's points in an event.</summary>
sealed class EventProgress
{
    [Wire("point")] public int Point { get; set; }
}
