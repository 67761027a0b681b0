/*
 * Checks the player market and the trading of items for points. A seller lists part of a stack of
 * ten, others buy it or let it expire, and the tests add up items, gold and money on both sides.
 * The server's inhabitants take part too: they keep lots of their own on sale and buy fairly
 * priced ones after a while. Time-bound rules are tested by moving the clock to the edge of each
 * term.
 */
using TamHe.LocalServer.Market;

namespace TamHe.LocalServer.Tests;

public class MarketTests : ServerTest
{
    const string Sell = "/market/registerSellItem", Buy = "/market/buySellingItem", Withdraw = "/market/restoreSellItem";

    [Fact]
    public async Task Of_two_buyers_exactly_one_wins_and_items_and_money_add_up()
    {
        var seller = Seller();
        WirePlayer[] buyers = [Buyer("lan"), Buyer("hoa")];
        var body = new { sellingItemId = List(seller) };
        // Listing takes the three pieces out of the stack at once and costs 10 of the 500 gold.
        Assert.Equal((7, 490), (Stored(seller).Count("binh_mau"), Stored(seller).Gold));

        // Both buyers can afford the lot, so only the race decides. The loser gets 404, as the
        // listing is already gone.
        var replies = await Task.WhenAll(buyers.Select(buyer => Task.Run(() => buyer.Send(HttpMethod.Post, Buy, body))));
        Assert.Equal([200, 404], replies.Select(reply => reply.Status).Order());
        // Sorted, because either may win: the loser keeps 1000, the winner has three pieces and
        // 100 left. The seller receives the full 900.
        Assert.Equal([(0, 1000), (3, 100)], buyers.Select(buyer => (Stored(buyer).Count("binh_mau"), Money(buyer))).Order());
        Assert.Equal((7, 900), (Stored(seller).Count("binh_mau"), Money(seller)));
    }

    [Fact]
    public void A_bad_quantity_or_price_and_a_full_stall_are_refused_at_no_cost()
    {
        var seller = Seller();
        var boxId = Stored(seller).Boxes[^1].Id;
        (int, long)[] bad = [(0, 5), (-1, 5), (11, 5), (1, 0), (1, -5), (1, 100_000_001), (1, 1L << 32)];
        foreach (var (quantity, price) in bad) seller.Refused(HttpMethod.Post, Sell, new { boxId, price, quantity });
        seller.Refused(HttpMethod.Post, Sell, new { boxId = Stored(seller).Worn.First().Id, price = 5, quantity = 1 });
        // Ten pieces and 500 gold: the refusals took no fee.
        Assert.Equal((10, 500), (Stored(seller).Count("binh_mau"), Stored(seller).Gold));

        for (var slot = 0; slot < Roster.MarketSlots(Stored(seller)); slot++) List(seller, quantity: 1);
        Assert.Contains("đã đầy", seller.Refused(HttpMethod.Post, Sell, new { boxId, price = 5, quantity = 1 }));
    }

    [Fact]
    public void An_inhabitant_buys_a_fairly_priced_lot_that_nobody_else_has_bought()
    {
        var seller = Seller();
        var fair = Stallholders.FairPrice(Item.Get("binh_mau"), level: 1, quantity: 2);
        var boxId = Stored(seller).Boxes[^1].Id;
        // Two equal lots, one at the fair price and one a single coin above it.
        foreach (var price in new[] { fair, fair + 1 }) seller.Post(Sell, new { boxId, price, quantity = 2 });

        // One second before the inhabitants' patience ends nothing has sold; at the exact moment
        // the fair lot goes and the dearer one stays.
        Time.Advance(Stallholders.Patience - TimeSpan.FromSeconds(1));
        Assert.Equal((0, 2), (Money(seller), seller.Get("/market/listSellingItem")["items"].Count));
        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(fair, Money(seller));
        Assert.Equal([fair + 1], seller.Get("/market/listSellingItem")["items"].Items.Select(listing => listing["price"].Int));
    }

    /// <summary>
    /// Levels 49 and 50 lie on either side of the step to eight slots, and 100 shows that no more
    /// follow.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(29, 5)]
    [InlineData(49, 7)]
    [InlineData(50, 8)]
    [InlineData(100, 8)]
    public void A_stall_opens_more_slots_as_its_keeper_rises(int level, int slots)
    {
        var seller = Player(prepare: character =>
        {
            // Ten pieces fill up to eight slots and leave some for the refused attempt; the gold
            // covers the listing fees.
            character.Give(Item.Get("binh_mau"), 10);
            (character.Level, character.Gold) = (level, 10_000);
        });
        Assert.Equal(slots, seller.Get("/character/getInfo")["limit_market_sell_item"].Int);
        for (var slot = 0; slot < slots; slot++) List(seller, quantity: 1);
        var boxId = Stored(seller).Boxes[^1].Id;
        Assert.Contains("đã đầy", seller.Refused(HttpMethod.Post, Sell, new { boxId, price = 5, quantity = 1 }));
    }

