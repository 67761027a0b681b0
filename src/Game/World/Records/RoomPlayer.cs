namespace TamHe.Game.World.Records;

/// <summary>Another player in a room, as a join describes one.</summary>
sealed class RoomPlayer
{
    [Wire("socketId")] public string? SocketId { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("level")] public int Level { get; set; }
    [Wire("position")] public RoomPoint Position { get; set; } = new();

    /// <summary>What the player wears, as the avatar reads it.</summary>
    [Wire("clothes")] public Json Clothes { get; set; }
}
