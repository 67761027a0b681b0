/*
 * Joins an event with one character's dates, progress and pass state in it.
 */
namespace TamHe.Game.Community.Events.Records;

/// <summary>One character's part in one event.</summary>
sealed class CharacterEvent
{
    [Wire("start_date")] public string? StartDate { get; set; }
    [Wire("end_date")] public string? EndDate { get; set; }
    /// <summary>
    /// UISuKien locks the pass rewards while this is false and offers the purchase only then.
    /// </summary>
    [Wire("active_pass")] public bool ActivePass { get; set; }
    [Wire("progress")] public EventProgress Progress { get; set; } = new();
    [Wire("event")] public EventModel Event { get; set; } = new();
}
