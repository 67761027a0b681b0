/*
 * Checks how shop offers are priced and described, then plays whole purchases against a local
 * server. The pricing tests parse an offer from JSON and call its methods directly. The others
 * open the shop in a TestGame, buy through the confirmation window, and compare counters, stored
 * boxes and calls. Replies of single sections are held, dropped or replaced on the wire, which is
 * how the tests control what arrives, and when.
 */
using TamHe.Game.Economy.Shop;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Economy;

public class ShopTests
{
    const string Buy = "/shopItem/buyItem";

    /// <summary>
    /// Currencies are tried in the order money, gold, diamond, point, and -1 means not for sale in
    /// that one. The price is base less discount: 20000 - 5000 = 15000, which is 25 percent off. 1
    /// of 3 is rounded to 33.33. With no base at all the offer falls to points, giving 0 - 4 = -4,
    /// and the percentage is 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData("""{"money":20000,"discount_money":5000,"gold":300}""", "MONEY", 15000, 25)]
    [InlineData("""{"money":-1,"gold":100,"diamond":5,"discount_diamond":1}""", "GOLD", 100, 0)]
    [InlineData("""{"diamond":3,"discount_diamond":1,"point":9}""", "DIAMOND", 2, 33.33)]
    [InlineData("""{"point":8,"discount_point":1}""", "POINT", 7, 12.5)]
    [InlineData("""{"discount_point":4}""", "POINT", -4, 0)]
    public void An_offer_is_sold_in_its_first_currency_with_a_price(string json, string currency, int price, double percent)
    {
        var offer = Json.Parse(json).To<ItemShopModel>();
        Assert.Equal((currency, price, percent), (offer.GetPriceType().ToString(), offer.GetPrice(), offer.GetDiscountPercent()));
    }

    /// <summary>
    /// The item's own text wins; the shop's text is used when the item info is null.
    /// </summary>
    [Theory]
    [InlineData("""{"item_id":"a","level_item_info":{"description":"Của đồ"},"shop_item_description":"x"}""", "Của đồ")]
    [InlineData("""{"item_id":"a","level_item_info":null,"shop_item_description":"Của tiệm"}""", "Của tiệm")]
    public void An_offer_is_described_by_its_item_or_else_by_the_shop(string json, string description) =>
        Assert.Equal(description, Json.Parse(json).To<ItemShopModel>().GetDescription());

    [Fact]
    public void Every_section_sells_and_the_counters_follow()
    {
        using var game = new TestGame();
        game.LogIn(character => (character.Gold, character.Diamond) = (5000, 500));
        game.Server.Do(work => work.Earn(game.Stored, Currency.Money, 30000));
        game.Tap("#UIMain/goldUI/btnAdd");
        game.See("Gói Tân Binh");
        game.SnapAtRest("shop");

        foreach (var card in new[] { "Gói Tân Binh", "Gói Thợ Rèn", "#tfCashAndBoosts/ItemShop", "100 viên" })
        {
            game.Tap(card);
            // The detail window opens above the confirmation, so closing it uncovers the buy
            // button.
            game.Tap("#btnInfo");
            game.SnapAtRest("offer-detail");
            game.Tap("#UIInfoItem/btnClose");
            game.SnapAtRest("confirm");
            game.Tap("#btnMua");
            game.Dismiss("Mua vật phẩm thành công");
            game.SnapAtRest("shop-" + game.Wire.Count(Buy));
        }

        // Counted before the chest is bought, so the two revealed entries can be matched by a rise
        // of exactly 2.
        var before = game.Stored.Boxes.Sum(box => box.Quantity);
        game.Tap("Rương đồng");
        game.Tap("#btnMua");
        Assert.Equal(2, game.CollectReveal().Count);
        game.Gone("#UIXacNhanMua");
        var stored = game.Stored;
        Assert.Equal((before + 2, 1, 490), (stored.Boxes.Sum(box => box.Quantity), stored.Count("tu_ngoc"), stored.Diamond));
        // The labels are read in the same order as the expected values: diamonds on the main
        // screen, diamonds in the shop, gold, then money. Of the 30,000 money earned 10,000 is
        // left, shown with a dot between thousands.
        Assert.Equal(
            ["490", "490", game.Stored.Gold.ToStringN0(), "10.000"],
            new[] { "#UIMain/dianomdUI", "#diamondUI", "#UIShop/goldUI", "#moneyUI" }.Select(game.TextOf));
        // The starter pack was bought in the loop and must be gone from the reloaded shop. Hidden
        // labels are passed over, so one that still holds the old text does not count.
        Assert.DoesNotContain(
            PopupManager.Registered<UIShop>()!.FindBelow<Label>(), label => label is { IsShown: true, Text: "Gói Tân Binh" });

        game.Tap("#moneyUI/btnAdd");
        Assert.StartsWith($"/info?characterId={game.Stored.Id}&platform=", game.Device.Browsed.Single().PathAndQuery);

        // The other two counters only lead to this shop.
        game.Tap("#UIShop/goldUI/btnAdd");
        game.Tap("#UIShop/diamondUI/btnAdd");
        game.See("#UIShop");
        Assert.Single(game.Device.Browsed);
    }

