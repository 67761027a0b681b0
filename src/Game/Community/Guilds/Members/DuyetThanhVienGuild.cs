/*
 * Lists the pending requests to join the player's guild and sends the admin's decision on each.
 * Switching the tab on fetches the list, and a tap on a row opens the applicant's details. The
 * approve and reject buttons there lead through a question to GuildService, after which the list
 * and the guild home are both fetched again. The guild home also calls in here to switch the mark
 * on the tab's button.
 */
using TamHe.Game.Community.Guilds.Records;

namespace TamHe.Game.Community.Guilds.Members;

/// <summary>The admin's tab of the guild home: who has asked to join, to be approved or rejected.</summary>
/// <param name="objIconNewMember">The mark on the tab's button.</param>
sealed class DuyetThanhVienGuild(View objIconNewMember) : Widget
{
    ListView scroll = null!;
    string? guildId;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        if (!value) return;
        // Read again at each activation, and before the refresh, which sends it.
        guildId = CharacterManager.Current.GuildId;
        RefreshListRequestJoin().Forget();
    }

    public void ShowIconNewRequestJoin(bool shown) => objIconNewMember.SetActive(shown);

    protected override View Build() =>
        Column(
            Row(Title("Chạm vào một người để xem và xét duyệt", 34).Left().OneLine().Growing()).Padded(24, 0),
            scroll = List("Chưa có ai xin gia nhập")).Spaced(8);

    async Task RefreshListRequestJoin() => LoadRequestJoins(await GuildService.GetGuildRequestJoinModels(guildId));

    void LoadRequestJoins(List<GuildRequestJoinModel> requests) =>
        scroll.Refill(requests, Numbered((ItemThanhVienGuild row, GuildRequestJoinModel request, int number) =>
            row.SetInfo(number, $"{request.UserName.Escaped()}-level {request.Character.Level}", () => ShowConfirm(request))));

    /// <summary>
    /// The handlers are attached once Show has returned the open popup. Its buttons call them
    /// through a null test, so a press before that does nothing.
    /// </summary>
    async Task ShowConfirm(GuildRequestJoinModel request)
    {
        if (await UIDetailMemberGuild.Show(request.CharacterId, isApplicant: true) is not { } detail) return;
        detail.OnDuyetThanhVien = () => HandleDuyetThanhVien(request, detail.Close);
        detail.OnTuChoiDuyetThanhVien = () => HandleTuChoiThanhVien(request, detail.Close);
    }

    void HandleDuyetThanhVien(GuildRequestJoinModel request, Action onSuccess) => Decide(
        "Duyệt thành viên", $"Bạn có chắc muốn duyệt thành viên {request.UserName.Escaped()} vào guild không?",
        () => GuildService.ApproveMember(request), onSuccess);

    void HandleTuChoiThanhVien(GuildRequestJoinModel request, Action onSuccess) => Decide(
        "Từ chối thành viên", $"Bạn có chắc muốn từ chối thành viên {request.UserName.Escaped()} vào guild không?",
        () => GuildService.RejectMember(request), onSuccess);

    /// <summary>
    /// Both decisions share this path and differ only in their texts and in the call they send.
    /// </summary>
    void Decide(string title, string question, Func<Task> send, Action onSuccess) => Notice.Ask(title, question, notice =>
        Submit(async () =>
        {
            // The decision goes first: if it throws, the refreshes are skipped and neither popup
            // is closed here. The refreshes are not awaited, so closing does not wait for them.
            await send();
            RefreshListRequestJoin().Forget();
            UIInfoGuild.instance.ResetUI();
            onSuccess();
            notice.Close();
        }));
}
