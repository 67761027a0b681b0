/*
 * Lays out the founding dialog. CreateClub reads its two fields and ShowPrice writes into the
 * button's caption, so Build has to assign all three views.
 */
namespace TamHe.Game.Community.Guilds.Joining;

[Template("Prefabs/Guilds/")]
sealed partial class UICreateGuildDetail
{
    TextField inputNameClub = null!, inputLucChien = null!;
    Button btnCreate = null!;

    /// <summary>
    /// The power field takes at most 9 characters, and 999,999,999 still fits the int that
    /// CreateClub parses.
    /// </summary>
    protected override View Build() =>
        Dialog("Lập bang hội",
            Row(Icon(ArtNames.Guild.Crests.Chim, 150), Icon(ArtNames.Guild.Crests.Trong, 220), Icon(ArtNames.Guild.Crests.Rua, 150)),
            Column(
                Title("Tên bang hội", 36).Left(),
                inputNameClub = Field("Nhập tên bang hội").Set(field => field.MaxLength = 40)).Spaced(6),
            Column(
                Title("Lực chiến tối thiểu để gia nhập", 36).Left(),
                inputLucChien = Field("0", TextContent.Integer).Set(field => field.MaxLength = 9)).Spaced(6),
            btnCreate = Button("Tạo", CreateClub).Wide(480));
}
