/*
 * Draws a square reward cell: a framed picture with its quantity, and shades for the locked and
 * claimed states. Both SetInfo overloads reduce their record to the same private Show, so a free
 * reward and a pass reward differ only in where the values come from. Only a pass reward can be
 * locked.
 */
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events.Passes;

/// <summary>A task's free reward or its pass reward.</summary>
sealed class UIReward(string frame) : Component
{
    /// <summary>
    /// UISuKien gives its column headings this width too, so that they line up with the cells.
    /// </summary>
    public const float Side = 144;

    Image rewardImage = null!;
    Label quantityText = null!;
    Button btnClick = null!;
    View objLock = null!, objCheck = null!;

    public Sprite? Sprite => rewardImage.Sprite;

    public void SetInfo(Reward reward, Action onClick) =>
        Show(SuKienHelper.GetIconItem(reward), reward.Quantity, locked: false, reward.IsRewarded, onClick);

    public void SetInfo(Pass pass, bool lockPass, Action onClick) =>
        Show(SuKienHelper.GetIconItem(pass), pass.PassQuantity, lockPass, pass.IsRewarded, onClick);

    protected override View Build() =>
        btnClick = Pressable(Picture(frame).Sized(Side).Holding(
            rewardImage = Icon(0).Fill(20),
            objLock = Shade().Holding(Icon(ArtNames.Ui.Icons.Lock, 60).Pin(Anchor.TopRight, 14, 14)),
            objCheck = Shade().Holding(Icon(ArtNames.Ui.Icons.Check, 96)),
            quantityText = Festive.Amount()));

    static Block Shade() => Solid(Theme.Night.Alpha(0.35f), 16).Fill(8).Hidden();

    /// <summary>
    /// The two shades are set independently, so a reward that is both locked and claimed shows both
    /// marks.
    /// </summary>
    void Show(Sprite? icon, int quantity, bool locked, bool claimed, Action onClick)
    {
        rewardImage.Sprite = icon;
        quantityText.Text = $"{quantity}";
        btnClick.Clicked.Set(onClick);
        objLock.SetActive(locked);
        objCheck.SetActive(claimed);
    }
}
