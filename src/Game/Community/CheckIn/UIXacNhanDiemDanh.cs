/*
 * Confirms one calendar day and sends the request that suits it. SetInfo words the popup by two
 * tests on the date, and OnClickConfirm makes the same tests again to close, check in, or ask once
 * more before a paid make-up. Both requests end in Send, which closes the popup only after
 * success.
 */
using TamHe.Game.Community.CheckIn.Records;
using TamHe.Game.Community.Events;

namespace TamHe.Game.Community.CheckIn;

/// <summary>One day's reward: to take today, to make up for a price, or only to look at.</summary>
[Template(UIDiemDanh.Folder)]
sealed class UIXacNhanDiemDanh : RewardPrompt
{
    DailyData dailyData = new();
    Action? callBackDone;

    /// <summary>
    /// On the 15th, an unclaimed 15 can be had but not bought, an unclaimed 14 is both, and day 16
    /// or a claimed day is neither.
    /// </summary>
    public bool IsCanGetReward => dailyData.Date <= Clock.LocalNow.Day && !dailyData.IsCheckedIn;
    public bool IsBuyCheckinDay => dailyData.Date < Clock.LocalNow.Day && IsCanGetReward;

    public void SetInfo(DailyData dailyData, Sprite? avatar)
    {
        this.dailyData = dailyData;
        var (quantity, price) = ($"{dailyData.Reward.Quantity}", dailyData.Pass);
        if (IsBuyCheckinDay) Show("Điểm Danh Bù", avatar, quantity, PriceTag(price.RequireType, price.RequireQuantity));
        else Show("Vật Phẩm", avatar, quantity, IsCanGetReward ? "Nhận Quà" : "Done");
    }

    public void SetCallBackConfirm(Action callBackDone) => this.callBackDone = callBackDone;

    public override void OnClickConfirm()
    {
        if (!IsCanGetReward) Close();
        else if (!IsBuyCheckinDay) DiemDanh().Forget();
        else Notice.Offer("Xác nhận", "Bạn có chắc chắn muốn điểm danh bù không?", notice =>
        {
            // The question closes before the request starts, leaving this popup to show how it
            // goes.
            notice.Close();
            return DiemDanhBu();
        });
    }

    public Task DiemDanh() => Send(CheckInService.CheckIn, "Điểm danh thất bại");

    public Task DiemDanhBu() => Send(() => CheckInService.MakeUp(dailyData.Date), "Điểm danh bù thất bại");

    protected override View Build() => Prompt("Quà điểm danh");

    async Task Send(Func<Task> request, string failure)
    {
        // Keeps a second press from sending the request twice. The button comes back on either
        // outcome, so a refused request can be tried again.
        btnConfirm.Interactable = false;
        var accepted = await Attempt(request, Otherwise(failure));
        btnConfirm.Interactable = true;
        if (!accepted) return;
        // Reached only on success; after a refusal the popup stays open and the calendar is not
        // reloaded.
        callBackDone?.Invoke();
        Close();
    }
}
