/*
 * Follows a player through guild life: founding, applying, approving, contributing, kicking and
 * leaving. The tests play one side through the screens. The other side is a second player who
 * posts requests to the server without a screen, as lan does, or the guilds that the local server
 * already holds. Fund and OfAge prepare a character, and Stored reads the player's guild back from
 * the server. The game's own copy of the character can lag behind the server, and the second test
 * depends on that.
 */
using TamHe.Game.World;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Guilds;

namespace TamHe.Game.Tests.Community;

public class GuildTests
{
    /// <summary>
    /// The unclosed tag must survive as written, both on the screen and in the searches for the
    /// guild's row.
    /// </summary>
    const string Name = "<b>Rồng Lửa";

    [Fact]
    public void An_admin_founds_approves_contributes_kicks_and_rejects()
    {
        using var game = new TestGame();
        var me = game.LogIn(OfAge);
        Fund(game, me);
        var lan = game.AddOther("<i>lan", OfAge);
        game.Tap("#ClickBangHoi");
        game.See("Lũy Tre Xanh");
        game.SnapAtRest("guild-browser");
        game.Tap("#ClickCreateGuild");
        game.See("Tạo 50.000");
        game.Fill("#inputNameClub", Name);
        // The letter is dropped on the way in, so the stored requirement is 150.
        game.Fill("#inputLucChien", "1x50");
        game.SnapAtRest("guild-founding");
        game.Tap("#btnCreate");
        game.See("#UIInfoGuild");

        // The guild's home opens after the notice, and so over it.
        game.Hear("Tạo guild thành công");
        game.See(Name);
        game.See("Thành viên 1/10");
        // The mark is there before lan has asked to join, because another applicant already waits
        // for the new guild.
        game.See("#objIconNewMember");
        Assert.False(game.Sees("#UICreateGuild"));
        Assert.Equal(150, Stored(game, me).RequiredPower);

        lan.Post($"/guild/{Stored(game, me).Id}/request-join");
        game.Tap("Xin gia nhập");
        game.See("<i>lan-level 30");
        game.SnapAtRest("guild-requests");
        game.Tap("<i>lan-level 30");
        game.See("Lv.30 <i>lan");
        // An applicant is not a member yet, so there is nobody to kick.
        Assert.False(game.Sees("#btnKichThanhVien"));
        game.Tap("#btnDuyetThanhVien");
        // Backing out of the question first must leave the request open, so that the same button
        // can be used again.
        game.Tap("#btnCancel");
        game.Tap("#btnDuyetThanhVien");
        game.Agree("duyệt thành viên <i>lan vào guild");
        game.Gone("<i>lan");
        game.Tap("Thành viên");
        game.See("Thành viên 2/10");

        game.Tap("#ClickCongHien");
        game.See("(0/3)");
        game.SnapAtRest("guild-contributions");
        game.Tap("Thắp hương");
        game.Agree("đóng góp cho nhiệm vụ này");
        game.Dismiss("Cảm on bạn");
        // The task's single turn is used up, so the second try is refused. The 20 points and the
        // 400 gold are read after it and show that only one contribution was counted and paid.
        game.Tap("(1/1)");
        game.Agree("đóng góp cho nhiệm vụ này");
        game.Dismiss("hết lượt");
        game.Tap("#UICongHienGuild/btnClose");
        game.See("20/300");
        Assert.Equal(400, CharacterManager.Current.Gold);

        game.Tap("#ClickSettingGuild");
        // A decimal fraction is kept, unlike the stray letter at the founding. The value is sent
        // when the field loses its focus, and the server is checked once the window is closed.
        game.Fill("#inputLucChien", "120.5");
        // The guild's admin is offered no way to leave it.
        Assert.False(game.Sees("#btnLeave"));
        game.Tap("Level 3");
        game.See("Máu: 60");
        game.SnapAtRest("guild-settings-admin");
        game.Tap("#UISettingGuild/btnClose");
        Assert.Equal(120.5, Stored(game, me).RequiredPower);

        game.Tap("#iconLeader");
        game.See("#UIDetailMemberGuild");
        // The leader's own window offers neither kicking nor approving.
        Assert.False(game.Sees("#btnKichThanhVien") || game.Sees("#btnDuyetThanhVien"));
        game.Tap("#UIDetailMemberGuild/btnClose");
        game.Tap("<i>lan");
        game.Tap("#btnKichThanhVien");
        game.Agree("kích thành viên <i>lan ra khỏi");
        game.See("Thành viên 1/10");

        lan.Post($"/guild/{Stored(game, me).Id}/request-join");
        game.Tap("Xin gia nhập");
        // The order matters: "-level" also fits lan's row, so lan is refused first and the second
        // round then finds the other applicant.
        foreach (var applicant in (string[])["<i>lan-level", "-level"])
        {
            game.Tap(applicant);
            game.See("#btnXoaDuyetThanhVien");
            game.SnapAtRest("guild-applicant");
            game.Tap("#btnXoaDuyetThanhVien");
            game.Agree("từ chối thành viên");
            game.Gone(applicant);
        }

        game.Gone("#objIconNewMember");
        Assert.Equal([me], Stored(game, me).Members.Keys);

        // Quitting takes the focus from the field that sends when it loses it.
        game.Tap("#ClickSettingGuild");
        game.See("Yêu cầu 300 điểm");
        // The settings have now been opened twice, but the table of levels was fetched only the
        // first time.
        Assert.Equal(1, game.Wire.Count("/guild/level-info"));
        game.Tap("#inputLucChien");
        game.Restart();
    }

