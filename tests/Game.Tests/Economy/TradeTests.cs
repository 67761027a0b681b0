/*
 * Plays trades from login to outcome and compares three things: what the screen shows, what the
 * server stored and which calls were sent. Most tests start with the LogIn helper, which gives
 * level 20, a bag and 100,000 money, then open a window by walking to its NPC or by calling the
 * NPC's click method. Confirm then presses a button, agrees, and dismisses the resulting message.
 * Held, dropped and canned replies create the late, failed and malformed cases.
 */
using TamHe.Game.Economy.Exchange;
using TamHe.Game.Economy.Market;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;
using TamHe.LocalServer.Market;

namespace TamHe.Game.Tests.Economy;

/// <summary>The players' market, the player's own stall, and the smith's two exchanges.</summary>
public class TradeTests
{
    const string Page = "/market/listMarketItem", Fee = "/market/fee-sell-price", Worth = "/inventory/getTotalExchangePoint";

    [Fact]
    public void A_listing_is_bought_and_a_failed_page_turn_changes_nothing()
    {
        using var game = new TestGame();
        LogIn(game);
        var seller = game.AddOther("lan", character => character.Give(Item.Get("bua_thu"), 5));
        seller.Get(Page + "?page=1&size=1");
        // Takes the last box as the one just given, so nothing else may be given to the seller
        // before this line.
        var boxId = game.Server.Stored(seller.CharacterId).Boxes[^1].Id;
        seller.Post("/market/registerSellItem", new { boxId, price = 12000, quantity = 2 });
        game.WalkTo<NPCChoTroi>();
        game.SnapAtRest("market-npc");
        game.Tap("#ClickChoTroi");
        game.See("1/2");
        game.SnapAtRest("market");

        game.Tap("#UIChoTroi/bua_thu");
        game.See("Số lượng: 2");
        game.SnapAtRest("market-buy");
        Confirm(game, "#UIXacNhanMuaChoTroi/btnConfirm", "Mua thành công");
        // The price covers the whole listing, not each piece: 100,000 - 12,000 leaves 88,000 for
        // two hammers. The seller gets the full 12,000.
        game.See("88.000");
        Assert.False(game.Sees("#UIXacNhanMuaChoTroi") || game.Sees("#UIChoTroi/bua_thu"));
        Assert.Equal((2, 12000), (game.Stored.Count("bua_thu"), seller.Get("/user")["money"].Int));

        // The page turn fails here. If the page number had moved anyway, the next press would ask
        // for page 3 instead of landing on 2/2.
        game.Wire.Drop(Page);
        game.Tap("#btnNext");
        // The button must come back after the failure; only then is the wire restored and the turn
        // tried again.
        game.Until(() => game.CanTap("#btnNext"));
        game.Wire.Restore(Page);
        game.Tap("#btnNext");
        game.See("2/2");
        game.Tap("#btnPrev");
        game.See("1/2");
        game.Tap("#btnNext");
        game.See("2/2");
        Assert.Equal((true, false), (game.CanTap("#btnPrev"), game.CanTap("#btnNext")));
    }

    /// <summary>
    /// A page holds 16 listings, so 16 fit on one page and 17 need two. An empty market still reads
    /// 1/1, not 1/0.
    /// </summary>
    [Theory]
    [InlineData(0, "1/1")]
    [InlineData(16, "1/1")]
    [InlineData(17, "1/2")]
    public void There_is_no_empty_last_page(int total, string label)
    {
        using var game = new TestGame();
        LogIn(game);
        // At most one page of rows is sent, while the total may be larger; the page count must
        // come from the total, not from the rows.
        var items = string.Join(',', Enumerable.Repeat("""{"price":2500000}""", Math.Min(total, 16)));
        game.Wire.Answer(Page, 200, $$"""{"pagination":{"total":{{total}}},"items":[{{items}}]}""");
        NPCChoTroi.ClickChoTroi();
        game.See(total == 0 ? "Chưa có ai bày hàng" : "2500000");
        game.AtRest();
        Assert.Equal((true, total > 16, false), (game.Sees(label), game.CanTap("#btnNext"), game.CanTap("#btnPrev")));
    }

