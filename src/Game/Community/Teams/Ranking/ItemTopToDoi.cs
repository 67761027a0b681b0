/*
 * Shows one ranked team as a card whose member panel opens and closes on a button. SetInfo fills
 * the head of the card, while the members are requested by team id only when the panel is opened.
 * Unfold keeps panel, icon and pending request in step, and OnShown runs it so that a row starts
 * folded.
 */
namespace TamHe.Game.Community.Teams.Ranking;

/// <summary>A team's place in the ranking. It unfolds its members, and is as tall as what it shows.</summary>
sealed class ItemTopToDoi : Widget
{
    readonly Sprite sShowChiTiet = Art.Get(ArtNames.Guild.Ranks.Unfold), sHiddenChiTitiet = Art.Get(ArtNames.Guild.Ranks.Fold);
    readonly Latest unfolding = new();

    View tfThanhVien = null!;
    Button btnShowChiTiet = null!;
    Image medal = null!;
    Label txtSTT = null!, txtNameToDoi = null!, txtDiemTichLuy = null!;
    string? _teamID;

    /// <param name="nameToDoi">Rich text: escape what a player wrote.</param>
    public void SetInfo(string? teamID, string stt, string nameToDoi, string diemTichLuy)
    {
        (_teamID, txtSTT.Text, txtNameToDoi.Text, txtDiemTichLuy.Text) = (teamID, stt, nameToDoi, diemTichLuy);
        // The rank is matched as text, so "1" to "3" get medals and "4" gets the seal.
        medal.Sprite = Art.Get(stt switch { "1" => ArtNames.Guild.Ranks.Medal1, "2" => ArtNames.Guild.Ranks.Medal2, "3" => ArtNames.Guild.Ranks.Medal3, _ => ArtNames.Guild.Ranks.Seal });
    }

    public async Task ShowThanhVien()
    {
        // The toggle comes first: it cancels an earlier load, and the check below then ends the
        // call if the panel was just closed.
        Unfold(!tfThanhVien.IsActive);
        if (!tfThanhVien.IsActive) return;
        await Fill(unfolding, () => TeamService.GetTeamDetail(_teamID), team =>
            ItemTopToDoiItemThanhVienGuild.FillPanel(tfThanhVien, team.TeamMembers, team.OwnerId), Silently);
    }

    protected override void OnShown() => Unfold(false);

    protected override View Build() =>
        Card(Column(
            Row(
                medal = Icon(100).Holding(txtSTT = Caption(size: 42).OneLine().Fill(16, 0, 16, 2)),
                txtNameToDoi = Title(size: 40).Left().OneLine().Growing(),
                txtDiemTichLuy = Caption(size: 40).Tinted(Theme.Gold).Right().OneLine().Wide(180),
                btnShowChiTiet = IconButton(ArtNames.Guild.Ranks.Unfold, ShowThanhVien, 88)).Spaced(16),
            tfThanhVien = Column().Spaced(6).Hidden()).Spaced(12));

    /// <summary>
    /// Cancelling keeps a late reply from filling a panel that has since been folded, and hiding
    /// the lines keeps old members out of sight until new ones load.
    /// </summary>
    void Unfold(bool unfolded)
    {
        unfolding.Cancel();
        tfThanhVien.Node.HideChildren();
        tfThanhVien.SetActive(unfolded);
        btnShowChiTiet.Face!.Sprite = unfolded ? sHiddenChiTitiet : sShowChiTiet;
    }
}