    [Fact]
    public void An_applicant_finds_the_home_and_a_kicked_member_the_browser_once_the_character_is_reloaded()
    {
        using var game = new TestGame();
        var me = game.LogIn(OfAge);
        var lan = game.AddOther("lan", OfAge);
        Fund(game, lan.CharacterId);
        var id = lan.Post("/guild", new { guild_name = Name, required_power_to_join = 0 })["guild_id"].Text;
        // The points are set on the server far beyond what the level asks for, to test a bar that
        // would otherwise run over.
        game.Server.Do(work => work.Get<Guild>(id).Points = 99_999);

        game.Tap("#ClickBangHoi");
        game.TapInRow(Name, "btnJoin");
        game.See("Đã xin");
        game.Tap("#UICreateGuild/btnClose");
        var request = lan.Get($"/guild/{id}/list-request-join")["requests"].Items.Single(r => r["character_id"].Text == me);
        // Accepting happens behind the game's back. Its copy of the character still has no guild,
        // so the next tap opens the browser until the character is reloaded.
        lan.Post($"/guild/accept-request-join/{request["guild_request_id"].Text}");

        game.Tap("#ClickBangHoi");
        game.See("#UICreateGuild");
        game.Tap("#UICreateGuild/btnClose");
        ReloadCharacter(game);
        game.Tap("#ClickBangHoi");
        game.See("Thành viên 2/30");
        Assert.Equal("99999", game.TextOf("#txtExpGuild"));
        // 99,999 points against the 26,000 shown in the settings must give a full bar, not a fill
        // of nearly 4.
        Assert.Equal(1, game.FillOf("#fillSliderExp"));
        game.Tap("#ClickSettingGuild");
        game.See("Yêu cầu 26000 điểm");
        game.Tap("#UISettingGuild/btnClose");
        game.Tap("#UIInfoGuild/btnClose");

        lan.Post($"/guild/kick-member/{me}");
        game.Tap("#ClickBangHoi");
        // The kick has reached the server, as the count of 1 shows, but the game's character still
        // names the guild, so the home opens once more.
        game.See("Thành viên 1/30");
        game.Tap("#UIInfoGuild/btnClose");
        ReloadCharacter(game);
        game.Tap("#ClickBangHoi");
        game.See("#UICreateGuild");
        Assert.False(game.Sees("#UIInfoGuild"));
    }

    /// <summary>
    /// Opening the inventory makes the game fetch the character again, and with it the guild it
    /// belongs to. The window itself is of no interest here.
    /// </summary>
    static void ReloadCharacter(TestGame game)
    {
        game.Tap("#ClickKho");
        game.Tap("#UIKho/btnClose");
        game.Gone("#UIKho");
    }

