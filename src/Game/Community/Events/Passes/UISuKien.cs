/*
 * Loads an event's detail, fills the task rows from it and sells the pass. LoadDetail passes the
 * answer to ShowDetail, which stores it and refreshes the list, timer and pass controls. Claims
 * and a purchase both come back through LoadDetail, so the window shows the server's state and not
 * a local guess.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events.Passes;

/// <summary>An event of tasks, each with a free reward and one for the holder of the pass.</summary>
sealed partial class UISuKien : EventWindow
{
    public override Task LoadDetail()
    {
        Log.Info("LoadDetail");
        return FillDetail(ShowDetail);
    }

    void ShowDetail(CharacterEvent detail)
    {
        // Both fields are stored first because LoadTask reads the tasks from one and the pass
        // state from the other.
        characterEvent = detail;
        eventModel = characterEvent.Event;
        LoadTask();
        LoadTimeAsync().Forget();
        btnActivatePass.Interactable = !characterEvent.ActivePass;
        iconPass.Sprite = characterEvent.ActivePass ? sActivePass : sLockedPass;
    }

    public void LoadTask() => taskParent.Refill(eventModel.Tasks, (UIItemTask row, EventTask task) =>
    {
        // Set before the row is filled, since UIItemTask.SetInfo reads it to shade the pass cell
        // and refuse its claim.
        task.LockPass = !characterEvent.ActivePass;
        row.SetInfo(task, LoadDetail);
    }, keepScroll: true);

    public void ClearTasks() => taskParent.Clear();

    public void OnConfirmPass() => Notice.Offer("Xác Nhận",
        $"Bạn có chắc chắn muốn mua pass? <color=green><b><i><u> <link=\"{Api.TopUpAddress}\">Mua Ngọc Nhanh</link></u>",
        _ => BuyPass());

    protected override void OnHidden() => ClearTasks();

    void OfferPass()
    {
        var (pass, prompt) = (eventModel.Pass, PopupManager.Open<UIXacNhanQua>());
        // The null and 0 are the pass type and quantity, which this prompt does not show.
        prompt.SetInfo(pass.RequireType, pass.RequireQuantity, null, 0, SuKienHelper.GetIconPass(pass), OnConfirmPass);
    }

    Task BuyPass() => Submit(async () =>
    {
        await EventService.BuyPass(eventModel.EventId);
        Notice.Show("Mua pass thành công");
        // The reload brings back the new pass state, which unlocks the pass cells and disables the
        // purchase button.
        LoadDetail().Forget();
        UIMain.ShowGrants();
    }, Otherwise("Có lỗi xảy ra, vui lòng thử lại sau"), overlay: false);
}
