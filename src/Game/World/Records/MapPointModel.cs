/*
 * Carries one monster's spot to SocketPhoBang.Spawn, which places, names, animates and scales a
 * pooled monster from it.
 */
namespace TamHe.Game.World.Records;

/// <summary>One monster's spot on a map.</summary>
sealed class MapPointModel
{
    /// <summary>
    /// The key of the room's monsters; Spawn skips a point without one.
    /// </summary>
    [Wire("map_point_id")] public string? MapPointId { get; set; }
    [Wire("map_id")] public string? MapId { get; set; }
    [Wire("map")] public MapModel? Map { get; set; }
    [Wire("map_name")] public string? MapName { get; set; }
    [Wire("point_x")] public float PointX { get; set; }
    [Wire("point_y")] public float PointY { get; set; }
    [Wire("bot_id")] public string? BotId { get; set; }
    [Wire("bot")] public BotModel Bot { get; set; } = new();
    [Wire("type")] public string? Type { get; set; }
    [Wire("attribute")] public MapPointAttribute Attribute { get; set; } = new();
}
