using TamHe.Game.Community.Teams.Records;

namespace TamHe.Game.Community.Teams.Ranking;

/// <summary>All boss-hunt teams in the server's order, under the player's own.</summary>
sealed partial class UITopToDoi : PopupBasic
{
    const string NoTeam = "Không có tổ đội";

    TeamModel? myTeam;

    protected override void OnShown()
    {
        Unfold(false);
        LoadTeams().Forget();
        LoadMyTeam().Forget();
    }

    void HiddenItemScroll() => scroll.Clear();

    async Task LoadTeams()
    {
        HiddenItemScroll();
        scroll.Refill((await TeamService.GetTeams()).Index(), (ItemTopToDoi row, (int Index, TeamModel Team) entry) =>
            row.SetInfo(entry.Team.TeamId, $"{entry.Index + 1}", entry.Team.Name.Escaped(), $"{entry.Team.TotalPoint}"));
    }

    Task LoadMyTeam() => Attempt(async () =>
    {
        if (await TeamService.GetMyTeam() is { } team) ShowMyTeam(team);
    }, onFailure: _ => ShowMyTeam(null));

    void ShowMyTeam(TeamModel? team)
    {
        myTeam = team;
        txtNameToDoi.Text = team is null ? NoTeam : $"{team.Name.Escaped()} ({team.MembersCount}/{team.Limit})";
        txtDiemTichLuy.Text = $"{team?.TotalPoint ?? 0}";
    }

    void ShowDSThanhVien() => Unfold(!tfThanhVien.IsActive);

    void Unfold(bool unfolded)
    {
        tfThanhVien.SetActive(unfolded);
        btnShowChiTietThanhVien.Face!.Sprite = Art.Get(unfolded ? "guild/ranks/fold" : "guild/ranks/unfold");
        ItemTopToDoiItemThanhVienGuild.FillPanel(tfThanhVien, unfolded ? myTeam : null);
    }
}
