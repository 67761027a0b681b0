/*
 * Gives the dialogs for an item on offer one layout and one way to fill it. A subclass calls Offer
 * from its Build, which creates the price label and the confirm button; SetInfo can be used only
 * after that. The button gets no action here, so that is left to the subclass.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Market;

/// <summary>Describes an item that is on offer, over its price and the button that takes it.</summary>
abstract class OfferDialog : ItemDialog
{
    protected Button btnConfirm = null!;

    Label txtPrice = null!;

    public void SetInfo(string? rate, string? name, string price, string info, Sprite? icon)
    {
        Describe(name, rate, icon, info);
        txtPrice.Text = price;
    }

    protected Node Offer(string title, string currencyIcon, string verb, View? remark = null) =>
        Dialog(title,
            Header(),
            Details(remark),
            Row(
                Picture(ArtNames.Ui.Kit.Plaque).Sized(440, 108).Holding(
                    Icon(currencyIcon, 76).Pin(Anchor.Left, 24),
                    txtPrice = Caption(size: 48).Tinted(Theme.Gold).OneLine().Fill(108, 0, 28, 4)),
                btnConfirm = Button(verb)).Spaced(36));
}
