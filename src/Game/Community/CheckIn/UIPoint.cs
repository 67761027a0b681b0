/*
 * Shows a check-in milestone as a gift button with a tick for a claimed one. The button stays
 * unpressable until SetInfo brings the milestone's id, state and callback. A press posts the claim
 * and then runs the callback; the tick itself appears only when SetInfo is called again with the
 * new state.
 */
using TamHe.Game.Community.CheckIn.Records;

namespace TamHe.Game.Community.CheckIn;

/// <summary>A milestone's marker. Its node is as wide as the track, with the gift at its left end.</summary>
sealed class UIPoint(int days) : Widget
{
    public const float Side = 120;

    Button btnPoint = null!;
    View objClaimed = null!;
    string? characterCheckPointId;
    Action? callBackAfterClick;

    public int Days => days;

    public void SetInfo(StatusCheckPoint statusCheckPoint, Action callBackAfterClick)
    {
        (characterCheckPointId, this.callBackAfterClick) = (statusCheckPoint.CharacterCheckPointId, callBackAfterClick);
        // Only a claimed milestone is shut off here; whether enough days have been attended is not
        // tested.
        btnPoint.Interactable = !statusCheckPoint.IsClaimed;
        objClaimed.SetActive(statusCheckPoint.IsClaimed);
    }

    /// <summary>
    /// The gift travels the track less its own width, so the last day still fits: day 7 of 30 on a
    /// track of 896 gives 7 / 30 * 776, about 181. Without the cast, 7 / 30 would be 0. maxDay must
    /// be above zero.
    /// </summary>
    public void MoveByDay(int day, int maxDay) =>
        Node.AnchoredPosition = Node.AnchoredPosition with { X = (float)day / maxDay * (Node.Width - Side) };

    public Task OnClick() => Submit(async () =>
    {
        // If this throws, neither the callback nor the congratulation runs.
        await CheckInService.ClaimMilestone(characterCheckPointId);
        callBackAfterClick?.Invoke();
        Notice.Show("Chúc mừng bạn đã nhận được quà! Tiếp tục chăm chỉ điểm danh nhé!");
    }, overlay: false);

    protected override View Build() =>
        Group(btnPoint = IconButton(ArtNames.Festival.Parts.Gift, OnClick, Side).Pin(Anchor.TopLeft).Holding(
            objClaimed = Festive.CheckMark(90),
            Title($"{days} ngày", 34).OneLine().Sized(140, 44).Pin(Anchor.Bottom, 0, -42))).Fill();

    protected override void OnCreate() => btnPoint.Interactable = false;
}
