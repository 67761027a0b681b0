namespace TamHe.Game.World.Records;

/// <summary>A place in a room, and who is there when it is a step.</summary>
sealed class RoomPoint
{
    [Wire("socketId")] public string? SocketId { get; set; }
    [Wire("x")] public float X { get; set; }
    [Wire("y")] public float Y { get; set; }

    // Another player chose these numbers; an infinite one would leave the avatar nowhere.
    public (float X, float Y) Clamped => (Math.Clamp(X, -1e4f, 1e4f), Math.Clamp(Y, -1e4f, 1e4f));
}
