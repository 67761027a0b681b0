namespace TamHe.Game.Economy.Chests;

/// <summary>A kind of chest, and how many of them the character owns.</summary>
sealed class TrunkWrapper
{
    [Wire("trunk")] public TrunkModel Trunk { get; set; } = new();
    [Wire("quantity")] public int Quantity { get; set; }
}
