/*
 * Lays out the team ranking: a plaque for the player's own team, with a member panel that folds
 * out, above the list of teams. Build assigns the controls that the other part of the class fills.
 */
namespace TamHe.Game.Community.Teams.Ranking;

[Template("Prefabs/Events/SanBoss/")]
sealed partial class UITopToDoi
{
    ListView scroll = null!;
    Label txtNameToDoi = null!, txtDiemTichLuy = null!;
    View tfThanhVien = null!;
    /// <summary>
    /// Its icon is swapped by Unfold, so it must always match whether tfThanhVien is active.
    /// </summary>
    Button btnShowChiTietThanhVien = null!;

    protected override View Build() =>
        Sheet("Top tổ đội",
            Plaque(Column(
                Row(
                    Icon(ArtNames.Guild.Ranks.Hunt, 150),
                    Column(
                        txtNameToDoi = Caption(NoTeam, 44).Left().OneLine(),
                        Row(
                            Caption("Điểm tích lũy", 34).OneLine(),
                            txtDiemTichLuy = Caption("0", 40).Tinted(Theme.Gold).Left().OneLine().Growing()).Spaced(16))
                        .Spaced(4).Growing(),
                    btnShowChiTietThanhVien = IconButton(ArtNames.Guild.Ranks.Unfold, ShowDSThanhVien, 96)).Spaced(16),
                tfThanhVien = Column().Spaced(6).Hidden()).Spaced(8).Padded(0, 6)),
            scroll = List("Chưa có tổ đội nào"));
}
