/*
 * Visits the screens where goods change hands: inventory, upgrades, shop, market, stall, exchange
 * and gifts. Every purchase or trade is tapped through to its notice, so the server's answer is
 * awaited before the next step. The stops share one player and its bag, so what one wears or
 * spends is what a later one finds; Upgrade, for one, looks for an item that Inventory puts on.
 */
using TamHe.Game.Economy.Exchange;
using TamHe.Game.Economy.Market;
using TamHe.LocalServer.Items;
using TamHe.LocalServer.Market;

namespace TamHe.Game.Tests.Support;

static partial class Tour
{
    static void Inventory(TestGame game)
    {
        game.Open("#ClickKho", "#cung_sung", "inventory");
        game.Open("#cung_sung", "#UIInfoItem", "item");
        game.Taps("#btnWear", "#ItemWeared/cung_sung", "#btnThao");

        // The overlay lifts before the list is read again, and the bow back in it says that it has been.
        game.See("#scrollKho/cung_sung");
        // This item has to stay on, since Upgrade picks it from among the worn ones.
        game.Taps("#scrollKho/1300000", "#btnWear");
        game.See("#ItemWeared/1300000");
        game.Taps("Hỗ trợ", "#tui_vang", "#btnUse", "Mảnh");
        game.Open("#manh_kiem", "#UIForge", "merge");
        game.Tap("#ClickForge");
        game.Dismiss("Ghép mảnh thành công!");
        // The button that opened the inventory also closes it. Upgrade ends the same way, and Shop
        // does so with its own button.
        game.Tap("#ClickKho");
    }

    static void Upgrade(TestGame game)
    {
        game.Taps("#ClickKho", "#ItemWeared/1300000", "#UIInfoItem/btnUp");
        // The item to upgrade is chosen first, then the tab of gems, then the gem that brings the
        // chance to the 100% awaited below, so the outcome does not hang on luck.
        game.Taps("#UIUpItems/mu_tuong_quan", "Ngọc", "#UIUpItems/hong_ngoc");
        game.Look("Thành công: 100%", "upgrade");
        game.Open("#UIUpItems/btnUp", "Chúc mừng", "upgraded");
        game.Tap("Tiếp tục");
        game.See("#UIKho/non_la");
        game.Tap("#ClickKho");
    }

    static void Shop(TestGame game)
    {
        game.Open("#ClickShop", "Gói Tân Binh", "shop");
        game.Open("Gói Tân Binh", "#UIXacNhanMua", "purchase");
        game.Tap("#btnMua");
        game.Dismiss("Mua vật phẩm thành công");
        game.Tap("#ClickShop");
    }

    static void Market(TestGame game)
    {
        game.WalkTo<NPCChoTroi>();
        game.Open("#ClickChoTroi", "#UIChoTroi/btnNext", "market");
        // The lot is taken from the server's own table, the last one in it, and found by its
        // picture's name. No page is turned, so it must be on the page that opens.
        game.Open("#UIChoTroi/" + Item.Get(Stallholders.Lots[^1].Item).Avatar, "#UIXacNhanMuaChoTroi", "listing");
        game.Taps("#UIXacNhanMuaChoTroi/btnConfirm", Agree);
        game.Dismiss("Mua thành công");
        game.Close("#UIChoTroi");
    }

    static void Stall(TestGame game)
    {
        game.WalkTo<NPCChoTroi>();
        game.Open("#ClickGiangHang", "#KhoItem/binh_mau", "stall");
        game.Tap("#KhoItem/binh_mau");
        game.Fill("#inputSoLuong", "2");
        game.Fill("#inputGia", "1000");
        game.Look("#UIXacNhanBanHoan", "sale");
        game.Taps("#btnXacNhan", Agree);
        game.Dismiss("Đăng bán thành công");
        // The lot is listed under #KyGui only once the sale is posted. Cancelling it leaves
        // nothing of the player's on sale.
        game.Taps("#KyGui/binh_mau", "Huỷ");
        game.Dismiss("Huỷ bán thành công");
        game.Close("#UITreoBanHang");
    }

    static void Exchange(TestGame game)
    {
        game.WalkTo<NPCGhepTrangBi>();
        game.Open("#ClickGhepTrangBi", "Kiếm Huyết Nguyệt", "exchange");
        game.Taps("#UIChonTrangBiGhep/ClickTachTrangBi", "#scrollKho/kiem_dong");
        game.Look("+20 điểm", "trade-in");
        game.Taps("#btnDoiDiem", Agree);
        game.Dismiss("Đổi điểm tích lũy thành công");
        // The trade-in panel was opened from the exchange and has to close before the offer
        // beneath it can be tapped.
        game.Close("#UITachTrangBi");
        game.Open("Kiếm Huyết Nguyệt", "#UIXacNhanDoiTrangBi", "exchange-offer");
        game.Taps("#UIXacNhanDoiTrangBi/btnConfirm", Agree);
        game.Dismiss("Đổi trang bị thành công");
        game.Close("#UIChonTrangBiGhep");
    }

    static void Gifts(TestGame game)
    {
        game.Open("#TrunkManager/ruong_vang", "#UITrunkAni", "chest");
        // Taps through the reveal to its end, which clears the screen for the settings button. The
        // names it returns are not needed.
        game.CollectReveal();
        game.Tap("#btnSetting");
        game.Open("Mã quà tặng", "#UIInputGiftCode", "gift-code");
        game.Fill("#inputGiftCode", "CHAOMUNG");
        game.Open("#OnSubmitGiftCode", "#UIRewardStory", "gift");
        game.Close("#UIRewardStory");
    }
}
