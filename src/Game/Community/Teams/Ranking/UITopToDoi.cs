/*
 * Shows the ranked teams and the player's own team, which come from two independent requests
 * started on each showing. The own team's members are kept in fields, and Unfold draws them from
 * there, so opening the panel needs no further request.
 */
using TamHe.Game.Community.Teams.Records;

namespace TamHe.Game.Community.Teams.Ranking;

/// <summary>All boss-hunt teams in the server's order, under the player's own.</summary>
sealed partial class UITopToDoi : PopupBasic
{
    const string NoTeam = "Không có tổ đội";

    List<TeamMemberModel> _myTeamMembers = [];
    string? myOwnerId;

    protected override void OnShown()
    {
        Unfold(false);
        LoadTeams().Forget();
        LoadMyTeam().Forget();
    }

    void HiddenItemScroll() => scroll.Clear();

    Task LoadTeams()
    {
        HiddenItemScroll();
        // Numbered supplies the rank from the order of the reply; nothing is sorted here.
        return Fill(WhileShown, TeamService.GetTeams, teams => scroll.Refill(teams, Numbered((ItemTopToDoi row, TeamModel team, int rank) =>
            row.SetInfo(team.TeamId, $"{rank}", team.Name.Escaped(), $"{team.TotalPoint}"))), Silently);
    }

    Task LoadMyTeam() => Fill(WhileShown, TeamService.GetMyTeam, team =>
    {
        if (team is not null) ShowMyTeam(team);
    }, _ => ShowMyTeam(null));

    /// <summary>
    /// Stores the members without drawing them. Null gives an empty list, the no-team text and 0
    /// points.
    /// </summary>
    void ShowMyTeam(TeamModel? team)
    {
        (_myTeamMembers, myOwnerId) = (team?.TeamMembers ?? [], team?.OwnerId);
        txtNameToDoi.Text = team is null ? NoTeam : $"{team.Name.Escaped()} ({team.MembersCount}/{team.Limit})";
        txtDiemTichLuy.Text = $"{team?.TotalPoint ?? 0}";
    }

    void ShowDSThanhVien() => Unfold(!tfThanhVien.IsActive);

    void Unfold(bool unfolded)
    {
        tfThanhVien.SetActive(unfolded);
        btnShowChiTietThanhVien.Face!.Sprite = Art.Get(unfolded ? ArtNames.Guild.Ranks.Fold : ArtNames.Guild.Ranks.Unfold);
        // The lines are rebuilt on each fold and unfold, so they follow the fields as they are at
        // that moment.
        ItemTopToDoiItemThanhVienGuild.FillPanel(tfThanhVien, _myTeamMembers, myOwnerId);
    }
}
