namespace TamHe.Game.Story.Maps;

/// <summary>A list of nodes by id, for whoever edits a map.</summary>
sealed record NodeData(List<NodeThanData> DSNode);

/// <summary>A node with the ids of its neighbours at the top, the bottom, the left and the right.</summary>
sealed record NodeThanData(string ID, string Name, string? IDTren, string? IDDuoi, string? IDTrai, string? IDPhai);