    [Fact]
    public void Buying_up_the_last_page_leaves_it_shown_and_empty()
    {
        using var game = new TestGame();
        LogIn(game);
        NPCChoTroi.ClickChoTroi();
        game.See("1/2");
        // Removes all but 17 listings once page 1 is on screen: 16 for the first page and one for
        // the second. Buying that one leaves a single page while the second is still shown, hence
        // 2/1. The step back then reads 1/1.
        game.Server.Do(work => work.All<Listing>().OrderBy(listing => listing.Price).Skip(17).ToList().ForEach(work.Remove));
        game.Tap("#btnNext");
        game.See("2/2");
        game.Tap("#UIItemChoTroi");
        Confirm(game, "#UIXacNhanMuaChoTroi/btnConfirm", "Mua thành công");
        game.See("2/1");
        game.See("Chưa có ai bày hàng");
        Assert.Equal((false, true), (game.CanTap("#btnNext"), game.CanTap("#btnPrev")));
        game.Tap("#btnPrev");
        game.See("1/1");
        Assert.True(game.CanTap("#UIItemChoTroi"));
    }

    /// <summary>
    /// Both market screens lead to the shop and the browser in the same way, so one test covers
    /// them by name.
    /// </summary>
    [Theory]
    [InlineData("UIChoTroi")]
    [InlineData("UITreoBanHang")]
    public void The_shop_opens_over_the_market_and_leads_back_to_it(string screen)
    {
        using var game = new TestGame();
        LogIn(game);
        PopupManager.instance.CreateObj(screen, "Prefabs/UI/ChoTroi/", useAnimation: false);
        game.Tap($"#{screen}/OpenShop");
        game.Tap("Gói Viễn Chinh");
        game.Tap("#btnMua");
        game.Dismiss("Mua vật phẩm thành công");
        // The market hears of a purchase as the shop reloads, and is told nothing when the shop then closes.
        game.Until(() => game.TextOf($"#{screen}/txtMoney") == "60.000");
        game.Tap("#UIShop/btnClose");
        game.Tap($"#{screen}/btnNap");
        Assert.Contains("/info?characterId=", game.Device.Browsed.Single().ToString());

        // The shop's reload brought the bottom bar back over the screen; showing the screen again hides it.
        game.Tap($"#{screen}/btnClose");
        PopupManager.instance.CreateObj(screen, "Prefabs/UI/ChoTroi/", useAnimation: false);
        game.Gone("#UIButtonMain");

        // The bar did not hear of the shop's own closing, so it still counts it open: this press only forgets it.
        game.Tap($"#{screen}/OpenShop");
        game.Sleep(0.5);
        Assert.False(game.Sees("#UIShop"));
        game.Tap($"#{screen}/OpenShop");
        game.Until(() => game.Sees("#UIShop") && game.Sees("#UIButtonMain"));
        game.AtRest();
        // While the shop is open, pressing another bar entry closes the shop and hides the bar
        // without opening the inventory. The inventory opens from the bar once the market screen
        // has been closed.
        game.Tap("#ClickKho");
        Assert.False(game.Sees("#UIKho") || game.Sees("#UIShop") || game.Sees("#UIButtonMain"));
        game.Tap($"#{screen}/btnClose");
        game.Tap("#ClickKho");
        game.See("#UIKho");
    }

