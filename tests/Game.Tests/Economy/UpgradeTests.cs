/*
 * Plays upgrades of the worn sword, from choosing materials and gems to the outcome, with
 * attention to when calls are sent. OpenUpgrade leads from the inventory to the upgrade window,
 * and SwordLevel reads the stored result. The window makes two calls: one for the next level and
 * its required points, one for the chance of success. Holding these shows what happens when the
 * player acts before a reply arrives.
 */
using TamHe.Game.Economy.Upgrade;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Economy;

public class UpgradeTests
{
    const string Rate = "/inventory/calculateRateUpgrade", NextLevel = "/inventory/getItemWillUpgrade";

    /// <summary>
    /// The first row succeeds from level 1 to 2; the second fails at 7 percent and stays at 9.
    /// Failure spends the material, gem and gold just as success does.
    /// </summary>
    [Theory]
    [InlineData(1, "hong_ngoc", "Thành công: 100%", "Chúc mừng", 2)]
    [InlineData(9, "thach_anh", "Thành công: 7%", "Cường hóa thất bại", 9)]
    public void An_upgrade_spends_the_choice_and_shows_its_outcome(
        int level, string gem, string chance, string outcome, int levelAfter)
    {
        using var game = new TestGame();
        game.LogIn(character =>
        {
            character.Worn.Single(box => box.ItemId == "1300000").Level = level;
            character.Give(Item.Get("giap_dong"), level: 4);
            foreach (var id in new[] { gem, "non_la", "luc_bao", "luc_bao" }) character.Give(Item.Get(id));
        });
        game.Tap("Kho đồ");
        // Read before the upgrade, as the later check compares the new damage with it.
        var damage = int.Parse(game.TextOf("#UIKho/textDamage"));
        OpenUpgrade(game);
        game.Tap("#UIUpItems/giap_dong");
        game.See("+ 1");
        game.Tap("Ngọc");
        game.Tap("#UIUpItems/" + gem);
        game.See(chance);
        game.SnapAtRest("upgrade");
        game.Tap("#UIUpItems/btnUp");
        game.Snap("forging-raised");
        game.Sleep(0.35);
        game.Snap("forging");
        game.See(outcome);
        game.SnapAtRest("outcome-" + gem);
        game.Tap("Tiếp tục");

        Assert.Equal(["non_la"], game.Listed("UIKho"));
        // The fee is 50 times the level aimed for: 100 for level 2, leaving 400, and 500 for level
        // 10, leaving nothing.
        Assert.Equal((levelAfter, 500 - 50 * (level + 1), 0), (SwordLevel(game), game.Stored.Gold, game.Stored.Count(gem)));
        Assert.Equal(game.Stored.Gold, CharacterManager.Current.Gold);
        // The damage label catches up after the outcome, so it is waited for. Both sides are whole
        // numbers, the fraction being cut off.
        game.Until(() => int.Parse(game.TextOf("#UIKho/textDamage")) == (int)CharacterManager.Current.Damage);
        Assert.Equal(levelAfter > level, (int)CharacterManager.Current.Damage > damage);
        game.Tap("#ItemWeared/1300000");
        game.See($"Cấp: {levelAfter}");
    }

    [Fact]
    public void The_chance_is_asked_for_once_a_second_after_the_last_change_and_an_overtaken_reply_is_dropped()
    {
        using var game = new TestGame();
        game.LogInWith(("thach_anh", 1), ("lam_ngoc", 1), ("luc_bao", 1), ("tu_ngoc", 1));
        OpenUpgrade(game);
        game.Tap("Ngọc");
        // Three gems is the limit: the fourth tap below changes nothing and leaves that gem in the
        // list.
        string[] chosen = ["luc_bao", "thach_anh", "lam_ngoc"];
        foreach (var gem in chosen.Append("tu_ngoc")) game.Tap("#UIUpItems/scrollKho/" + gem);
        // Just under the one-second delay, so no call may have gone out yet.
        game.Sleep(0.85);
        Assert.Equal(0, game.Wire.Count(Rate));

        game.See("Thành công: 95%");
        Assert.Equal(1, game.Wire.Count(Rate));
        // The call carries box ids, not item ids; they are turned back into items to check that
        // the order of choosing is kept.
        Assert.Equal(chosen, game.Wire.Last(Rate).Body["gem_boxes"].Items.Select(id => game.Stored.GetBox(id.Text!).ItemId));
        Assert.Equal(["tu_ngoc"], game.Listed("UIUpItems"));

        // Removing one gem sends a call that is held, and removing another makes it outdated.
        game.Wire.Hold(Rate);
        game.Tap("#ItemNgocKham/luc_bao");
        game.Until(() => game.Wire.Held == 1);
        game.Tap("#ItemNgocKham/lam_ngoc");
        game.Wire.Restore(Rate);
        // Stops at the first text that replaces 95%, so a reply for the outdated pair would be
        // caught here. 20% belongs to the one gem left.
        game.Until(() => !game.Sees("Thành công: 95%"));
        Assert.Equal("Thành công: 20%", game.TextOf("#txtTiLeThanhCong"));
    }

