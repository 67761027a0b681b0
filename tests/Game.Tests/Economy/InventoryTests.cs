/*
 * Opens the inventory and tries what can be done with its boxes: sorting by tab, wearing, using,
 * merging and scrolling. A test stocks the character at login, taps through the windows and
 * compares the screen with the stored character, so that neither can change without the other.
 * Items are found by their ids, which name the nodes on the screen. The last tests fill the list
 * with hundreds of boxes and feed it odd replies.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Economy.Cells;
using TamHe.Game.Economy.Inventory;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Economy;

public class InventoryTests
{
    [Fact]
    public void Each_tab_lists_its_own_kinds_and_each_box_offers_what_fits_it()
    {
        using var game = new TestGame();
        game.LogInWith(
            ("kiem_dong", 1), ("non_la", 1), ("toc_lua", 1), ("binh_mau", 7), ("tui_vang", 2), ("lam_ngoc", 1), ("manh_kiem", 4));
        game.Tap("Kho đồ");

        // Equipment comes last here, so its tab is tapped after another one has been shown and has
        // to be filled again.
        foreach (var (tab, listed) in new (string, string[])[]
        {
            ("Mảnh", ["manh_kiem"]),
            ("Diện mạo", ["toc_lua"]),
            ("Hỗ trợ", ["lam_ngoc", "binh_mau", "tui_vang"]),
            ("Trang bị", ["kiem_dong", "non_la"]),
        })
        {
            game.Tap(tab);
            Assert.Equal(listed, game.Listed("UIKho"));
        }

        // The box 1300000 is the weapon worn from the start, so it offers taking off where the
        // bronze sword offers wearing. The potion and the gem offer nothing at all, written as an
        // empty text.
        foreach (var (tab, icon, buttons) in new[]
        {
            ("Trang bị", "kiem_dong", "Mặc Nâng cấp"), ("Trang bị", "1300000", "Tháo Nâng cấp"), ("Diện mạo", "toc_lua", "Mặc"),
            ("Hỗ trợ", "tui_vang", "Sử dụng"), ("Hỗ trợ", "binh_mau", ""), ("Hỗ trợ", "lam_ngoc", ""),
        })
        {
            game.Tap(tab);
            game.Tap("#UIKho/" + icon);
            Assert.Equal(buttons, game.Sees("#objMenus") ? game.TextOf("#objMenus") : "");
            game.SnapAtRest("item-" + icon);
            game.Tap("#UIInfoItem/btnClose");
        }

        game.SnapAtRest("inventory-support");
        game.Hold("#UIKho/ButtonSkillInTaoNhanVat");
        game.See("Năng lượng");
        game.Release();
        game.Tap("#UIKho/btnClose");
        // The support tab was open when the window closed, but the reopened inventory begins with
        // equipment.
        game.Tap("Kho đồ");
        Assert.Equal(["kiem_dong", "non_la"], game.Listed("UIKho"));
    }

    [Fact]
    public void Wearing_swaps_the_slot_and_changes_figure_and_stats_unless_a_requirement_is_unmet()
    {
        using var game = new TestGame();
        game.LogInWith(("cung_sung", 1), ("kiem_kim_quy", 1));
        game.Tap("Kho đồ");
        // The sword asks for 15 strength. The refusal must leave the worn weapon in place, which
        // the list below confirms, as the sword is still in it.
        game.Tap("#kiem_kim_quy");
        game.Tap("#btnWear");
        game.Dismiss("Cần 15 điểm sức mạnh");
        // Taken before the swap as the values to compare with. The figure is kept as an object, so
        // the later check shows that this very figure is changed and not replaced.
        var (damage, figure) = (int.Parse(game.TextOf("#UIKho/textDamage")), UIObjNhanVatManager.instance.player.bodyTrangPhuc!);
        Assert.False(figure.HasAniVuKhi(STRING_ANIPLAYER.SHOOTF));

        game.Tap("#cung_sung");
        game.Tap("#btnWear");
        game.See("#ItemWeared/cung_sung");
        // The old weapon comes back into the list as the bow leaves it.
        Assert.Equal(["kiem_kim_quy", "1300000"], game.Listed("UIKho"));
        // 4 is the net change, the bow's damage with the old weapon's already taken away.
        Assert.Equal($"{damage + 4}", game.TextOf("#UIKho/textDamage"));
        Assert.Contains(game.Stored.Worn, box => box.ItemId == "cung_sung");
        Assert.True(figure.HasAniVuKhi(STRING_ANIPLAYER.SHOOTF));

        game.Tap("#ItemWeared/cung_sung");
        game.Tap("#btnThao");
        game.See("#scrollKho/cung_sung");
        // Taking the bow off leaves the slot empty; the earlier weapon does not return to it.
        Assert.DoesNotContain(game.Stored.Worn, box => box.Item.Slot == "weapon");
    }

    [Fact]
    public void Using_an_item_spends_one_and_the_main_screen_shows_the_gain()
    {
        using var game = new TestGame();
        game.LogInWith(("tui_vang", 2));
        game.Tap("Kho đồ");
        game.Tap("Hỗ trợ");
        game.Tap("#tui_vang");
        game.Tap("#btnUse");
        game.Until(() => game.TextOf("#scrollKho/txtSoLuong") == "1");
        game.Tap("#ClickKho");

        // The bag adds 300 to the 500 gold that the character starts with, and the main screen
        // must show it without a new login.
        game.Until(() => game.TextOf("#UIMain/goldUI") == "800");
        Assert.Equal((800, 1), (game.Stored.Gold, game.Stored.Count("tui_vang")));
    }

    [Fact]
    public void Experience_from_an_item_shows_in_the_inventory_at_once()
    {
        using var game = new TestGame();
        game.LogInWith(("bi_kip", 1));
        game.Tap("Kho đồ");
        var health = game.TextOf("#UIKho/textHp");
        game.Tap("Hỗ trợ");
        game.Tap("#bi_kip");
        game.Tap("#btnUse");

        // The window stays open, so the new health has to reach it through the item's use alone.
        // The level has risen, which is why the health differs.
        game.Until(() => game.TextOf("#UIKho/textHp") != health);
        Assert.Equal($"{CharacterManager.Current.MaxHp}", game.TextOf("#UIKho/textHp"));
        Assert.True(game.Stored.Level > 1);
    }

    [Fact]
    public void Pieces_merge_only_with_their_whole_recipe()
    {
        using var game = new TestGame();
        // Twelve pieces are enough for the recipe's ten, but the emerald it also needs is missing,
        // so the first try must fail and take nothing.
        game.LogInWith(("manh_kiem", 12), ("vun_ngoc", 5));
        game.Tap("Kho đồ");
        game.Tap("Mảnh");
        game.Tap("#manh_kiem");
        game.See("12/10");
        game.See("0/1");
        game.SnapAtRest("merge");
        game.Tap("#ClickShowDescription");
        game.SnapAtRest("merge-description");
        game.Dismiss("Gom đủ 10 mảnh");
        game.Tap("#ClickForge");
        game.Dismiss("chưa đủ nguyên liệu: Lục bảo");
        Assert.Equal(12, game.Stored.Count("manh_kiem"));
        game.Tap("#UIForge/btnClose");

        // The gem shards go first, because they merge into the emerald that the sword pieces then
        // use up.
        foreach (var piece in new[] { "#vun_ngoc", "#manh_kiem" })
        {
            game.Tap(piece);
            game.Tap("#ClickForge");
            game.Dismiss("Ghép mảnh thành công!");
        }
        Assert.Equal(["manh_kiem"], game.Listed("UIKho"));
        // 12 - 10 = 2 pieces remain, the emerald was made and spent, and one sword came out.
        Assert.Equal([2, 0, 1], new[] { "manh_kiem", "luc_bao", "kiem_kim_quy" }.Select(game.Stored.Count));
    }

    [Fact]
    public void A_large_inventory_scrolls_to_its_last_box_with_only_a_screenful_of_cells()
    {
        using var game = new TestGame();
        // The wooden staff is held out of the filling and given last, so that it can serve as the
        // mark of the list's end.
        var gear = Item.All.Where(item => ItemType.IsEquipment(item.Type) && item.Id != "truong_go").ToArray();
        game.LogIn(character =>
        {
            for (var i = 0; i < 499; i++) character.Give(gear[i % gear.Length], level: 1 + i % 9);
            // Two worn boxes are added directly; they belong in the slots and must not appear in
            // the list.
            foreach (var id in new[] { "mu_tuong_quan", "choang_phuong" })
                character.Boxes.Add(new Box { ItemId = id, Worn = true });
            character.Give(Item.Get("truong_go"));
        });
        game.Tap("Kho đồ");
        game.See("#scrollKho/ItemKho");
        // The wheel turns what lies under the pointer, so the pointer is first put over the list.
        game.Stage.Input.MovePointer(Driver.FromTopLeft(540, 1300));
        game.Stage.Input.TurnWheel(-14.5f);
        game.SnapAtRest("inventory");
        // Far more than the list needs, so the scrolling must stop at the end and not run past it.
        game.Stage.Input.TurnWheel(-200);
        game.Step();

        Assert.Equal("truong_go", game.Listed("UIKho")[^1]);
        // Some 500 boxes share a few dozen cells, which are filled again as the list moves. A
        // count near 500 would mean a cell for each box.
        Assert.InRange(UIKho.instance.FindBelow<ItemKho>().Count(), 20, 50);
        game.Tap("#truong_go");
        game.See("Trượng gỗ");
    }

    [Fact]
    public void Odd_and_failed_replies_leave_the_screen_working()
    {
        using var game = new TestGame();
        game.LogIn();
        // Only the last entry can be shown: its type is written in small letters, yet it still
        // finds its slot. The others have a number in place of a box, or types that this screen
        // has no place for, and must not stop the rest from loading.
        game.Wire.Answer("/inventory/items", 200, """
            {"items":{"a":{"in_use":true,"item":{"type":"NGOC"}},"b":7,"c":{"item":{"type":"THOI_TRANG_NHAN"}},
            "d":{"in_use":true,"item":{"type":"thoi_trang_mu"},"level_item_info":{"avatar":"non_la"}}}}
            """);
        game.Tap("Kho đồ");
        game.See("#ItemWeared/non_la");
        game.See("Ngăn này còn trống");
        game.SnapAtRest("inventory-empty");
        game.Tap("#UIKho/btnClose");

        // A refusal must bring its reason as a notice and still leave a window that can be closed.
        game.Wire.Refuse("/inventory/items", "Kho đang khóa");
        game.Tap("Kho đồ");
        game.Dismiss("Kho đang khóa");
        game.Tap("#UIKho/btnClose");
        game.Gone("#UIKho");
    }
}
