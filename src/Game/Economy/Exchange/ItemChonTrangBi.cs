/*
 * Draws one offer as a card that is a button as a whole, with the picture on its rarity, the name
 * over the info text, and the price. SetInfo writes all of it and replaces the press action, so a
 * cell can be filled again for another offer.
 */
using TamHe.Game.Economy.Market;

namespace TamHe.Game.Economy.Exchange;

/// <summary>One of the smith's offers: what it is, how long and how many are left, and its price in points.</summary>
sealed class ItemChonTrangBi : Component
{
    Image avatar = null!, bgrate = null!;
    Label txtDiemDoi = null!, txtName = null!, txtInfo = null!;
    Button btnClick = null!;

    /// <summary>A negative quantity means no limit.</summary>
    public static string GenerateInfo(string? expiredAt, int quantity) =>
        (Deadline.Read(expiredAt) is { } end ? FormattableString.Invariant($"Hết hạn: {end:dd/MM/yyyy} <br>") : "")
        + (quantity >= 0 ? $"Số lượng còn lại: {quantity}" : "");

    public void SetInfo(
        string? name, string? iconID, string TypeItem, string rate, int point, int quantity, string? expiredAt, Action action)
    {
        txtName.Text = name;
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, TypeItem);
        bgrate.Sprite = SpriteManager.instance.Get_BG_Rate(rate);
        txtDiemDoi.Text = point.ToString();
        btnClick.Clicked.Set(action);
        // Just 0 blocks the press; a negative quantity means no limit and must stay open.
        btnClick.Interactable = quantity != 0;
        // A quantity of 3 without a deadline gives "Số lượng còn lại: 3". With neither a deadline
        // nor a limit the text is empty, and the label is hidden.
        txtInfo.Text = GenerateInfo(expiredAt, quantity);
        txtInfo.SetActive(txtInfo.Text != "");
    }

    protected override View Build() =>
        btnClick = Pressable(Card(Row(
            (bgrate = Picture(ArtNames.Rarity.COMMON)).Sized(148).Holding(avatar = Icon(0).Fill(16)),
            Column(txtName = Title(size: 38).Left().OneLine(), txtInfo = Text(size: 34).Left()).Spaced(0).Growing(),
            Picture(ArtNames.Ui.Kit.ButtonGold).Sized(220, 100).Holding(
                Icon(ArtNames.Economy.Market.Point, 60).Pin(Anchor.Left, 18, 5),
                txtDiemDoi = Caption(size: 38).OneLine().Fill(80, 4, 20, 16))).Spaced(20)));
}
