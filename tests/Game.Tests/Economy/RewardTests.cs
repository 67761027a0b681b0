/*
 * Plays chest openings and gift codes through a simulated game, and checks reward icons and a
 * pooled item cell by direct calls. The played tests log a character in, press controls found by
 * node name or by text, and then compare the screen with the stored character and the number of
 * calls on the wire. Every test builds and disposes its own TestGame, so nothing carries over
 * between them.
 */
using TamHe.Game.Community.Events;
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Tests.Economy;

public class RewardTests
{
    const string Open = "/trunk/openTrunk", Redeem = "/gift-code/apply-code";

    [Fact]
    public void A_chest_is_revealed_entry_by_entry_and_no_second_one_opens_meanwhile()
    {
        using var game = new TestGame();
        game.LogIn(character => (character.Chests["ruong_vang"], character.Chests["ruong_dong"]) = (1, 2));
        // Holding the call keeps the first opening unfinished while the second chest is tapped.
        // Without it the first could complete early, and the second tap would prove nothing.
        game.Wire.Hold(Open);
        game.Tap("#ruong_vang");
        game.Tap("#ruong_dong");
        game.Wire.Restore(Open);
        game.See("#UITrunkAni");
        game.Tap("#UITrunkAni/btnClose");
        Assert.True(game.Sees("#UITrunkAni/itemAvatar"));
        game.Snap("reveal");

        var revealed = game.CollectReveal().Select(name => name.Split(" ×")[0]);
        // Text after " ×" is the quantity and is cut off, so names alone are compared, in stored
        // order. Worn boxes did not come from the chest.
        Assert.Equal(game.Stored.Boxes.Where(box => !box.Worn).Select(box => box.Item.Name), revealed);
        Assert.Equal((1, "2"), (game.Wire.Count(Open), game.TextOf("#TrunkManager")));

        // A bare yes opened a chest that held nothing.
        game.Wire.Answer(Open, 200, "{}");
        game.Tap("#ruong_dong");
        game.Until(() => game.Wire.Count(Open) == 2);
        game.Sleep(0.5);
        Assert.Equal("1", game.TextOf("#TrunkManager"));
        Assert.False(game.Sees("#UITrunkAni"));
    }

    [Fact]
    public void A_gift_code_is_tidied_sent_and_honoured_once()
    {
        using var game = new TestGame();
        game.LogIn();
        // Spaces alone are trimmed to nothing, so no call is sent.
        Submit("   ");
        Assert.Equal(0, game.Wire.Count(Redeem));
        game.Fill("#inputGiftCode", " caothu ");
        game.SnapAtRest("gift-code");
        game.Press(Key.Enter);
        game.See("#UIRewardStory");
        game.SnapAtRest("gift");
        game.Tap("#UIRewardStory/btnClose");
        game.See("Lv.30");
        game.See("#TrunkManager/ruong_ngoc");
        game.SnapAtRest("chest-bar");

        Submit("CAOTHU");
        game.Dismiss("đã dùng mã quà tặng này");
        // A new character has 500 gold, so 200,500 is one gift of 200,000; a second grant would
        // raise it. The refused code stays in the field.
        Assert.Equal((30, 200_500, "CAOTHU"), (game.Stored.Level, game.Stored.Gold, game.TextOf("#inputGiftCode")));

        void Submit(string code)
        {
            game.Tap("#btnSetting");
            game.Tap("Mã quà tặng");
            game.Fill("#inputGiftCode", code);
            game.Tap("#OnSubmitGiftCode");
        }
    }

    /// <summary>
    /// The kind decides the source: "collect" takes the reward's own avatar, "item" the level
    /// item's and "trunk" the chest's. Case matters, as "Gold" falls through to the default icon.
    /// </summary>
    [Theory]
    [InlineData("gold", "GOLD")]
    [InlineData("Gold", "hang_khuyen_mai")]
    [InlineData("exp", "exp")]
    [InlineData("lucky_draw", "item_1005")]
    [InlineData("collect", "dao_tien")]
    [InlineData("item", "luc_bao")]
    [InlineData("trunk", "ruong_bac")]
    public void A_reward_has_the_icon_of_its_kind(string kind, string icon)
    {
        using var game = new TestGame();
        var reward = new Reward { RewardType = kind, Avatar = "dao_tien" };
        (reward.LevelItemInfo.Avatar, reward.Trunk.Avatar) = ("luc_bao", "ruong_bac");
        Assert.Equal(icon, SuKienHelper.GetIconItem(reward)?.Name);
    }

    [Fact]
    public void A_reused_cell_keeps_nothing_of_its_last_showing()
    {
        using var game = new TestGame();
        var cell = PoolManager.Take<ItemKho>(game.Stage.Canvas);
        var sword = new ItemInfoModel { LevelNumber = 4, Item = { Type = ITEM_TYPE.TRANG_BI_VU_KHI_KIEM } };
        cell.SetInfo(new Reward { RewardType = REWARD_TYPE.GOLD, Quantity = 50 });
        cell.SetInfo(sword);
        Assert.Equal("4", game.TextOf("#ItemKho"));
        // The image must be plain white again, whatever tint the gold showing may have left.
        Assert.Equal(Color.White, cell.FindBelow<Image>().First().Color);

        cell.SetInfo("dao_tien", 3);
        Assert.Equal("3", game.TextOf("#ItemKho"));
    }
}