    [Fact]
    public void A_refused_upgrade_says_why_and_spends_nothing()
    {
        using var game = new TestGame();
        game.LogInWith(("non_la", 1), ("thach_anh", 1));
        // The material is tapped before the required points are known. That early tap must not
        // count, so the bar starts at 0/20.
        game.Wire.Hold(NextLevel);
        OpenUpgrade(game);
        game.Tap("#UIUpItems/non_la");
        game.Wire.Restore(NextLevel);
        game.See("0/20");
        game.SnapAtRest("upgrade-empty");
        game.Tap("#UIUpItems/btnUp");
        game.Dismiss("Thêm nguyên liệu");

        // Chosen, taken back and chosen again, the herb counts once, for 10 of the 20 points
        // needed.
        game.Tap("#UIUpItems/non_la");
        game.Tap("#tfItemNguyenLieu/non_la");
        game.Tap("#UIUpItems/scrollKho/non_la");
        game.See("10/20");
        game.Tap("#UIUpItems/btnUp");
        game.Dismiss("Thêm ngọc");

        game.Tap("Ngọc");
        game.Tap("#UIUpItems/thach_anh");
        game.Tap("#UIUpItems/btnUp");

        // The inventory opens again after the refusal, and so over it.
        game.Hear("Chưa đủ điểm nguyên liệu");
        // A new character's four boxes plus the two given make six, so the refusal used up neither
        // material nor gem.
        Assert.Equal((1, 500, 6), (SwordLevel(game), game.Stored.Gold, game.Stored.Boxes.Count));

        // The choice waits under the inventory and the refusal, and can be tried again.
        game.Tap("#UIKho/btnClose");
        game.Dismiss("Chưa đủ điểm nguyên liệu");
        game.See("Thành công: 20%");
        game.Tap("#UIUpItems/btnUp");
        game.Hear("Chưa đủ điểm nguyên liệu");
        // Longer than the delay before a chance call; neither refusal may cause a new one.
        game.Sleep(1.5);
        Assert.Equal(1, game.Wire.Count(Rate));

        // If the next level cannot be read, the window has nothing to offer and closes after the
        // message.
        game.Wire.Refuse(NextLevel, "Vật phẩm đã đạt cấp tối đa.");
        game.Tap("#ItemWeared/1300000");
        game.Tap("#UIInfoItem/btnUp");
        game.Dismiss("cấp tối đa");
        game.Gone("#UIUpItems");
    }

    /// <summary>
    /// Zero of zero points must fill the bar, where a plain division would have no valid result.
    /// </summary>
    [Fact]
    public void A_level_that_needs_no_points_shows_a_full_bar()
    {
        using var game = new TestGame();
        game.LogIn();
        game.Wire.Answer(NextLevel, 200, """{"level_number":2,"require_point_upgrade":0}""");
        OpenUpgrade(game);
        game.See("0/0");
        var bar = PopupManager.Registered<UIUpItems>()!.FindBelow<Image>().Single(image => image.Node.Name == "imgFillAmonUP");
        Assert.Equal(1, bar.FillAmount);
    }

    static int SwordLevel(TestGame game) => game.Stored.Worn.Single(box => box.ItemId == "1300000").Level;

    /// <summary>
    /// Opens the inventory unless it is already up, then goes through the worn sword's detail
    /// window. Returns without waiting for the next-level reply, which lets a test hold that reply
    /// and act first.
    /// </summary>
    static void OpenUpgrade(TestGame game)
    {
        if (!game.Sees("#UIKho")) game.Tap("Kho đồ");
        game.Tap("#ItemWeared/1300000");
        game.Tap("#UIInfoItem/btnUp");
    }
}
