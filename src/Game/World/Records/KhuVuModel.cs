namespace TamHe.Game.World.Records;

/// <summary>One of the market's numbered areas.</summary>
sealed class KhuVuModel
{
    [Wire("marketId")] public int MarketId { get; set; }
    [Wire("name")] public string? Name { get; set; }
    [Wire("currentNumberPlayers")] public int CurrentNumberPlayers { get; set; }
}
