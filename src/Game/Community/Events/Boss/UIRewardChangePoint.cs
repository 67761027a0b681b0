/*
 * Shows one offer of the points shop and opens a confirmation popup when the card is pressed. The
 * row spends nothing itself: the action given to SetInfo is passed on to the popup. SetInfo must
 * therefore come before a press.
 */
namespace TamHe.Game.Community.Events.Boss;

/// <summary>A reward that the boss event's points can buy.</summary>
sealed class UIRewardChangePoint : Component
{
    Image rewardImage = null!;
    Label quantityText = null!;
    RewardExchange rewardExchange = new();
    Action onConfirm = null!;

    public void SetInfo(RewardExchange rewardExchange, Action onConfirm)
    {
        (this.rewardExchange, this.onConfirm) = (rewardExchange, onConfirm);
        rewardImage.Sprite = SuKienHelper.GetIconItem(rewardExchange);
        // A negative limit means no limit; 0 is shown as a remaining count of 0, and the row stays
        // pressable.
        var remaining = rewardExchange.Limit < 0 ? "Không giới hạn" : $"Số lượng còn lại: {rewardExchange.Limit}";
        quantityText.Text = $"<b>+{rewardExchange.Quantity} {rewardExchange.Name}</b> <br>{remaining}"
            + $"<br><br>Giá: {rewardExchange.RequireQuantity.ToStringN0()} point";
    }

    public void OpenChangePointPopup() =>
        PopupManager.Open<UIXacNhanQua>().SetInfo($"{rewardExchange.Quantity}", rewardImage.Sprite, onConfirm);

    public void OnCllick() => OpenChangePointPopup();

    /// <summary>
    /// The whole card is the button; the gold plate is only a picture with a caption.
    /// </summary>
    protected override View Build() =>
        Pressable(
            Card(Row(
                Festive.Framed(rewardImage = Icon(0), 150),
                quantityText = Text(size: 34).Left().Growing().Set(text => text.LineSpacing = -0.22f),
                Picture(ArtNames.Ui.Kit.ButtonGold).Sized(170, 100).Holding(Caption("Đổi", 40).Fill(10, 0, 10, 14)))),
            OnCllick);
}
