/*
 * Holds what the shop's cards have in common and the step that makes them buyable. A card's Build
 * must assign btnBuy and txtInfo, and call PriceTag for txtPrice, before Offer can write to them.
 * Each card's SetInfo fills its own parts and ends with Offer.
 */
namespace TamHe.Game.Economy.Shop;

/// <summary>What the shop's cards share. The whole card is its buy button.</summary>
abstract class ShopCard : Component
{
    protected Image imgAvatar = null!;
    protected Label txtInfo = null!, txtPrice = null!;
    protected Button btnBuy = null!;

    /// <summary>
    /// The price has the discount already taken off. Money has its currency after the amount, the
    /// others before it with a space.
    /// </summary>
    protected static string PriceOf(ItemShopModel entry)
    {
        var currency = GameManager.ConvertMoneyTypeToString(entry.GetPriceType());
        return entry.GetPriceType() == MoneyType.MONEY ? $"{entry.GetPrice()}{currency}" : $"{currency} {entry.GetPrice()}";
    }

    protected static Image DiscountBadge(out Label text) =>
        Icon(ArtNames.Economy.Shop.Burst, 132).Rotated(12).Pulsing().Holding(text = Caption(size: 34).OneLine().Fill(16, 0, 16, 2));

    /// <summary>
    /// Besides returning the picture, this assigns txtPrice.
    /// </summary>
    protected Image PriceTag(Tone tone) =>
        Picture(tone == Tone.Gold ? ArtNames.Ui.Kit.ButtonGold : ArtNames.Ui.Kit.ButtonJade).Sized(260, 92)
            .Holding(txtPrice = Caption().OneLine().Fill(16, 2, 16, 14));

    protected void Offer(string? name, string price, Action actionBuy)
    {
        (txtInfo.Text, txtPrice.Text) = (name, price);
        btnBuy.Interactable = true;
        // Set replaces the former action, so a card that is filled again buys only its new entry.
        btnBuy.Clicked.Set(actionBuy);
    }
}
