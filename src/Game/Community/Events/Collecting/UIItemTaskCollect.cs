/*
 * Fills one row of a collecting event and claims its reward. The row's look follows the task given
 * to SetInfo; a press awaits the inherited OnConfirmReward and then calls the caller's refresh,
 * which brings in the new state.
 */
namespace TamHe.Game.Community.Events.Collecting;

/// <summary>A count to reach and its reward. Whether it has been reached is for the server to say.</summary>
sealed class UIItemTaskCollect : UIItemTaskBase
{
    Image avatarTask = null!;
    Label txtSLNhan = null!;
    Button btnNhan = null!;
    View objDaNhan = null!;

    /// <summary>
    /// The caption is hidden by itself so that the tick can take its place on the same button.
    /// </summary>
    View objNhan => btnNhan.Caption!;

    public void SetInfo(EventTask task, Action refeshUI)
    {
        Show(task);
        avatarTask.Sprite = SuKienHelper.GetIconItem(task.Reward);
        txtSLNhan.Text = $"+{task.Reward.Quantity}";
        btnNhan.Interactable = !task.IsRewarded;
        // The tone is only a hint: 5 of 5 is Jade and 4 of 5 is Lacquer, yet both can be pressed.
        btnNhan.SetTone(task.Collected >= task.Max ? Tone.Jade : Tone.Lacquer);
        objNhan.SetActive(!task.IsRewarded);
        objDaNhan.SetActive(task.IsRewarded);
        btnNhan.Clicked.Set(async () =>
        {
            // Tested again at the press, as the task may have been marked as rewarded since the
            // row was drawn.
            if (task.IsRewarded)
            {
                Notice.Show("Nhiệm vụ đã nhận quà");
                return;
            }
            await OnConfirmReward();
            refeshUI();
        });
    }

    protected override View Build() =>
        Card(Row(
            Festive.Framed(avatarTask = Icon(0), 140).Holding(
                txtSLNhan = Festive.Amount()),
            Summary(),
            btnNhan = Button("Nhận").Sized(190, 100).Holding(objDaNhan = Festive.CheckMark(90))).Spaced(20));
}
