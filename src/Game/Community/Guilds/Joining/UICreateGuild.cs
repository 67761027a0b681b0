using TamHe.Game.Account.Main;

namespace TamHe.Game.Community.Guilds.Joining;

/// <summary>The guild screen of a character without one: the guilds to ask to join, and the way to found another.</summary>
sealed partial class UICreateGuild : PopupBasic
{
    public void ClickCreateGuild() =>
        PopupManager.Open<UICreateGuildDetail>().OnCreateGuildSuccess = () => Load(EnterFounded).Forget();

    protected override void OnShown()
    {
        scroll.Clear();
        Fill(WhileShown, GuildService.GetGuilds, guilds => scroll.Refill<ItemJoinGuild, GuildModel>(guilds, ShowGuild), Silently)
            .Forget();
    }

    void ShowGuild(ItemJoinGuild row, GuildModel guild)
    {
        var info = $"<b><size=64>{guild.GuildName.Escaped()}</size></b><br><color=#919191></color><br>"
            + $"<color=#256FAF><b><font=\"LiberationSans SDF\">Level {guild.Level}";
        row.SetInfo(info, $"{guild.MembersCount}/{guild.LimitMember}", () =>
        {
            row.Bar("Đã xin");
            return RequestJoinGuild(guild);
        });
        row.SetCrest(guild.Avatar);
        if (guild.RequestedJoin) row.Bar("Đã xin");
        else if (guild.MembersCount >= guild.LimitMember) row.Bar("Đã đủ");
    }

    // A guild may take the applicant at once, and nothing else would tell the character in hand before it is next reloaded.
    async Task RequestJoinGuild(GuildModel guild)
    {
        if (!await Attempt(() => GuildService.RequestJoinGuild(guild))) return;
        await UIMain.instance.ResetCharacterStat();
        if (IsOpen && !string.IsNullOrEmpty(CharacterManager.Current.GuildId)) EnterGuild();
    }

    // The founder's character is reloaded so that it names the new guild.
    async Task EnterFounded()
    {
        await UIMain.instance.ResetCharacterStat();
        EnterGuild();
    }

    void EnterGuild()
    {
        PopupManager.Open<UIInfoGuild>();
        Close();
    }
}
