/*
 * Lists the guild's contribution tasks and posts the one that the player confirms. Opening the
 * dialog clears the list and reloads it, and a successful contribution reloads it again to bring
 * the counts up to date.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Community.Guilds.Records;

namespace TamHe.Game.Community.Guilds.Affairs;

/// <summary>The ways to give to the guild. The server keeps the limits, so one that is used up can still be pressed.</summary>
sealed partial class UICongHienGuild : PopupBasic
{
    readonly Latest loading = new();

    protected override void OnShown()
    {
        scroll.Clear();
        Reload().Forget();
    }

    Task<bool> Reload() => Fill(loading, GuildService.GetGuildTasks, LoadGuildTasks, Silently);

    void LoadGuildTasks(List<GuildTaskModel> tasks) => scroll.Refill(tasks, (ItemCongHienGuild row, GuildTaskModel task) =>
    {
        // With a limit of 3 and one contribution made, the text ends in " (1/3)"; a limit of 0 or
        // less adds no count.
        var limit = task.Requirements.LimitContribute;
        row.SetInfo(
            task.Description + (limit > 0 ? $" ({task.NumberTimesContributed}/{limit})" : ""),
            () => Notice.Offer("Cống hiến", "Bạn có chắc chắn muốn đóng góp cho nhiệm vụ này?", _ => PostCongHien(task)));
    }, keepScroll: true);

    async Task PostCongHien(GuildTaskModel task)
    {
        // A failed contribution stops here, so the thanks and the refreshes follow only a success.
        if (!await Submit(() => GuildService.Contribute(task))) return;
        Notice.Show("Cảm on bạn đã đóng góp cho nhiệm vụ của guild!");
        UIMain.instance.ResetCharacterStat().Forget();
        // The guild window is refreshed only if the list reloaded.
        if (await Reload()) UIInfoGuild.instance.ResetUI();
    }
}
