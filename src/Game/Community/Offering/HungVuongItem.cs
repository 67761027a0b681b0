namespace TamHe.Game.Community.Offering;

/// <summary>So many of one of an offering's makings.</summary>
sealed class HungVuongItem
{
    [Wire("id")] public string? Id { get; init; }
    [Wire("name")] public string? Name { get; init; }
    [Wire("avatar")] public string? Avatar { get; init; }
    [Wire("quantity")] public int Quantity { get; init; }
}
