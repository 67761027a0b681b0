/*
 * Fills one reusable cell from several kinds of data: owned items, plain icons, named items, chest
 * entries and rewards. Most overloads call Show first, which wipes text, level, tint and backings,
 * and then switch on what their kind needs. Anything set before Show is therefore lost. Support
 * items and pieces are counted, while other items show a level.
 */
using TamHe.Game.Community.Events;
using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Economy.Cells;

/// <summary>The item cell of every list: an icon on its rarity, with a level or a quantity.</summary>
sealed partial class ItemKho : Component
{
    static readonly Color currencyTint = Color.Hex(0x221c10);

    /// <summary>
    /// Only the ItemInfoModel overload updates this, so an action that takes the box belongs with
    /// that overload.
    /// </summary>
    ItemInfoModel item = new();

    public void SetInfo(ItemInfoModel box)
    {
        item = box;
        var level = box.LevelItemInfo;
        var isSupport = !box.IsPiece && IsSupport(box.Item.Type);
        // A support item held 12 times shows "12" on the shade, a piece shows its count without
        // the shade, and other items show no text but a level in the corner.
        Show(level.Avatar, level.Rate, box.IsPiece || isSupport ? box.Quantity.ToString() : "");
        SetObjectGroupSoLuong(isSupport);
        SetActiveGroupLv(!box.IsPiece && !isSupport);
        if (!box.IsPiece) objLv.SetInfo(box.LevelNumber, level.Rate);
    }

    public void SetInfo(string? avatar, int quantity)
    {
        Show(avatar, null, quantity.ToString());
        SetObjectGroupSoLuong(true);
    }

    public void SetInfo(ItemWithLevelInfoModel named)
    {
        imgAvatar.ShowIcon(named.LevelItemInfo.Avatar);
        txtSoLuong.Text = named.ItemName;
        SetActiveGroupLv(false);
    }

    public void SetInfo(SubItem entry)
    {
        var level = entry.ItemLevelInfo;
        var isCounted = entry.IsPiece || IsSupport(entry.Item.Type);
        // An entry that is not counted shows the name of its rarity in place of a quantity.
        Show(level.Avatar, level.Rate, isCounted ? entry.Quantity.ToString() : level.Rate.ToVietHoaChuCaiDau());
        SetObjectGroupSoLuong(true);
        if (!isCounted) objLv.SetInfo(level.LevelNumber, level.Rate);
    }

    public void SetInfo(Reward reward)
    {
        var level = reward.LevelItemInfo;
        if (reward.RewardType != REWARD_TYPE.ITEM)
        {
            Show(null, level.Rate, reward.Quantity.ToString());
            // Icon and tint come after Show, which would otherwise replace them with the empty
            // avatar and white.
            imgAvatar.ShowIcon(SuKienHelper.GetIconItem(reward));
            imgBGRate.Color = currencyTint;
        }
        else if (reward.Item.IsPiece) SetManhAvatarItem(level.Avatar, level.Rate);
        else SetAvatarItem(reward.Item.Type, level.Avatar, level.Rate, level.LevelNumber, reward.Quantity);
    }

    /// <summary>
    /// A piece given as a reward shows its rarity, not its quantity.
    /// </summary>
    public void SetManhAvatarItem(string? avatar, string? rate) => Show(avatar, rate, ItemLook.Rarity(rate));

    public void SetAvatarItem(string? type, string? avatar, string? rate, int level, int quantity)
    {
        Show(avatar, rate, IsSupport(type) ? quantity.ToString() : rate.ToVietHoaChuCaiDau());
        // Support items have no level to show, so corner and badge stay as Show left them.
        if (IsSupport(type)) return;
        SetActiveGroupLv(true);
        objLv.SetInfo(level, rate);
    }

    public void AddAction(Action action) => btnClick.Clicked.Set(action);

    /// <summary>The action gets whichever box the cell shows when it is tapped.</summary>
    public void AddAction(Action<ItemInfoModel> action) => AddAction(() => action(item));

    public void RemoveAction() => btnClick.Clicked.Clear();

    public void SetObjectGroupSoLuong(bool shown) => objGroupSoLuong.SetActive(shown);

    public void SetActiveGroupLv(bool shown) => objGroupLv.SetActive(shown);

    /// <summary>
    /// Undoes any scaling left on a reused cell.
    /// </summary>
    protected override void OnShown() => Node.Scale = Vector2.One;

    /// <summary>
    /// Null counts as not support.
    /// </summary>
    static bool IsSupport(string? type) => type is ITEM_TYPE.ITEM_SUPPORT or ITEM_TYPE.SUPPORT_INVENTORY;

    // Cells are reused across screens, so nothing of the last showing may stay.
    void Show(string? avatar, string? rate, string text)
    {
        imgAvatar.ShowIcon(avatar);
        imgBGRate.Sprite = SpriteManager.instance.Get_BG_Rate(rate);
        imgBGRate.Color = Color.White;
        txtSoLuong.Text = text;
        // Clears the badge here so that callers without a level need not do it; those with one set
        // it afterwards.
        objLv.SetNull();
        SetActiveGroupLv(false);
        SetObjectGroupSoLuong(false);
    }
}