    [Fact]
    public void An_item_is_listed_for_its_fee_and_taken_back_whatever_a_late_fee_reply_says()
    {
        using var game = new TestGame();
        LogIn(game, ("binh_mau", 10), ("kiem_dong", 2), ("luc_bao", 1), ("manh_kiem", 4));
        game.WalkTo<NPCChoTroi>();
        game.Tap("#ClickGiangHang");
        game.Tap("#KhoItem/binh_mau");
        game.Fill("#inputSoLuong", "4");
        // A price typed with a thousands dot is not accepted as a number, so confirming is refused
        // and nothing is listed.
        game.Fill("#inputGia", "1.000");
        game.See("-10");
        Confirm(game, "#btnXacNhan", "Vui lòng nhập đúng số lượng và giá");
        game.Fill("#inputGia", "1000");
        game.SnapAtRest("stall-sell");
        Confirm(game, "#btnXacNhan", "Đăng bán thành công");
        game.See("#KyGui/binh_mau");
        // Four of ten were listed, leaving 6, and the fee of 10 came off 500 gold at once.
        Assert.Equal((6, 490), (game.Stored.Count("binh_mau"), game.Stored.Gold));

        // The sword's fee reply is kept back until its window is closed and the window for the
        // listed potion is open. Arriving then, it must not overwrite the withdrawal's text.
        game.Wire.Hold(Fee);
        game.Tap("#KhoItem/kiem_dong");
        game.AtRest();
        // Until the fee is known, neither the button nor the quantity field responds, so nothing
        // can be listed at an unknown cost.
        Assert.False(game.CanTap("#btnXacNhan") || game.CanTap("#inputSoLuong"));
        game.Tap("#UIXacNhanBanHoan/btnClose");
        game.Tap("#KyGui/binh_mau");
        game.Wire.Restore(Fee);
        // A fresh listing runs for 48 hours, so the countdown is already just below that. Seconds
        // are left out of the match because they keep moving.
        game.Until(() => game.TextOf("#txtThoiGianTreo").StartsWith("Thời gian treo: 47:59:"));
        game.SnapAtRest("stall-withdraw");
        game.Tap("Huỷ");
        game.Dismiss("Huỷ bán thành công");
        game.Gone("#KyGui/binh_mau");
        Assert.Equal(10, game.Stored.Count("binh_mau"));
    }

    /// <summary>
    /// A missing amount reads as 0 and shows as -0, which still allows selling. A missing currency
    /// does not, and names are matched by case, so "gold" is unknown where "GOLD" is valid.
    /// </summary>
    [Theory]
    [InlineData("""{"moneyType":"GOLD"}""", true)]
    [InlineData("""{"priceSell":5}""", false)]
    [InlineData("""{"priceSell":5,"moneyType":"gold"}""", false)]
    public void A_fee_without_an_amount_is_nothing_but_one_in_no_known_currency_sells_nothing(string fee, bool sellable)
    {
        using var game = new TestGame();
        LogIn(game, ("kiem_dong", 2));
        game.Wire.Answer(Fee, 200, fee);
        game.WalkTo<NPCChoTroi>();
        game.Tap("#ClickGiangHang");
        game.Tap("#KhoItem/kiem_dong");
        // Waits for the fee call first. The button is disabled before the reply, so the unsellable
        // cases would otherwise pass too early.
        game.Until(() => game.Wire.Count(Fee) == 1);
        game.AtRest();
        Assert.Equal(sellable, game.CanTap("#btnXacNhan"));
        Assert.Equal(sellable, game.Sees("-0"));
    }

    [Fact]
    public void The_stall_marks_what_has_expired_and_survives_an_unreadable_date()
    {
        using var game = new TestGame();
        LogIn(game, ("binh_mau", 10), ("kiem_dong", 2), ("luc_bao", 1), ("manh_kiem", 4), ("dao_bao", 1), ("non_dau", 1));
        // The first date cannot be parsed; the second must lie before the game's clock to count as
        // expired.
        game.Wire.Answer("/market/listSellingItem", 200, """
            {"items":[{"quantity":1,"level_item_info":{"avatar":"cung_sung"},"expired_at":"mai"},
                      {"quantity":3,"level_item_info":{"avatar":"dao_tien"},"expired_at":"2026-03-14T08:59:59Z"}]}
            """);
        NPCChoTroi.ClickGiangHang();
        game.See("#objHetHanTreo");
        game.SnapAtRest("stall");
        game.Tap("#KyGui/cung_sung");
        // With an unreadable date the window shows neither a countdown nor an expiry notice.
        Assert.False(game.Sees("Thời gian treo") || game.Sees("Hết hạn treo"));
        game.Tap("#UIXacNhanBanHoan/btnClose");
        game.Tap("#KyGui/dao_tien");
        game.See("Hết hạn treo");
    }

