/*
 * Lays out the sheet of guilds to join; OnShown fills its list, and the gold button opens the
 * founding dialog.
 */
namespace TamHe.Game.Community.Guilds.Joining;

[Template("Prefabs/Guilds/")]
sealed partial class UICreateGuild
{
    ListView scroll = null!;

    protected override View Build() =>
        Sheet("Tìm bang hội",
            Picture(ArtNames.Guild.Hall),
            scroll = List("Chưa có bang hội nào. Hãy là người đầu tiên dựng cờ!"),
            Button("Lập bang hội", ClickCreateGuild, Tone.Gold).Wide(440));
}
