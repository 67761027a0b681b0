/*
 * Shows a material's icon with a coloured count, for a recipe's material or for a plain avatar and
 * quantity. Both SetInfo overloads go through Show, which resets the level badge. In the second
 * one an unknown held amount leaves the count green, since comparing null with a number is false.
 */
using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Cells;

/// <summary>One material of a recipe, over how many the character has and needs.</summary>
sealed class ItemForge : Component
{
    public static readonly Vector2 Size = new(152, 204);

    Image imgAvatar = null!, imgBg = null!;
    Label txtChecked = null!;
    ObjLv objLv = null!;

    public void SetInfo(ItemRequireMaterialModel material)
    {
        // Having 3 of 5 is red, and 5 of 5 is green.
        var color = material.CurrentQuantity < material.Quantity ? "<color=red>" : "<color=green>";
        Show(material.Avatar, material.Rate, $"{color}{material.CurrentQuantity}/{material.Quantity}");
        // Must follow Show, which clears the badge. Pieces and materials of level 0 go without
        // one.
        if (!material.Item.IsPiece && material.Level_number != 0) objLv.SetInfo(material.Level_number, material.Rate);
    }

    /// <param name="held">Where it is known, fewer than needed turns the count red.</param>
    public void SetInfo(string? avatar, int quantity, int? held = null) =>
        Show(avatar, null, $"{(held < quantity ? "<color=red>" : "<color=green>")}{quantity}");

    protected override View Build() =>
        Group(
            imgBg = Picture(ArtNames.Rarity.COMMON).Pin(Anchor.Top).Holding(
                imgAvatar = Icon(0).Fill(18),
                objLv = Make<ObjLv>().Pin(Anchor.TopLeft, 2, -2)),
            Pill(txtChecked = Caption(size: 34), Size.X, 50).Pin(Anchor.Bottom)).Sized(Size.X, Size.Y);

    void Show(string? avatar, string? rate, string count)
    {
        imgAvatar.Sprite = SpriteManager.instance.GetSprite(avatar);
        imgBg.Sprite = SpriteManager.instance.Get_BG_Rate(rate);
        txtChecked.Text = count;
        objLv.SetNull();
    }
}