    [Fact]
    public void The_shop_keeps_its_place_while_it_reloads_after_a_purchase()
    {
        using var game = new TestGame();
        game.LogIn();
        game.Tap("Cửa hàng");
        game.See("Gói Tân Binh");
        // Scrolling waits until the list has settled, so that its end is the end of the finished
        // layout.
        game.AtRest();
        var list = PopupManager.Registered<UIShop>()!.FindBelow<ScrollView>().Single();
        list.ScrollToEnd();
        game.Tap("Thạch anh");
        // Read after the tap, so any scrolling the tap itself causes is already part of the
        // expected place.
        var place = list.Offset;

        // With one section held back, the reload stays incomplete while the purchase message is
        // dismissed. That is when a shorter list could lose its offset.
        game.Wire.Hold("/shopItem/getItemOnce");
        game.Tap("#btnMua");
        game.Dismiss("Mua vật phẩm thành công");
        game.Wire.Restore("/shopItem/getItemOnce");
        game.Sleep(0.5);
        Assert.Equal(place, list.Offset);
    }

    [Fact]
    public void A_purchase_beyond_the_purse_is_refused_and_can_be_tried_again()
    {
        using var game = new TestGame();
        game.LogIn();
        game.Tap("Cửa hàng");
        game.Tap("Rương vàng");
        game.Tap("#btnMua");
        game.Dismiss("Bạn không đủ vàng.");
        // Status 200 with a body that is not JSON must count as a failed purchase, not as a
        // success.
        game.Wire.Answer(Buy, 200, "<html>");
        game.Tap("#btnMua");
        game.Dismiss("Mua thất bại");

        Assert.True(game.CanTap("#btnMua"));
        // Gold and the number of boxes are those of a new character, so neither attempt took or
        // gave anything.
        Assert.Equal((500, 4), (game.Stored.Gold, game.Stored.Boxes.Count));
    }

    [Fact]
    public void Cards_keep_their_order_and_the_shop_works_around_a_failed_section()
    {
        using var game = new TestGame();
        game.LogIn();
        game.Wire.Answer("/shopItem/getItemPeriodically", 200, Offers(("O1", 4), ("O2", 3)));
        game.Wire.Answer("/shopItem/getItemTrunk", 200, Offers(("A", 300), ("Một cái tên dài", 100), ("C", 100)));
        // An empty daily section is a valid reply and shows the sold-out notice, unlike the
        // dropped section below.
        game.Wire.Answer("/shopItem/getItemInDay", 200, Offers());
        game.Wire.Drop("/shopItem/getItemUnlimited");
        game.Wire.Hold("/shopItem/getItemOnce");
        game.Tap("Cửa hàng");
        game.See("O2");
        game.Wire.Restore("/shopItem/getItemOnce");
        game.See("Gói Tân Binh");
        var (shop, closings) = (PopupManager.Registered<UIShop>()!, 0);
        shop.SetCallBackActionOnDisable(() => closings++);

        // The held section arrives last yet stands first, so places do not depend on arrival. O1
        // stays before the cheaper O2, in reply order, while chests are sorted by price: the two
        // at 100 keep their reply order and A at 300 comes last. Names are cut to ten characters.
        Assert.Equal(
            ["Gói Tân Binh", "Gói Danh Tướng", "O1", "O2", "Một cái tê", "C", "A"],
            shop.FindBelow<Label>().Where(label => label is { IsShown: true, Node.Name: "txtInfo" }).Select(label => label.Text));
        game.Drag(Driver.FromTopLeft(540, 1400), Driver.FromTopLeft(540, 800));
        game.See("Hôm nay đã hết hàng");
        game.SnapAtRest("shop-sold-out");
        // The shop is closed right after a reload begins. The callback must still run once: for
        // the closing, not for the reload.
        shop.Refresh();
        game.Tap("#ClickShop");
        game.Gone("#UIShop");
        Assert.Equal(1, closings);

        // The tuple's element names become the JSON keys the shop reads, so renaming them would
        // empty the cards.
        static string Offers(params (string shop_item_name, int gold)[] offers) =>
            System.Text.Json.JsonSerializer.Serialize(
                new { shopItems = offers.Select(offer => new { offer.shop_item_name, offer.gold }) });
    }
}
