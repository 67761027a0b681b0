/*
 * Lays out the hunter ranking: a plaque with the player's own rank and points above the list of
 * hunters. Build assigns the labels and the list that the other part of the class fills, and
 * starts with the same texts as ShowOwn(0, 0).
 */
namespace TamHe.Game.Community.Teams.Ranking;

[Template("Prefabs/Events/SanBoss/")]
sealed partial class UITopCaNhan
{
    ListView scroll = null!;
    Label txtHang = null!, txtDiemTichLuy = null!;

    protected override View Build() =>
        Sheet("Top cá nhân",
            Plaque(Row(
                Icon(ArtNames.Guild.Ranks.Hunt, 150),
                Column(
                    txtHang = Caption(Unranked, 44).Left().OneLine(),
                    Row(
                        Caption("Điểm tích lũy", 34).OneLine(),
                        txtDiemTichLuy = Caption("0", 40).Tinted(Theme.Gold).Left().OneLine().Growing()).Spaced(16))
                    .Spaced(4).Growing()).Spaced(16).Padded(0, 6)),
            scroll = List("Chưa có ai săn boss"));
}
