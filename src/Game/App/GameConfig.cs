namespace TamHe.Game.App;

/// <summary>What the host tells the game at start-up. The key is 16 ASCII characters.</summary>
public sealed record GameConfig(Uri Server, Uri Socket, Uri Site, string EncryptionKey);
