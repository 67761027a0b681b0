/*
 * Walks the player into the market to spin the lucky wheel and to trade the makings of an offering
 * for a tray. OpenWheel does the walk for the wheel tests and hands back the window, whose pointer
 * the first test follows. The server draws the prize and the tray, so the tests read the outcome
 * first and derive from it the angle or icon to expect. Two other tests cover leaving early and
 * returning from a boss fight.
 */
using TamHe.Game.Community.Offering;
using TamHe.Game.Community.Wheel;
using TamHe.Game.Economy.Cells;
using TamHe.LocalServer.Events;
using TamHe.LocalServer.Items;

namespace TamHe.Game.Tests.Community;

/// <summary>The market's lucky wheel and its offering table.</summary>
public class FairTests
{
    [Fact]
    public void The_pointer_slows_onto_the_prize_that_the_server_drew_until_the_spins_run_out()
    {
        using var game = new TestGame();
        game.LogIn(character => (character.Level, character.LuckyDraws) = (20, 3));
        var pointer = OpenWheel(game).Node.Subtree().Single(node => node.Name == "tfTam");

        // Three spins were given, and the texts are what the counter must show after each one.
        foreach (var left in (string[])["2", "1", "0"])
        {
            game.Tap("#btnQuaySo");
            // This reading falls in the middle of the turn; it is compared below with the angle at
            // which the pointer stops.
            game.Sleep(2.5);
            var early = pointer.Rotation;
            Assert.False(game.CanTap("#btnQuaySo"));
            game.See("#UIItemThongBaoMini");

            var won = Array.FindIndex(LuckyWheel.Content.Slots, slot => slot.Name == game.TextOf("#UIItemThongBaoMini"));
            // Eight slots of 45 degrees make a circle, and the pointer turns backwards six to
            // eight whole turns. For slot 2 that is 90 - 2160 = -2070, -2430 or -2790. The range
            // also holds for the second and third spin, so the turns do not add up from one spin
            // to the next.
            Assert.Contains(pointer.Rotation, (float[])[45 * won - 6 * 360, 45 * won - 7 * 360, 45 * won - 8 * 360]);
            // Both angles are negative, so their ratio is the share of the way covered at the
            // early reading: of -2070 degrees, between -1242 and -1863.
            Assert.InRange(early / pointer.Rotation, 0.6, 0.9);
            game.Until(() => game.TextOf("#txtLuotQuay") == left);
            // The next round reads its prize from the same notice, so the old one must have left
            // the screen.
            game.Gone("#UIItemThongBaoMini");
            game.Snap("wheel");
        }
        game.Tap("#btnQuaySo");
        game.See("Bạn đã hết lượt quay.");
    }

    [Fact]
    public void A_wheel_closed_while_it_turns_has_still_spent_the_spin()
    {
        using var game = new TestGame();
        game.LogIn(character => (character.Level, character.LuckyDraws) = (20, 3));
        OpenWheel(game);
        game.Tap("#btnQuaySo");
        game.Sleep(1);
        // Closed after one second, long before the pointer stops. The server has spent the spin by
        // then, so the reopened wheel counts 2 of 3.
        game.Tap("#UIQuaySo/btnClose");
        game.Sleep(1);

        game.Tap("#ClickQuaySo");
        game.Until(() => game.TextOf("#txtLuotQuay") == "2");
    }

    [Fact]
    public void After_a_boss_fight_begun_in_the_market_the_player_walks_on()
    {
        using var game = new TestGame();
        game.LogIn(character => character.Level = 20);
        game.EnterMarket();

        game.Tap("#su_kien_thuong_luong");
        game.Tap("Đánh Boss");
        game.Until(() => game.CanTap("#btnDanh"));
        game.Snap("boss-set-up");
        game.StartMatch();
        game.SnapAtRest("boss-fight");
        game.PlayMatch();
        game.CloseResult();

        // Reaching the wheel takes a walk through the market, which fails if the fight has left
        // the player unable to move.
        OpenWheel(game);
        game.See("Lượt quay còn lại");
    }

    [Fact]
    public void A_wheel_without_slots_does_not_spin()
    {
        using var game = new TestGame();
        // One spin is left, so it is the empty list of slots and not the count that must disable
        // the button.
        game.LogIn(character => (character.Level, character.LuckyDraws) = (20, 1));
        game.Wire.Answer("/lucky-wheel", 200, """{"items":[],"help":"Tạm nghỉ"}""");

        OpenWheel(game);
        game.See("Tạm nghỉ");
        Assert.False(game.CanTap("#btnQuaySo"));
    }

    [Fact]
    public void The_makings_become_one_tray_and_then_run_short()
    {
        using var game = new TestGame();
        var me = game.LogIn(character =>
        {
            character.Level = 20;
            foreach (var id in Commemoration.Recipe.Items.Keys) character.Give(Item.Get(id), 3);
        });
        game.EnterMarket();
        game.WalkTo<NPCDoiLeVat>();
        game.Snap("offering-npc");
        game.Tap("#ClickDoiVatPham");

        game.Tap("#btnDoiDiem");
        // The held reply leaves room for a second tap on the confirmation, and the count below
        // must still be one request.
        game.Wire.Hold("/event/hung-vuong/exchange");
        game.Tap("Đồng ý");
        game.Tap("Đồng ý");
        game.Wire.Restore("/event/hung-vuong/exchange");
        game.See("Nhận được");
        var stored = game.Server.Stored(me);
        // Either tray may be drawn. The points stored for it tell which, and so which icon the
        // notice must show.
        var tray = stored.ExchangePoints == Commemoration.Recipe.GoldTrayPoints ? "VANG" : "BAC";
        var icon = Sight.Of(game.Stage).First(seen => seen.Matches("#UIItemThongBaoMini/avatarIcon")).Node.Get<Image>();
        Assert.Equal($"EVENT_MAM_{tray}2", icon.Sprite!.Name);
        Assert.Equal((1, 300), (game.Wire.Count("/event/hung-vuong/exchange"), stored.Gold));
        game.See($"+{stored.ExchangePoints}");
        game.AwaitBalance(stored.Gold, stored.Diamond);
        game.Gone("Nhận được");
        game.Snap("offering");
        // Three of each making were given. A recipe that takes n leaves 3 - n, too few for another
        // tray from n = 2 upwards; those are the red counts.
        Assert.Equal(["red", "green", "green", "red"], Counts());

        game.Tap("#btnDoiDiem");
        game.Tap("Đồng ý");
        game.See("Bạn không đủ Gạo nếp.");

        IEnumerable<string> Counts() => PopupManager.Registered<UIDoiVatPham>()!.FindBelow<ItemForge>()
            .Where(cell => cell.IsShown)
            .Select(cell => cell.FindBelow<Label>().Select(label => label.Text).First(text => text.StartsWith("<color=")))
            .Select(text => text["<color=".Length..text.IndexOf('>')]);
    }

    static UIQuaySo OpenWheel(TestGame game)
    {
        game.EnterMarket();
        game.WalkTo<NPCQuaySo>();
        game.Snap("wheel-npc");
        game.Tap("#ClickQuaySo");
        return PopupManager.Registered<UIQuaySo>()!;
    }
}
