namespace TamHe.Game.Community.Events.Collecting;

/// <summary>An event of things to collect, with a reward for each count.</summary>
[Template(Folder)]
sealed class UISuKienThuThap : EventWindow
{
    ListView taskParent = null!;

    public override async Task LoadDetail()
    {
        await GetDetailSuKien();
        LoadTask();
        await LoadTimeAsync();
    }

    public void LoadTask() => taskParent.Refill(
        eventModel.Tasks, (UIItemTaskCollect row, EventTask task) => row.SetInfo(task, Refresh), keepScroll: true);

    public void ClearTasks() => taskParent.Clear();

    protected override View Build() => TimedSheet("mua_vang", "tho_gat", taskParent = List("Sự kiện này chưa có nhiệm vụ"));

    protected override void OnHidden() => ClearTasks();

    void Refresh() => LoadDetail().Forget();
}