    [Fact]
    public void Fifty_quick_picks_ask_once_and_their_points_buy_equipment()
    {
        using var game = new TestGame();
        LogIn(game, ("kiem_dong", 51), ("binh_mau", 1), ("luc_bao", 1));
        game.WalkTo<NPCGhepTrangBi>();
        game.SnapAtRest("smith-npc");
        game.Tap("#ClickGhepTrangBi");
        game.Tap("#UIChonTrangBiGhep/ClickTachTrangBi");
        // The first 50 taps are accepted and the last is refused with the message dismissed below,
        // which leaves one sword in the list.
        for (var pick = 0; pick < 51; pick++) game.Tap("#scrollKho/kiem_dong");
        game.Dismiss("Chỉ được chọn tối đa 50 item");
        // Each sword is worth 20 points, so 50 give 1000. The quick picks are gathered into one
        // call instead of 50.
        game.See("+1000 điểm tích lũy");
        Assert.Equal(1, game.Wire.Count(Worth));
        // Potions, gems and the worn sword are not offered, as they cannot be turned into points
        // here.
        Assert.False(game.Sees("#scrollKho/binh_mau") || game.Sees("#scrollKho/luc_bao") || game.Sees("#scrollKho/1300000"));
        // Tapping a chosen sword returns it: 49 remain, worth 980, and two stay in the bag.
        game.Tap("#tfItemNguyenLieu/kiem_dong");
        game.See("+980 điểm tích lũy");
        game.SnapAtRest("points");
        Confirm(game, "#btnDoiDiem", "Đổi điểm tích lũy thành công");
        Assert.True(game.Sees("Hiện có 980 điểm") && game.Sees("+0 điểm tích lũy"));
        game.Tap("#UITachTrangBi/btnClose");

        // The window underneath must show the new points without being reopened.
        Assert.Equal("980", game.TextOf("#UIChonTrangBiGhep/txtDiemTichLuy"));
        game.SnapAtRest("equipment");
        game.Tap("Mũ tướng quân");
        game.SnapAtRest("equipment-detail");
        Confirm(game, "#UIXacNhanDoiTrangBi/btnConfirm", "Bạn không đủ điểm.");
        game.Tap("#UIXacNhanDoiTrangBi/btnClose");
        game.Tap("Kiếm Huyết Nguyệt");
        Confirm(game, "#UIXacNhanDoiTrangBi/btnConfirm", "Đổi trang bị thành công");
        // The sword costs 700 of the 980 points, leaving 280. The refused helmet before it took
        // nothing.
        game.Until(() => game.TextOf("#UIChonTrangBiGhep/txtDiemTichLuy") == "280");
        Assert.Equal((2, 1), (game.Stored.Count("kiem_dong"), game.Stored.Count("kiem_huyet_nguyet")));
    }

    [Fact]
    public void An_exchange_pressed_right_after_a_pick_asks_beside_the_pick_s_points()
    {
        using var game = new TestGame();
        LogIn(game, ("kiem_dong", 1));
        game.WalkTo<NPCGhepTrangBi>();
        game.Tap("#ClickTachTrangBi");
        game.Tap("#scrollKho/kiem_dong");
        // Pressed at once after the pick, before a delayed points call would be due. The question
        // must still appear together with the right points.
        game.Tap("#btnDoiDiem");
        game.See("Bạn có chắc chắn muốn đổi điểm tích lũy không?");
        Assert.True(game.Sees("+20 điểm tích lũy"));
        // Leaves time for a delayed second call; the count must stay at one.
        game.Sleep(1.5);
        Assert.Equal(1, game.Wire.Count(Worth));
    }

