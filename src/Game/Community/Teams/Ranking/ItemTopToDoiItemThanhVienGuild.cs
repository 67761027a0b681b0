using TamHe.Game.Community.Guilds.Members;
using TamHe.Game.Community.Teams.Records;

namespace TamHe.Game.Community.Teams.Ranking;

/// <summary>The slimmer row of a person, for the members under a team.</summary>
sealed class ItemTopToDoiItemThanhVienGuild : ItemThanhVienGuild
{
    /// <summary>Replaces a panel's lines with those of a team's members.</summary>
    public static void FillPanel(View panel, IEnumerable<TeamMemberModel> members, string? ownerId) =>
        panel.Refill(members, Numbered((ItemTopToDoiItemThanhVienGuild line, TeamMemberModel member, int number) =>
        {
            var name = member.Character.User.DisplayName ?? member.Character.User.UserName;
            line.SetInfo(number, name.Escaped(), member.Point, () => UIDetailMemberGuild.Show(member.CharacterId));
            line.MarkLeader(ownerId is not null && member.CharacterId == ownerId);
        }));

    protected override View Build() => Line(ArtNames.Ui.Kit.Well, sealSide: 64, textSize: 36);
}
