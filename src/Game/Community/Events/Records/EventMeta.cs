/*
 * Holds the optional settings that tell event windows how to present an event.
 */
namespace TamHe.Game.Community.Events.Records;

/// <summary>The settings of an event's kind.</summary>
sealed class EventMeta
{
    [Wire("bot_id")] public string? BotId { get; set; }
    [Wire("rank_type")] public string? RankType { get; set; }
    /// <summary>
    /// Printed before the points on ranking rows, as in "unit: 1,200".
    /// </summary>
    [Wire("unit")] public string? Unit { get; set; }
    [Wire("variant")] public string? Variant { get; set; }
    [Wire("hot_event")] public bool HotEvent { get; init; }
}