    [Fact]
    public void An_expired_listing_can_only_go_back_to_its_seller_and_none_outlives_its_account()
    {
        var (seller, buyer) = (Seller(), Buyer("lan"));
        var id = List(seller);
        seller.Refused(HttpMethod.Post, Buy, new { sellingItemId = id });
        buyer.Refused(HttpMethod.Post, Withdraw, new { selling_item_id = id });
        // The inhabitants' lots are on the same market, so counts are taken relative to them.
        Assert.Equal(Stallholders.Lots.Count + 1, OnSale(buyer));

        Time.Advance(Listing.Term);
        (seller, buyer) = (Stranger().LogIn("minh"), Stranger().LogIn("lan"));
        Assert.Equal(Stallholders.Lots.Count, OnSale(buyer));
        buyer.Refused(HttpMethod.Post, Buy, new { sellingItemId = id });
        // Expired goods are not handed back by themselves: the seller must withdraw them, which
        // restores the full ten.
        seller.Post(Withdraw, new { selling_item_id = id });
        Assert.Equal(10, Stored(seller).Count("binh_mau"));

        List(seller);
        seller.Delete("/auth/delete-user");
        Assert.Equal(Stallholders.Lots.Count, OnSale(buyer));
    }

    [Fact]
    public void A_box_counts_once_a_worn_one_never_and_a_limited_ware_returns_the_next_week()
    {
        const string TradeIn = "/inventory/exchangeItemToPoint", Redeem = "/shopItem/exchangeItem";
        var player = Player(prepare: character =>
        {
            character.ExchangePoints = 7990;
            character.Give(Item.Get("kiem_dong"), level: 2);
        });
        var (spare, worn) = (Stored(player).Boxes[^1].Id, Stored(player).Worn.First().Id);
        // One worn box spoils the whole request, so the spare is still there for the next one.
        player.Refused(HttpMethod.Post, TradeIn, new { contribute_item_boxes = new[] { spare, worn } });
        // The box is named twice but earns its 40 points once.
        Assert.Equal(40, player.Post(TradeIn, new { contribute_item_boxes = new[] { spare, spare } })["totalPoint"].Int);

        var cloak = new { shop_item_id = "choang_phuong" };
        player.Post(Redeem, cloak);
        // 8030 points less 4000 leave enough for a second cloak, so it is the weekly limit that
        // refuses.
        Assert.Contains("đổi hết", player.Refused(HttpMethod.Post, Redeem, cloak));
        // From Saturday to Monday, when the limit starts anew.
        Time.Advance(TimeSpan.FromDays(2));
        Stranger().LogIn("minh").Post(Redeem, cloak);
        var stored = Stored(player);
        // 7990 + 40 - 2 × 4000 = 30.
        Assert.Equal((30, 2, 0), (stored.ExchangePoints, stored.Count("choang_phuong"), stored.Count("kiem_dong")));
    }

    static int Money(WirePlayer player) => player.Get("/user")["money"].Int;

    /// <summary>
    /// Counts a single page, so the whole market must fit in 100 listings.
    /// </summary>
    static int OnSale(WirePlayer player) => player.Get("/market/listMarketItem?page=1&size=100")["items"].Count;

    Character Stored(WirePlayer player) => Server.Stored(player.CharacterId);

    WirePlayer Seller() => Player(prepare: character => character.Give(Item.Get("binh_mau"), 10));

    WirePlayer Buyer(string name)
    {
        var buyer = Player(name);
        Server.Do(work => work.Earn(work.Get<Character>(buyer.CharacterId), Currency.Money, 1000));
        return buyer;
    }

    string List(WirePlayer seller, int quantity = 3)
    {
        // The last box is the stack given last. The price is for the whole lot, not for each
        // piece.
        seller.Post(Sell, new { boxId = Stored(seller).Boxes[^1].Id, price = 900, quantity });
        return seller.Get("/market/listSellingItem")["items"].Items.Last()["selling_item_id"].Text!;
    }
}
