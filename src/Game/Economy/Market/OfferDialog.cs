using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Market;

/// <summary>Describes an item that is on offer, over its price and the button that takes it.</summary>
abstract class OfferDialog : PopupBasic
{
    protected Button btnConfirm = null!;
    Label txtName = null!, txtPrice = null!, txtInfo = null!;
    Image avatar = null!, bgRate = null!;

    public void SetInfo(string? rate, string? name, string price, string info, Sprite? icon)
    {
        txtName.Text = ItemText.NameBlock(name, rate);
        txtPrice.Text = price;
        txtInfo.Text = info;
        avatar.Sprite = icon;
        bgRate.Color = SpriteManager.GetColor(rate);
    }

    protected Node Offer(string title, string currencyIcon, string verb, View? remark = null) =>
        Dialog(title,
            Row(
                (bgRate = Picture("economy/cells/frame")).Holding(
                    Icon("ui/kit/glow", 210).Faded(0.6f),
                    avatar = Icon(164).Bobbing(6, 2.4f)),
                txtName = Title(size: 40).Left().Growing()).Spaced(32),
            Card(Column(txtInfo = Text(size: 38).Left(), remark).Padded(12, 12)),
            Row(
                Picture("ui/kit/plaque").Sized(440, 108).Holding(
                    Icon(currencyIcon, 76).Pin(Anchor.Left, 24),
                    txtPrice = Caption(size: 48).Tinted(Theme.Gold).OneLine().Fill(108, 0, 28, 4)),
                btnConfirm = Button(verb)).Spaced(36));
}
