namespace TamHe.Game.Model;

/// <summary>The sender of a chat message.</summary>
sealed class From
{
    [Wire("socketId")] public string? SocketId { get; set; }
    [Wire("userName")] public string? UserName { get; set; }
}
