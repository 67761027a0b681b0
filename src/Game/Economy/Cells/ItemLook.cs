namespace TamHe.Game.Economy.Cells;

/// <summary>What the cells and dialogs of items show alike.</summary>
static class ItemLook
{
    /// <summary>The rarity's name in its colour, as rich text.</summary>
    public static string Rarity(string? rate) =>
        string.IsNullOrEmpty(rate) ? "" : SpriteManager.GetStringColor(rate) + rate.ToVietHoaChuCaiDau();

    /// <summary>Also names the image after its sprite, which is how a script tells one cell from another.</summary>
    public static void ShowIcon(this Image image, Sprite? icon) => image.Named(icon?.Name ?? "").Sprite = icon;

    /// <inheritdoc cref="ShowIcon(Image, Sprite?)"/>
    public static void ShowIcon(this Image image, string? avatar) => image.ShowIcon(SpriteManager.instance.GetSprite(avatar));
}
