/*
 * Shows one gem socket, which is empty exactly when itemData is null. SetInfo puts a gem in, and
 * SetNull or a tap takes it out. Picture, tap action and itemData change together.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Upgrade;

/// <summary>A socket for one gem.</summary>
sealed class ItemNgocKham : Component
{
    /// <summary>The most gems that one upgrade takes.</summary>
    public const int Sockets = 3;

    Image avatar = null!;
    Button btnClick = null!;
    ItemInfoModel? itemData;

    public bool IsNull => itemData is null;

    /// <summary>
    /// Makes new sockets on each call, all empty: no gem is set and Build hides the picture.
    /// </summary>
    public static ItemNgocKham[] MakeSockets() => [.. Enumerable.Range(0, Sockets).Select(_ => Make<ItemNgocKham>())];

    public void SetNull()
    {
        itemData = null;
        avatar.SetActive(false);
        // An empty socket must not react to taps, or onRemove would run again for a gem already
        // gone.
        btnClick.Clicked.Clear();
    }

    /// <summary>A tap runs the action and empties the socket.</summary>
    public void SetInfo(ItemInfoModel gem, Action? onRemove = null)
    {
        itemData = gem;
        avatar.ShowIcon(gem.LevelItemInfo.Avatar);
        avatar.SetActive(true);
        btnClick.Clicked.Set(() =>
        {
            // Runs while the gem is still in place, so IsNull is false inside it. A gem that it
            // put into this same socket would be cleared by the next step.
            onRemove?.Invoke();
            SetNull();
        });
    }

    protected override View Build() =>
        btnClick = Pressable(Icon(ArtNames.Economy.Effects.Socket, 128).Holding(avatar = Icon(88).PoppingIn().Hidden()));
}
