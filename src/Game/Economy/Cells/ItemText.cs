namespace TamHe.Game.Economy.Cells;

/// <summary>An item's name and rarity as rich text.</summary>
static class ItemText
{
    public static string Rarity(string? rate) =>
        string.IsNullOrEmpty(rate) ? "" : SpriteManager.GetStringColor(rate) + rate.ToVietHoaChuCaiDau();

    /// <summary>The name in large type, over the rarity in its colour.</summary>
    public static string NameBlock(string? name, string? rate) => $"<size=48>{name}</size><br>{Rarity(rate)}";
}
