/*
 * Runs the home of the player's guild. Each showing takes the guild id and the admin flag from the
 * current character, fetches the guild and selects the members tab; ShowGuild then draws the reply
 * in the header, the member list and the mark for new requests. The tab widgets come back through
 * instance, to call ResetUI after a decision or a kick and to read guildModel.
 */
using TamHe.Game.Community.Guilds.Affairs;
using TamHe.Game.Community.Guilds.Joining;

namespace TamHe.Game.Community.Guilds;

/// <summary>The home of the player's guild: its level, its members and, for the admin, who has asked to join.</summary>
sealed partial class UIInfoGuild : PopupBasic
{
    const int MembersTab = 0, RequestsTab = 1;

    readonly Latest loading = new();
    string? guildId;
    bool isAdmin;

    public static UIInfoGuild instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIInfoGuild> instanceSlot = new();

    /// <summary>The guild last drawn.</summary>
    public GuildModel? guildModel { get; private set; }

    /// <summary>Fetches the guild again. If that fails, what is shown stays.</summary>
    public void ResetUI() => Fill(loading, () => GuildService.GetInfoGuild(guildId), ShowGuild, Silently).Forget();

    public void ClickSettingGuild()
    {
        // The settings need the guild's required power, so nothing opens until a guild has been
        // drawn.
        if (guildModel is null) return;
        PopupManager.Open<UISettingGuild>().SetInfo("Guild Setting", guildModel.RequiredPowerToJoin, isAdmin);
    }

    public static void ClickCongHien() => PopupManager.Open<UICongHienGuild>();

    public static void ClickShopGuild() => Notice.ComingSoon();

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        (guildId, isAdmin) = (CharacterManager.Current.GuildId, CharacterManager.Current.IsAdminGuild());
        // Drops the model of another guild, so the settings cannot open with its values while the
        // new one loads. The model of the same guild stays usable during the fetch.
        if (guildModel?.GuildId != guildId) guildModel = null;
        ResetUI();
        tfMenu[RequestsTab].SetActive(isAdmin);
        // Going back to the members tab keeps a player who is no longer admin from staying on the
        // requests, whose button has just been hidden.
        tfMenu[MembersTab].RunActionInvoke();
    }

    void ShowTab(int tab)
    {
        memberGuilds.SetActive(tab == MembersTab);
        duyetThanhVienGuild.SetActive(tab == RequestsTab);
    }

    void ShowGuild(GuildModel guild)
    {
        // Stored first, because memberGuilds.SetInfo reads the admin's id from it and
        // CheckHaveNewRequestJoin reads the request flag.
        guildModel = guild;
        LoadGuildInfo(guild);
        memberGuilds.SetInfo(guild.LimitMember, guild.Members, isAdmin);
        CheckHaveNewRequestJoin();
    }

    void LoadGuildInfo(GuildModel guild)
    {
        // With 250 points of 1000 the text is 250/1000 and the gauge stands at 0.25. A requirement
        // of 0 or less gives the points alone and a full gauge, and avoids dividing by zero. The
        // cast keeps whole numbers from dividing down to 0.
        var required = guild.NextLevelInfo.RequiredPoint;
        crest.Sprite = GuildArt.Crest(guild.Avatar);
        txtInfo.Text = $"<size=48><b>{guild.GuildName.Escaped()}</b></size><br><color=#919191> <br>";
        txtLvGuild.Text = $"Level {guild.Level}";
        txtExpGuild.Text = required > 0 ? $"{guild.Point}/{required}" : $"{guild.Point}";
        fillSliderExp.FillAmount = required > 0 ? (float)guild.Point / required : 1;
    }

    void CheckHaveNewRequestJoin() => duyetThanhVienGuild.ShowIconNewRequestJoin(guildModel is { HaveRequestedJoin: true });
}
