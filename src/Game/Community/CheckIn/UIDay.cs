/*
 * Draws one calendar cell from a DailyData and opens the confirmation popup when it is pressed.
 * The cell sends nothing itself: it hands the day, its picture and the caller's callback to the
 * popup, which runs the callback once a request has been accepted.
 */
using TamHe.Game.Community.CheckIn.Records;
using TamHe.Game.Community.Events;

namespace TamHe.Game.Community.CheckIn;

/// <summary>A day of the calendar. It is bright while its reward can be had.</summary>
sealed class UIDay : Component
{
    public static readonly Vector2 Size = new(112, 158);

    Label txtDay = null!, txtQuantity = null!;
    Image imgIcon = null!;
    View checkedObj = null!, border = null!;
    Button buttonClick = null!;

    public void SetInfo(DailyData dailyData, Action callBackDone)
    {
        // Only day numbers are compared, so the data has to belong to the current month of this
        // clock.
        var today = Clock.LocalNow.Day;
        // On the 15th, day 16 is dimmed to 0.5, an unclaimed 14 stays at 1 because it can still be
        // made up, and a claimed 14 is dimmed.
        var tint = dailyData.Date > today || dailyData.IsCheckedIn ? 0.5f : 1;
        txtDay.Text = $"{dailyData.Date}";
        txtQuantity.Text = $"{dailyData.Reward.Quantity}";
        imgIcon.Sprite = SuKienHelper.GetIconItem(dailyData.Reward);
        checkedObj.SetActive(dailyData.IsCheckedIn);
        border.SetActive(dailyData.Date == today);
        buttonClick.Face!.Color = new Color(tint, tint, tint);
        buttonClick.Named($"day{dailyData.Date}").Clicked.Set(() =>
        {
            var prompt = PopupManager.Open<UIXacNhanDiemDanh>();
            prompt.SetInfo(dailyData, imgIcon.Sprite);
            prompt.SetCallBackConfirm(callBackDone);
        });
    }

    protected override View Build() =>
        buttonClick = Pressable(Picture(ArtNames.Festival.Parts.Day).Holding(
            txtDay = Caption(size: 34).OneLine().High(44).Across(Anchor.Top, -4),
            imgIcon = Icon(80).At(0, -16),
            txtQuantity = Festive.Amount(30),
            checkedObj = Festive.CheckMark(84).At(0, -14),
            border = Picture(ArtNames.Festival.Parts.Today).Fill(-12).Pulsing(0.04f)));
}
