/*
 * Lists the tasks of a collecting event and keeps them up to date. LoadDetail draws the list and
 * then runs the countdown; a claim in a row leads to Refresh, which fetches and draws the detail
 * anew.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Community.Events.Records;

namespace TamHe.Game.Community.Events.Collecting;

/// <summary>An event of things to collect, with a reward for each count.</summary>
[Template(Folder)]
sealed class UISuKienThuThap : EventWindow
{
    ListView taskParent = null!;

    public override async Task LoadDetail()
    {
        // ShowDetail replaces only eventModel, so the countdown takes its end date from the event
        // given to SetInfo.
        if (await FillDetail(ShowDetail)) await LoadTimeAsync();
    }

    public void LoadTask() => taskParent.Refill(
        eventModel.Tasks, (UIItemTaskCollect row, EventTask task) => row.SetInfo(task, Refresh), keepScroll: true);

    public void ClearTasks() => taskParent.Clear();

    protected override View Build() => TimedSheet(ArtNames.Festival.Banners.MuaVang, ArtNames.Festival.Hosts.ThoGat, taskParent = List("Sự kiện này chưa có nhiệm vụ"));

    protected override void OnHidden() => ClearTasks();

    // The countdown goes on as it was.
    void Refresh()
    {
        FillDetail(ShowDetail).Forget();
        UIMain.ShowGrants();
    }

    void ShowDetail(CharacterEvent detail)
    {
        eventModel = detail.Event;
        LoadTask();
    }
}
