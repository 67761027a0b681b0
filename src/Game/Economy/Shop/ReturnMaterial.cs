namespace TamHe.Game.Economy.Shop;

/// <summary>How many of an offer are still to be had.</summary>
sealed class ReturnMaterial
{
    [Wire("limit")] public int Limit { get; set; }
}
