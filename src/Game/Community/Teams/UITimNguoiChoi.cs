/*
 * Lists the characters that a search found and lets the player view each one or add it to their
 * team. The caller opens the popup and then passes the result to SetInfo.
 */
using TamHe.Game.Community.Guilds.Members;
using TamHe.Game.Community.Teams.Records;

namespace TamHe.Game.Community.Teams;

/// <summary>The players that a search found, each to be looked at or added to the team.</summary>
[Template("Prefabs/Events/SanBoss/")]
sealed class UITimNguoiChoi : PopupBasic
{
    ListView scroll = null!;

    public void SetInfo(List<TeamCharacterSummaryModel> players) =>
        scroll.Refill(players, Numbered((ItemTimNguoiChoi row, TeamCharacterSummaryModel player, int number) => row.SetInfo(
            number, player.User.UserName.Escaped(),
            () => AddToTeam(player.CharacterId), () => UIDetailMemberGuild.Show(player.CharacterId))));

    public Task AddToTeam(string? characterId) => Submit(async () =>
    {
        // The team is asked for at the moment of adding, since the popup is not given one. Without
        // a team, nothing is sent and no notice appears.
        if (await TeamService.GetMyTeam() is not { } team) return;
        await TeamService.AddMember(team.TeamId, characterId);
        Notice.Show("Đã thêm vào tổ đội");
    });

    protected override View Build() => Dialog("Kết quả tìm kiếm", scroll = List("Không tìm thấy người chơi nào").Tall(900));
}