    [Fact]
    public void A_lone_player_joins_the_inhabitants_looks_around_and_leaves()
    {
        using var game = new TestGame();
        game.LogIn(OfAge);
        game.EnterMarket();
        game.Tap("#ClickBangHoi");
        game.TapInRow("Lạc Hồng", "btnJoin");
        // This guild asks for more power than the player has; the other one takes the player in at
        // once, without an approval.
        game.Dismiss("lực chiến từ 4000");
        game.TapInRow("Lũy Tre Xanh", "btnJoin");
        game.See("Thành viên 4/14");
        Assert.False(game.Sees("Xin gia nhập"));
        game.SnapAtRest("guild-home");
        game.Tap("#ClickShopGuild");
        game.Dismiss("đang phát triển");

        game.Tap("Lão Đồ Gàn");
        game.See("Lv.37 Lão Đồ Gàn");
        // The member's window needs the main camera although the player stands in the market; once
        // it is closed, the market's camera must be back.
        Assert.Same(game.Stage.MainCamera, game.Stage.Camera);
        game.SnapAtRest("guild-member");
        game.Hold("#UIDetailMemberGuild/ButtonSkillInTaoNhanVat");
        game.See("Năng lượng");
        game.Release();
        game.Tap("#UIDetailMemberGuild/dao_bao");
        game.See("#UIInfoItem");
        // The item belongs to someone else, so it can be looked at but not taken off.
        Assert.False(game.Sees("#btnThao"));
        game.Tap("#UIInfoItem/btnClose");
        game.Tap("#UIDetailMemberGuild/btnClose");
        game.Gone("Lv.37 Lão Đồ Gàn");
        Assert.True(WorldSpaceManager.IsOpen && game.Stage.Camera != game.Stage.MainCamera);

        game.Tap("#ClickSettingGuild");
        game.See("Cấp: 3");
        Assert.False(game.Sees("#inputLucChien"));
        game.Tap("Level 10");
        game.SnapAtRest("guild-settings");
        // The server's reason must be added to the game's own message, and the player must still
        // be a member who can try again.
        game.Wire.Refuse("/guild/leave", "Để mai");
        game.Tap("#btnLeave");
        game.Agree("rời khỏi bang hội");
        game.Dismiss("Rời bang hội thất bại: Để mai");
        game.Wire.Restore("/guild/leave");
        game.Tap("#btnLeave");
        game.Agree("rời khỏi bang hội");
        game.Dismiss("Rời bang hội thành công!");
        game.Tap("#ClickBangHoi");
        game.See("#UICreateGuild");
    }

    [Theory]
    [InlineData(500, "oops", false)]
    [InlineData(200, "{}", true)]
    public void A_home_whose_guild_is_refused_or_bare_can_be_left(int status, string body, bool bare)
    {
        using var game = new TestGame();
        game.LogIn(OfAge);
        // Set before joining, so that the home already meets the poor reply when it first asks for
        // its guild.
        game.Wire.Answer("/guild/bang-tre", status, body);
        game.Wire.Answer("/guild/guild-task/contribute-task", status, body);
        game.Tap("#ClickBangHoi");
        game.TapInRow("Lũy Tre Xanh", "btnJoin");

        // A bare yes is a guild of nothing, whose settings open; a refused one has none to open.
        game.Tap("#ClickSettingGuild");
        Assert.Equal(bare, game.Sees("#UISettingGuild"));
        if (bare) game.Tap("#UISettingGuild/btnClose");
        game.Tap("#ClickCongHien");
        game.Tap("#UICongHienGuild/btnClose");
        game.Tap("#UIInfoGuild/btnClose");
        game.Gone("#UIInfoGuild");
    }

    /// <summary>
    /// Level 30 is also what the applicant's row and window show for lan.
    /// </summary>
    static void OfAge(Character character) => character.Level = 30;

    /// <summary>
    /// 50,000 is exactly the price on the founding button.
    /// </summary>
    static void Fund(TestGame game, string id) =>
        game.Server.Do(work => work.Earn(work.Get<Character>(id), Currency.Money, 50_000));

    /// <summary>
    /// Reads afresh at each call, so a check sees the latest state. The player must be in a guild,
    /// since the result is taken as not null.
    /// </summary>
    static Guild Stored(TestGame game, string me) => game.Server.Read(work => Guild.Of(work, work.Get<Character>(me))!);
}