    [Fact]
    public void An_exchange_reads_the_inventory_again_only_after_the_reloaded_character()
    {
        const string Character = "/character/getInfo", Inventory = "/inventory/items";
        using var game = new TestGame();
        LogIn(game, ("kiem_dong", 1), ("non_la", 1));
        game.WalkTo<NPCGhepTrangBi>();
        game.Tap("#ClickTachTrangBi");
        game.Tap("#scrollKho/kiem_dong");
        game.Tap("#btnDoiDiem");
        // Taken just before the exchange, so later reads can be counted from here.
        var reads = game.Wire.Count(Inventory);
        game.Wire.Hold(Character);
        game.Tap("Đồng ý");
        game.Until(() => game.Wire.Held == 1);
        // One more frame gives a premature inventory read the chance to show itself while the
        // character reply is still held.
        game.Step();
        Assert.Equal(reads, game.Wire.Count(Inventory));

        game.Wire.Restore(Character);
        game.Dismiss("Đổi điểm tích lũy thành công");
        game.See("#scrollKho/non_la");
        // Exactly one read follows the character's reload. A second would mean the list was loaded
        // twice.
        Assert.Equal(reads + 1, game.Wire.Count(Inventory));
        Assert.True(game.Sees("Hiện có 20 điểm") && game.Sees("+0 điểm tích lũy"));
    }

    [Fact]
    public void An_exchange_answered_by_a_bare_yes_is_done()
    {
        using var game = new TestGame();
        LogIn(game, ("kiem_dong", 1));
        game.Wire.Answer("/inventory/exchangeItemToPoint", 200, "{}");
        game.WalkTo<NPCGhepTrangBi>();
        game.Tap("#ClickTachTrangBi");
        game.Tap("#scrollKho/kiem_dong");
        Confirm(game, "#btnDoiDiem", "Đổi điểm tích lũy thành công");
        // The reply holds no point total, yet the exchange counts as done and the pick is cleared.
        Assert.True(game.Sees("+0 điểm tích lũy"));
    }

    [Fact]
    public void An_offer_that_has_run_out_cannot_be_pressed()
    {
        using var game = new TestGame();
        // Points are set high enough for the helmet, so the stock is what runs out, not the
        // points.
        game.LogIn(character => (character.Level, character.ExchangePoints) = (20, 2000));
        game.EnterMarket();
        game.WalkTo<NPCGhepTrangBi>();
        game.Tap("#ClickGhepTrangBi");
        game.Tap("Mũ tướng quân");
        Confirm(game, "#UIXacNhanDoiTrangBi/btnConfirm", "Đổi trang bị thành công");
        game.See("Số lượng còn lại: 0");
        game.SnapAtRest("sold-out");
        Assert.False(game.Sees("#UIXacNhanDoiTrangBi"));
        // Tap waits for its target before it throws, so the waiting time is cut to keep this
        // expected failure short.
        game.Patience = 1;
        Assert.Throws<PlaytestException>(() => game.Tap("Mũ tướng quân"));
        // Another offer can still be pressed, so just the exhausted one is blocked.
        game.Tap("Kiếm Huyết Nguyệt");
    }

    /// <summary>
    /// An empty date and a quantity of -1 mean no limit and print nothing. Zero is a real limit and
    /// is printed as none remaining.
    /// </summary>
    [Fact]
    public void An_offer_says_only_the_limits_it_has()
    {
        using var game = new TestGame();
        Assert.Equal("", ItemChonTrangBi.GenerateInfo("", -1));
        Assert.Equal("Hết hạn: 15/03/2026 <br>Số lượng còn lại: 0", ItemChonTrangBi.GenerateInfo("2026-03-15T23:59:59", 0));
    }

    /// <summary>
    /// The money is earned on the server after login, so the client must reload the character
    /// before entering the market; otherwise it would show the old balance.
    /// </summary>
    static void LogIn(TestGame game, params (string Id, int Quantity)[] bag)
    {
        game.LogIn(character => character.Level = 20, bag);
        game.Server.Do(work => work.Earn(game.Stored, Currency.Money, 100_000));
        game.Await(CharacterManager.instance.RefeshUserInfo());
        game.EnterMarket();
    }

    /// <summary>
    /// Also serves refusals: the outcome is whichever message follows, and dismissing it proves
    /// that it appeared.
    /// </summary>
    static void Confirm(TestGame game, string button, string outcome)
    {
        game.Tap(button);
        game.Tap("Đồng ý");
        game.Dismiss(outcome);
    }
}
