namespace TamHe.Game.Economy.Market;

/// <summary>Where a page lies among all the listings.</summary>
sealed class Pagination
{
    [Wire("size")] public int Size { get; set; }
    [Wire("next")] public int? Next { get; set; }
    [Wire("prev")] public int? Prev { get; set; }
    [Wire("total")] public int Total { get; set; }
}
