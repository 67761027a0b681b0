/*
 * Shows won entries one after another in a single shared popup. The private Reveal waits until the
 * popup is free, opens it, sets the chest's pictures, fills in the entry, which starts the
 * animation, and then waits for it to be closed. Close serves both presses: while the animator is
 * enabled it only jumps to the last pose, and after that it reports through aClose and closes.
 */
namespace TamHe.Game.Economy.Chests;

/// <summary>Reveals what the player has won, one entry at a time. A press skips the animation; the next one goes on.</summary>
sealed partial class UITrunkAni : PopupBasic
{
    const string UsualChest = "ruong_vang", OpenSuffix = "_mo";

    Action? aClose;

    /// <summary>Ends when the player has closed the last entry, or is cancelled when the owner is hidden.</summary>
    public static Task Reveal(Component owner, IEnumerable<SubItem> entries, string? chestAvatar) =>
        Reveal(owner, entries, chestAvatar, (popup, entry, done) => popup.SetInfo(entry, done));

    /// <inheritdoc cref="Reveal(Component, IEnumerable{SubItem}, string?)"/>
    public static Task Reveal(Component owner, IEnumerable<Reward> entries) =>
        Reveal(owner, entries, UsualChest, (popup, entry, done) => popup.SetInfo(entry, done));

    public void SetInfo(SubItem item, Action actionClose)
    {
        itemAvatar.SetInfo(item);
        Play(item.Item.ItemName, item.Quantity, item.ItemLevelInfo.Rate, actionClose);
    }

    public void SetInfo(Reward item, Action actionClose)
    {
        itemAvatar.SetInfo(item);
        Play(NameOf(item), item.Quantity, item.LevelItemInfo.Rate, actionClose);
    }

    public void StopAni()
    {
        ani.Enabled = false;
        Pose(1);
    }

    public override void Close()
    {
        if (ani.Enabled)
        {
            StopAni();
            return;
        }
        aClose?.Invoke();
        base.Close();
    }

    static async Task Reveal<T>(Component owner, IEnumerable<T> entries, string? chest, Action<UITrunkAni, T, Action> show)
    {
        // The entries are copied, so a change to the source during the waits does not disturb the
        // loop.
        foreach (var entry in entries.ToArray())
        {
            // There is one popup, and another reveal may be using it.
            await owner.Until(() => PopupManager.Registered<UITrunkAni>() is not { IsShown: true });
            var (popup, done) = (PopupManager.Open<UITrunkAni>(), false);
            popup.ShowChest(chest);
            show(popup, entry, () => done = true);
            // A popup that is hidden without passing through Close leaves done false, so being
            // hidden ends the wait too.
            await owner.Until(() => done || !popup.IsShown);
        }
    }

    static string? NameOf(Reward reward) => reward.RewardType switch
    {
        REWARD_TYPE.ITEM => reward.Item.ItemName,
        REWARD_TYPE.trunl => reward.Trunk.Name,
        REWARD_TYPE.GOLD => "Vàng",
        REWARD_TYPE.DIAMOND => "Kim cương",
        "exp" => "Kinh nghiệm",
        "lucky_draw" => "Lượt quay",
        _ => "Quà tặng",
    };

    void ShowChest(string? avatar)
    {
        var icons = Art.Atlas(ArtNames.Items.Path);
        // The two pictures fall back together: if the atlas has no open one under the avatar's
        // name, both come from the usual chest, so that a shut chest does not turn into another
        // kind.
        if (!icons.Contains(avatar + OpenSuffix)) avatar = UsualChest;
        (chestShut.Sprite, chestOpen.Sprite) = (icons.Find(avatar), icons.Find(avatar + OpenSuffix));
    }

    void Play(string? name, int quantity, string? rate, Action actionClose)
    {
        aClose = actionClose;
        txtName.Text = quantity > 1 ? $"{name} ×{quantity.ToStringN0()}" : name;
        // A rate that does not parse, null included, counts as not rare and gets gold rays.
        var isRare = Enum.TryParse(rate, out ItemRate rarity) && rarity >= ItemRate.RATE;
        rays.Color = isRare ? Color.Lerp(SpriteManager.GetColor(rate), Color.White, 0.3f) : Theme.Gold;
        // StopAni switched this off at the end of the entry before. Close reads it to tell a skip
        // from a real close.
        ani.Enabled = true;
        ani.Play(ani.State);
    }
}
