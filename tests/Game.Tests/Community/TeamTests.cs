/*
 * Sends the player to the boss hunter in the market to found a team, invite players and look up
 * the rankings of teams and single players. Found confirms the founding window and dismisses the
 * outcome; Search goes from the hunter's menu to the list of players, and so needs a team that the
 * player owns. Boss damage is written straight to the server before a ranking is opened. The
 * second test replaces or delays replies to see that the menu and the ranking cope.
 */
using TamHe.Game.Community.Teams;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Events;

namespace TamHe.Game.Tests.Community;

public class TeamTests
{
    [Fact]
    public void A_player_founds_a_team_fills_it_and_finds_it_in_the_ranking()
    {
        using var game = new TestGame();
        var me = game.LogIn(character => character.Level = 20);
        game.EnterMarket();
        game.WalkTo<NPCSanBoss>();
        game.Tap("#btnTaoToDoi");
        game.Fill("#inputText", "<u>Hổ Xám");
        game.SnapAtRest("team-founding");
        // The refusal leaves the window open with the name still in it, so the same helper can
        // confirm again once the money is there.
        Found(game, "không đủ tiền");
        game.Server.Do(work => work.Earn(work.Get<Character>(me), Currency.Money, 5));
        Found(game, "Tạo tổ đội thành công");
        game.See("#btnNhapNguoiToDoi");
        Assert.False(game.Sees("#btnTaoToDoi"));
        game.SnapAtRest("team-npc");

        // An empty name is a valid search and lists players to choose from.
        Search(game, "");
        game.See("Bé Mít");
        game.SnapAtRest("team-search");
        game.Tap("#UITimNguoiChoi/btnClose");
        Search(game, "Cô Mận");
        game.Tap("#btnInfo");
        game.Tap("#UIDetailMemberGuild/btnClose");
        // The accented letters and the space must be percent-encoded as UTF-8 in the query.
        Assert.Contains("username=C%C3%B4%20M%E1%BA%ADn", game.Wire.Last("/team/search-character").Query);
        // The same player is invited twice: the first time joins the team, the second is refused
        // because of it.
        foreach (var outcome in (string[])["Đã thêm vào tổ đội", "đã có tổ đội"])
        {
            game.Tap("#btnMoi");
            game.Dismiss(outcome);
        }

        game.Tap("#UITimNguoiChoi/btnClose");
        // The player is the only member with this damage, so 12.500 must stand beside them in the
        // team's list of members.
        game.Server.Do(work => work.GetOrAdd<BossDamage>(me).Total += 12_500);
        game.Tap("#ClickTopToDoi");
        game.See("<u>Hổ Xám (2/5)");
        game.Tap("#btnShowChiTietThanhVien");
        game.See("12.500");
        game.Tap("#btnShowChiTiet");
        game.See("Lão Đồ Gàn");
        game.SnapAtRest("team-ranking");
        game.Tap("Lão Đồ Gàn");
        game.See("Lv.37 Lão Đồ Gàn");
    }

    [Fact]
    public void The_hunter_serves_a_player_without_a_team_and_shrugs_off_late_or_failed_replies()
    {
        using var game = new TestGame();
        var me = game.LogIn(character => character.Level = 20);
        game.EnterMarket();
        game.WalkTo<NPCSanBoss>();
        game.Tap("#ClickHuongDan");
        Assert.StartsWith("/event?name=todoi&platform=", game.Device.Browsed.Single().PathAndQuery);
        // 9000 points place the player sixth, behind the five with more.
        game.Server.Do(work => work.GetOrAdd<BossDamage>(me).Total = 9000);
        game.Tap("#ClickTopCaNhan");
        game.See("Hạng 6: minh");
        Assert.Equal("9.000", game.TextOf("#UITopCaNhan/txtDiemTichLuy"));
        game.SnapAtRest("hunter-ranking");
        game.Tap("18.400");
        game.See("#UIDetailMemberGuild");
        game.Tap("#UIDetailMemberGuild/btnClose");
        game.Tap("#UITopCaNhan/btnClose");

        // The team's detail is asked for, held back, and released only after the window has been
        // closed and opened anew. Its members belong to the earlier visit and must not turn up in
        // the new one.
        game.Wire.Hold("/team/doi-dan-01");
        game.Tap("#ClickTopToDoi");
        game.See("Không có tổ đội");
        // Without a team of one's own there are no members to show, and the tap must simply do
        // nothing.
        game.Tap("#btnShowChiTietThanhVien");
        game.Tap("#btnShowChiTiet");
        game.Tap("#UITopToDoi/btnClose");
        game.Tap("#ClickTopToDoi");
        game.Wire.Restore("/team/doi-dan-01");
        // Gives the late reply time to arrive, since its absence could not be told from its delay
        // otherwise.
        game.Sleep(0.5);
        Assert.False(game.Sees("Lão Đồ Gàn"));
        game.Tap("#UITopToDoi/btnClose");

        game.Wire.Answer("/team/myteam", 200,
            $$$"""{"team":{"team_id":"x","owner_id":"{{{me}}}","members_count":3,"limit":4}}""");
        // The hunter is visited again so that the menu is built from the replaced team, which
        // names the player as owner and so offers the search.
        var hunter = game.WalkTo<NPCSanBoss>();
        game.Wire.Refuse("/team/search-character", "Thử lại sau");
        Search(game, "lan");
        game.Dismiss("Thử lại sau");

        // A reply without a team turns the menu back to founding one.
        game.Wire.Answer("/team/myteam", 200, "{}");
        hunter.OpenMenu();
        game.See("#btnTaoToDoi");
        Assert.False(game.Sees("#btnNhapNguoiToDoi"));
    }

    /// <summary>
    /// Expects the founding window to be open with its name filled in. It passes two confirmations,
    /// and the outcome is the text of the notice that follows.
    /// </summary>
    static void Found(TestGame game, string outcome)
    {
        game.Tap("#btnXacNhan");
        game.Tap("#btnConfirm");
        game.Dismiss(outcome);
    }

    static void Search(TestGame game, string name)
    {
        game.Tap("#btnNhapNguoiToDoi");
        game.Fill("#inputText", name);
        game.Tap("#btnXacNhan");
    }
}
