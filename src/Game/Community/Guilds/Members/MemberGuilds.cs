/*
 * Shows the guild's members with their contribution points and lets the admin kick the others.
 * UIInfoGuild passes each fetched guild to SetInfo, which stores the limit and the admin flag and
 * then redraws through LoadThanhVien. A tap on a row opens the member's details, and a confirmed
 * kick fetches the guild again, which comes back through SetInfo.
 */
namespace TamHe.Game.Community.Guilds.Members;

/// <summary>The members tab of the guild home, where the admin can also kick one.</summary>
sealed class MemberGuilds : Widget
{
    Label txtSLThanhVien = null!;
    ListView scroll = null!;
    List<GuildMemberModel> members = [];
    int limitMember;
    bool isAdmin;

    public void SetInfo(int limit, List<GuildMemberModel>? members, bool isAdmin)
    {
        (limitMember, this.isAdmin) = (limit, isAdmin);
        LoadThanhVien(members);
    }

    public void LoadThanhVien(List<GuildMemberModel>? shown)
    {
        // Null keeps the members drawn before, whereas an empty list empties the tab.
        members = shown ?? members;
        // ShowGuild stores the guild before it calls SetInfo, so this is the admin of the guild
        // being drawn.
        var adminId = UIInfoGuild.instance.guildModel?.AdminId;
        scroll.Refill(members, Numbered((ItemThanhVienGuild row, GuildMemberModel member, int number) =>
        {
            row.SetInfo(number, member.UserName.Escaped(), member.ContributionPoint, () => ShowDetailMember(member));
            // The null test keeps a missing admin id from matching a member who has no id either.
            row.MarkLeader(adminId is not null && member.CharacterId == adminId);
        }), keepScroll: true);
        txtSLThanhVien.Text = $"Thành viên {members.Count}/{limitMember}";
    }

    protected override View Build() =>
        Column(
            Row(txtSLThanhVien = Title("Thành viên", 34).Left().OneLine().Growing(), Title("Điểm cống hiến", 34).OneLine())
                .Padded(24, 0),
            scroll = List("Bang hội chưa có thành viên")).Spaced(8);

    async Task ShowDetailMember(GuildMemberModel member)
    {
        // The player's own row never offers the kick, even to the admin.
        var canKick = isAdmin && member.CharacterId != CharacterManager.Current.CharacterId;
        if (await UIDetailMemberGuild.Show(member.CharacterId, canKick: canKick) is { } detail)
            detail.OnKickMember = () => HandleKickMember(member, detail.Close);
    }

    void HandleKickMember(GuildMemberModel member, Action onSuccess) => Notice.Offer(
        "Kích thành viên",
        $"Bạn có chắc chắn muốn kích thành viên {member.UserName.Escaped()} ra khỏi bang hội không?",
        question => Submit(async () =>
        {
            // If this throws, the guild is not fetched again and neither popup is closed here.
            await GuildService.KickMember(member);
            UIInfoGuild.instance.ResetUI();
            onSuccess();
            question.Close();
        }));
}
