namespace TamHe.Game.World.Records;

/// <summary>A map as the server describes it.</summary>
sealed class MapModel
{
    [Wire("map_id")] public string? MapId { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("description")] public string? Description { get; set; }

    /// <summary>The name of the room's template.</summary>
    [Wire("avatar")] public string? Avatar { get; set; }

    [Wire("type")] public string? Type { get; set; }
    [Wire("attribute")] public MapAttribute Attribute { get; set; } = new();
}
