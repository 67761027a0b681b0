/*
 * Describes an event itself, apart from any character's part in it, with its tasks, pass and
 * settings.
 */
namespace TamHe.Game.Community.Events.Records;

/// <summary>A time-limited event.</summary>
sealed class EventModel
{
    [Wire("event_id")] public string? EventId { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("description")] public string? Description { get; set; }
    [Wire("avatar")] public string? Avatar { get; set; }
    [Wire("event_type")] public string? EventType { get; set; }
    [Wire("task")] public EventTask[] Tasks { get; set; } = [];
    /// <summary>
    /// UISuKien reads the price from this one; the Pass inside each task carries that task's extra
    /// reward.
    /// </summary>
    [Wire("pass")] public Pass Pass { get; set; } = new();
    [Wire("meta")] public EventMeta Meta { get; set; } = new();
}
