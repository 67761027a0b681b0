/*
 * Chooses the picture for a reward, an exchange or a price from its kind. The GetIconItem
 * overloads pull the same four values out of their different records and pass them to IconOf, so a
 * new reward kind needs adding only there. Prices have their own shorter table in GetIconPass.
 */
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events;

/// <summary>The icons of rewards and prices, so that one kind looks the same on every screen.</summary>
static class SuKienHelper
{
    static SpriteManager Sprites => SpriteManager.instance;

    public static Sprite? GetIconItem(Reward reward) =>
        IconOf(reward.RewardType, reward.Avatar, reward.LevelItemInfo, reward.Trunk);

    public static Sprite? GetIconItem(Pass pass) => IconOf(pass.PassType, pass.Avatar, pass.LevelItemInfo, pass.Trunk);

    public static Sprite? GetIconItem(RewardExchange rewardExchange) =>
        IconOf(rewardExchange.RewardType, rewardExchange.Avatar, rewardExchange.LevelItemInfo, rewardExchange.Trunk);

    public static Sprite? GetIconPass(Pass pass) => pass.RequireType switch
    {
        REWARD_TYPE.GOLD => Sprites.sGold,
        REWARD_TYPE.DIAMOND => Sprites.SKimCuong,
        "money" => Sprites.sMoney,
        _ => null,
    };

    /// <summary>
    /// Some kinds have a fixed picture, while others look one up by the avatar of the reward, its
    /// level or its trunk. An unknown or null kind falls back to the last picture, so a reward
    /// still shows something.
    /// </summary>
    static Sprite? IconOf(string? kind, string? avatar, LevelItemInfo level, TrunkModel trunk) => kind switch
    {
        "lucky_draw" => Art.Get(ArtNames.Items.Rewards.Item1005),
        "exp" => Art.Get(ArtNames.Items.Rewards.Exp),
        "collect" => Sprites.GetSprite(avatar),
        REWARD_TYPE.ITEM => Sprites.GetSprite(level.Avatar),
        REWARD_TYPE.DIAMOND => Sprites.SKimCuong,
        REWARD_TYPE.trunl => Sprites.GetSprite(trunk.Avatar, ITEM_TYPE.TRUNK),
        REWARD_TYPE.GOLD => Sprites.sGold,
        _ => Art.Get(ArtNames.Items.Rewards.HangKhuyenMai),
    };
}
