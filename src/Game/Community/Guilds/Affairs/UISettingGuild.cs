/*
 * Shows the guild levels and their bonuses, and lets the admin set the required power or another
 * member leave. SetInfo fills the part that depends on the viewer, while the levels load
 * separately on the first show. Changing the power or leaving also updates the guild window
 * through its shared instance.
 */
using System.Globalization;
using TamHe.Game.Account.Main;

namespace TamHe.Game.Community.Guilds.Affairs;

/// <summary>The guild's levels and their bonuses, with the required power for the admin and the way out for the others.</summary>
sealed partial class UISettingGuild : PopupBasic
{
    /// <summary>
    /// Kept so that choosing one row can unmark the others.
    /// </summary>
    List<ItemGuildReward> rows = [];

    public void SetInfo(string title, float lucChien, bool isAdmin)
    {
        txtTitle.Text = title;
        groupSetting.SetActive(isAdmin);
        btnLeave.SetActive(!isAdmin);
        // Written in the invariant culture because OnDeselectLucChien reads it back that way; a
        // comma as decimal sign would be read differently.
        inputLucChien.Text = lucChien.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The power is saved when the field loses focus, as there is no save button.
    /// </summary>
    protected override void OnCreate() => inputLucChien.Deselected.Add(text => OnDeselectLucChien(text).Forget());

    // The levels never change, so they are asked for once, and shown whenever they arrive.
    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        Fill(CancellationToken.None, GuildService.GetGuildLevelInfos, LoadGuildLevelInfos, Silently).Forget();
    }

    static Task OnDeselectLucChien(string text) => Attempt(async () =>
    {
        // Empty or unreadable text is sent as 0.
        await GuildService.SetRequiredPower(float.TryParse(text, CultureInfo.InvariantCulture, out var power) ? power : 0);
        UIInfoGuild.instance.ResetUI();
    });

    void LoadGuildLevelInfos(List<GuildLevelInfoModel> levels)
    {
        // The handlers read the rows field when pressed, by which time Refill has returned and the
        // field holds the new rows.
        rows = scrollReward.Refill(levels, (ItemGuildReward row, GuildLevelInfoModel level) =>
        {
            row.SetInfo(level.Level, level.RequiredPoint);
            row.OnClick = () =>
            {
                textInfoGuildLevel.Text = level.GetInfoAttribute();
                rows.ForEach(other => other.SetChosen(other == row));
            };
        });
        // Without a guild model the level compares as null and nothing matches, so the index is -1
        // and no row is chosen. For levels 1, 2, 3 and a guild at level 3 it is 2.
        var current = levels.FindIndex(level => level.Level == UIInfoGuild.instance.guildModel?.Level);
        if (current < 0) return;
        // Runs the row's own handler, so the starting choice shows its bonuses and mark just as a
        // press would.
        rows[current].OnClick!();
        scrollReward.Scroller.ScrollTo(rows[current]);
    }

    /// <summary>
    /// The server's message is preferred to the general one, and is escaped so that it cannot act
    /// as markup in the notice.
    /// </summary>
    void OnClickLeaveGuild() => Notice.Ask("Rời bang hội", "Bạn có chắc chắn muốn rời khỏi bang hội?", _ => Submit(Leave, error =>
        Notice.Show("Rời bang hội thất bại: " + (error.ServerMessage ?? error.Message).Escaped())));

    async Task Leave()
    {
        // If this throws, the steps below are skipped and both windows stay open, while Submit's
        // handler reports the error.
        await GuildService.Leave();
        Notice.Show("Rời bang hội thành công!");
        UIInfoGuild.instance.Close();
        UIMain.instance.ResetCharacterStat().Forget();
        Close();
    }
}
