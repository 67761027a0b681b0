/*
 * Checks who may run a guild, what founding one takes, and how membership, contributions and
 * deleted accounts change it. The constructor founds a guild for each test, led by a veteran.
 * Others ask to join, and the admin accepts them by the id of their request. A new guild also has
 * a request from one of the server's own inhabitants, which the succession test uses.
 */
using TamHe.LocalServer.Guilds;

namespace TamHe.LocalServer.Tests;

public class GuildTests : ServerTest
{
    readonly WirePlayer admin;
    readonly string guild;

    /// <summary>
    /// The admin is assigned inside the expression because founding needs a logged-in player, and
    /// the guild's id comes from the reply.
    /// </summary>
    public GuildTests() => guild = (admin = Veteran("admin")).Post("/guild", Founding("Rồng Lửa"))["guild_id"].Text!;

    [Fact]
    public void Only_a_guilds_own_admin_decides()
    {
        var (member, applicant, rival) = (Member("member"), Veteran("applicant"), Veteran("rival"));
        var request = Ask(applicant);
        rival.Post("/guild", Founding("Hổ Xám"));

        // A plain member, an outsider and the admin of another guild all fail. The request stays
        // open throughout, so each meets the same situation.
        foreach (var other in (WirePlayer[])[member, applicant, rival])
        {
            other.Refused(HttpMethod.Get, $"/guild/{guild}/list-request-join");
            other.Refused(HttpMethod.Post, $"/guild/accept-request-join/{request}");
            other.Refused(HttpMethod.Delete, $"/guild/guild-request/{request}");
            other.Refused(HttpMethod.Post, $"/guild/kick-member/{member.CharacterId}");
        }

        Assert.Contains("bang chủ", member.Refused(HttpMethod.Patch, "/guild", new { required_power_to_join = 1 }));
        admin.Refused(HttpMethod.Post, "/guild/leave");
        admin.Refused(HttpMethod.Post, $"/guild/kick-member/{admin.CharacterId}");
        // The admin and the member: nobody was accepted, kicked or let go.
        Assert.Equal(2, admin.Get($"/guild/{guild}")["members_count"].Int);
    }

    /// <summary>
    /// Each row breaks one rule. The second name differs from the existing guild's only in case and
    /// a trailing space, and the last row is one short of the 50,000 that founding costs.
    /// </summary>
    [Theory]
    [InlineData("  ", 0, 30, 50_000, "ký tự")]
    [InlineData("rồng lửa ", 0, 30, 50_000, "đã có người dùng")]
    [InlineData("Hổ Xám", -1, 30, 50_000, "Lực chiến")]
    [InlineData("Hổ Xám", 0, 29, 50_000, "cấp: 30")]
    [InlineData("Hổ Xám", 0, 30, 49_999, "không đủ tiền")]
    public void A_refused_founding_costs_nothing(string name, int power, int level, int money, string reason)
    {
        var player = Veteran("minh", level, money);

        Assert.Contains(reason, player.Refused(HttpMethod.Post, "/guild", Founding(name, power)));
        Assert.Equal(money, player.Get("/user")["money"].Int);
        Assert.Null(Server.Stored(player.CharacterId).GuildId);
    }

    [Fact]
    public void Nobody_gets_in_twice_or_past_the_limit()
    {
        var (torn, late) = (Veteran("torn"), Veteran("late"));
        var (withdrawn, waiting) = (Ask(torn), Ask(late));
        late.Refused(HttpMethod.Post, $"/guild/{guild}/request-join");

        // Joining elsewhere voids the request still open here.
        torn.Post("/guild/bang-tre/request-join");
        admin.Refused(HttpMethod.Post, $"/guild/accept-request-join/{withdrawn}");
        // The player has the level, the money and a free name, so only the tie to the other guild
        // can bar the founding.
        torn.Refused(HttpMethod.Post, "/guild", Founding("Hổ Xám"));

        // Nine members and the admin make ten, the limit. The request made earlier is still open
        // but can no longer be accepted.
        for (var i = 1; i < 10; i++) Member($"member{i}");
        Assert.Contains("đủ thành viên", admin.Refused(HttpMethod.Post, $"/guild/accept-request-join/{waiting}"));
    }

    [Fact]
    public void Contributions_are_limited_by_the_day_and_raise_every_members_stats()
    {
        var member = Veteran("member");
        int Health() => member.Get("/character/getInfo")["max_hp"].Int;
        var alone = Health();
        admin.Post($"/guild/accept-request-join/{Ask(member)}");
        // Membership alone is worth 20 health, before anyone has contributed.
        Assert.Equal(alone + 20, Health());

        admin.Post("/guild/guild-task/sua-dinh");
        admin.Post("/guild/guild-task/sua-dinh");
        Assert.Contains("hết lượt", admin.Refused(HttpMethod.Post, "/guild/guild-task/sua-dinh"));
        Time.Advance(TimeSpan.FromDays(1));
        // The reason has changed from no turns left to not enough means: the new day restored the
        // turns, but the first two contributions used up what they cost.
        Assert.Contains("không đủ", admin.LogIn("admin").Refused(HttpMethod.Post, "/guild/guild-task/sua-dinh"));
        member.LogIn("member");
        // The admin's contributions raise the member's health by another 20, and leaving takes all
        // 40 away.
        Assert.Equal(alone + 40, Health());

        member.Post("/guild/leave");
        member.Refused(HttpMethod.Post, "/guild/guild-task/thap-huong");
        Assert.Equal(alone, Health());
    }

    [Fact]
    public void A_deleted_admin_is_succeeded_by_a_player_or_the_guild_breaks_up()
    {
        var inhabitant = admin.Get($"/guild/{guild}/list-request-join")["requests"][0];
        admin.Post($"/guild/accept-request-join/{inhabitant["guild_request_id"].Text}");
        var (heir, applicant) = (Member("heir"), Veteran("applicant"));
        Ask(applicant);

        applicant.Delete("/auth/delete-user");
        admin.Delete("/auth/delete-user");
        // The inhabitant joined before the heir, yet the heir succeeds: players come first.
        Assert.Equal(guild, heir.Get("/character/getInfo")["admin_of"]["guild_id"].Text);
        // The applicant's request went with the deleted account.
        Assert.Equal(0, heir.Get($"/guild/{guild}/list-request-join")["requests"].Count);

        heir.Delete("/auth/delete-user");
        // Only the inhabitant is left, who cannot lead, so the guild is gone and the inhabitant
        // belongs to none.
        Assert.Null(Server.Read(work => work.Find<Guild>(guild)));
        Assert.Null(Server.Stored(inhabitant["character_id"].Text!).GuildId);
    }

    static object Founding(string name, int power = 0) => new { guild_name = name, required_power_to_join = power };

    WirePlayer Veteran(string name, int level = 30, int money = 50_000)
    {
        var player = Player(name, character => character.Level = level);
        // Money is earned in a transaction once the account exists. A new account has none, so the
        // player ends up with exactly this sum.
        Server.Do(work => work.Earn(work.Get<Character>(player.CharacterId), Currency.Money, money));
        return player;
    }

    WirePlayer Member(string name)
    {
        var player = Veteran(name);
        admin.Post($"/guild/accept-request-join/{Ask(player)}");
        return player;
    }

    string Ask(WirePlayer applicant)
    {
        applicant.Post($"/guild/{guild}/request-join");
        // The newest request is the last in the list; the inhabitant's may stand before it.
        return admin.Get($"/guild/{guild}/list-request-join")["requests"].Items.Last()["guild_request_id"].Text!;
    }
}
