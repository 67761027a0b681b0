/*
 * Follows support items from the bag into a fight and tests the widgets that show them. The first
 * two tests play a real match: items are given to the character on the server, used through the
 * bag on the player's turn, and checked both on the server and in the row of buffs. The last two
 * open a single widget without logging in and call it directly, to pin down how slots are filled
 * and how long a press must be.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Support;
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;
using Item = TamHe.LocalServer.Items.Item;

namespace TamHe.Game.Tests.Battle;

public class SupportItemTests
{
    static readonly Item[] items = [.. Satchel.Usable.Append(Satchel.JadeSeal).Select(Item.Get)];

    [Fact]
    public void Items_are_used_from_the_bag_and_their_buffs_show_while_they_last()
    {
        using var game = new TestGame();
        var id = game.LogIn(character =>
        {
            // Whatever support items the character starts with are removed, so one use of an item
            // brings its count down to 0.
            character.Boxes.RemoveAll(box => box.Item.Type == ItemType.Support);
            foreach (var item in items) character.Give(item);
        });
        game.Tap("#ClickTimTran");
        // The seal is chosen before the fight, and its buff shows from the start.
        game.Tap("#ItemBuffInBeginAttack");
        game.StartMatch();
        game.See("#ItemHieuUng");

        foreach (var itemId in Satchel.Usable)
        {
            game.AwaitTurn();
            game.Tap("#ClickShopBagItemBuff");
            // A seal cannot be used in the middle of a match, so the bag does not list it.
            Assert.False(game.Sees("#ngon_an"));
            game.Until(() => game.CanTap($"#{itemId}"));
            if (itemId == Satchel.HealthPotion) game.Snap("bag");
            game.Tap($"#{itemId}");
            game.Until(() => Buffs().Contains(itemId));
            game.SnapAtRest($"buff-{itemId}");
            Assert.Equal(0, game.Server.Stored(id).Count(itemId));

            // Keeps both sides alive through as many turns as there are items. The swipe then
            // spends this turn, and the loop waits for the next.
            game.ChangeMatch((_, own, foe) => own.Health = foe.Health = 9999);
            game.SwipeBest();
        }

        game.AwaitTurn();
        // By now the potions' buffs have run out, while the seal and both charms still last.
        Assert.Equal([Satchel.JadeSeal, Satchel.AttackCharm, Satchel.GuardCharm], Buffs());
        game.Tap("#ClickShopBagItemBuff");
        game.AtRest();
        Assert.DoesNotContain(Satchel.Usable, itemId => game.CanTap($"#{itemId}"));
        Assert.False(game.Sees("#objThongBaoNull"));

        // Slots that are not shown are skipped, and the rest keep their order in the row.
        static IEnumerable<string> Buffs() =>
            HieuUngManager.instance.FindBelow<ItemHieuUng>().Where(slot => slot.IsShown).Select(slot => slot.keyBuff);
    }

    [Fact]
    public void An_item_pressed_out_of_turn_is_kept_and_the_bag_stays_open()
    {
        using var game = new TestGame();
        game.FightBot(character => character.Give(Item.Get(Satchel.ManaPotion)));
        game.Tap("#ClickShopBagItemBuff");
        // The bag is opened on the player's turn and the item pressed after it has passed. Seeing
        // the item afterwards proves both that it was not used and that the bag did not close.
        game.Until(() => !BoardGame.instance.IsYourTurn);
        game.Tap("#binh_mana");
        Assert.True(game.Sees("#binh_mana"));
    }

    [Fact]
    public void A_row_of_slots_fills_from_the_left_and_empties_when_hidden()
    {
        using var game = new TestGame();
        var row = PopupManager.Open<ItemBuffInMatchs>();
        var slots = row.FindBelow<ItemBuffInMatch>().ToList();
        // An index of -1 means the first free slot. With b placed at 1, a goes to 0 and c to 2,
        // and d is dropped because the row of three is full.
        row.AddItem("b", "", 1, 4);
        row.AddItem("a", "binh_mau", -1, 7);
        Assert.False(row.IsFull());
        row.AddItem("c", "bua_thu", -1, 2);
        row.AddItem("d", "bua_cong", -1, 1);

        Assert.True(row.IsFull());
        Assert.Equal([("a", 0, 7), ("b", 1, 0), ("c", 2, 2)], slots.Select(slot => (slot.ID, slot.Index, slot.soluong)));
        game.Step();
        game.Tap("#ItemBuffInMatch");
        Assert.Same(slots[2], row.itemSelected);

        row.BlockedItem();
        Assert.False(game.CanTap("#ItemBuffInMatch"));
        row.SetActive(false);
        // Hiding the row empties the slots too, so items do not linger until it is shown again.
        Assert.DoesNotContain(slots, slot => slot.IsHasData);
    }

    /// <summary>
    /// At sixty frames a second 0.3 seconds are 18 frames, so 17 is the longest tap and 18 the
    /// shortest long press.
    /// </summary>
    [Theory]
    [InlineData(17, "tap")]
    [InlineData(18, "long")]
    public void A_press_of_three_tenths_of_a_second_is_a_long_one(int frames, string expected)
    {
        using var game = new TestGame();
        var (cell, heard) = (PopupManager.Open<ItemKhoBuffMatch>(), "");
        cell.AddActionClick(() => heard += "tap");
        cell.AddActionLongClick(() => heard += "long");
        game.Hold("#ItemKhoBuffMatch");
        // Starts at 1 because Hold counts as the first frame: 18 frames are Hold and 17 steps.
        for (var frame = 1; frame < frames; frame++) game.Step();
        game.Release();
        // The exact text also shows that releasing a long press does not add a tap.
        Assert.Equal(expected, heard);
    }
}
