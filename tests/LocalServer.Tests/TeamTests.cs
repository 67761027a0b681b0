/*
 * Runs a team through its life: founding, members, ranking and the loss of its owner. The
 * constructor runs before each test, so each starts with a new team owned by "owner", while lan is
 * a signed-in player outside it. Add always acts as the owner and throws when the server refuses,
 * so a bare Add also asserts success.
 */
using TamHe.LocalServer.Events;

namespace TamHe.LocalServer.Tests;

public class TeamTests : ServerTest
{
    readonly WirePlayer owner, lan;
    readonly string team;

    public TeamTests()
    {
        (owner, lan) = (Player("owner"), Player("lan"));
        Server.Do(work => work.Earn(work.Get<Character>(owner.CharacterId), Currency.Money, 10));
        team = "/team/" + owner.Post("/team", new { name = "Hổ Xám" })["team"]["team_id"].Text;
    }

    [Fact]
    public void Only_the_owner_changes_the_team_and_only_within_its_limit()
    {
        foreach (var id in (string[])[lan.CharacterId, "dan-02", "dan-04"]) Add(id);

        lan.Refused(HttpMethod.Post, $"{team}/member", new { character_id = "dan-10" });
        lan.Refused(HttpMethod.Delete, $"{team}/member/dan-02");
        owner.Refused(HttpMethod.Post, "/team", new { name = "Đội Hai" });
        // The team has four members here, owner included, and takes dan-10 next, so this refusal
        // is not for lack of room.
        owner.Refused(HttpMethod.Post, $"{team}/member", new { character_id = "dan-01" });
        Add("dan-10");
        Assert.Contains("đủ người", owner.Refused(HttpMethod.Post, $"{team}/member", new { character_id = "dan-13" }));
        // With five members the team is full; removing one makes room for dan-13.
        owner.Delete($"{team}/member/dan-02");
        Add("dan-13");
        Assert.Equal(5, owner.Get("/user")["money"].Int);
    }

    [Fact]
    public void Only_damage_dealt_since_joining_ranks_a_team()
    {
        void Deal(int damage) => Server.Do(work => work.GetOrAdd<BossDamage>(lan.CharacterId).Total += damage);
        // Dealt before joining, so it must stay out of the total: 60,000 and not 1,060,000.
        Deal(1_000_000);
        Add(lan.CharacterId);
        Deal(60_000);

        var first = lan.Get("/team")["teams"][0];
        Assert.Equal(("Hổ Xám", 60_000), (first["name"].Text, first["total_point"].Int));
    }

    [Fact]
    public void A_deleted_owner_is_succeeded_by_a_player_or_the_team_breaks_up()
    {
        Add("dan-02");
        Add(lan.CharacterId);

        owner.Delete("/auth/delete-user");
        // dan-02 joined earlier but is no player, so lan inherits. Once lan goes too, only dan-02
        // is left and the team is gone.
        Assert.Equal(lan.CharacterId, lan.Get("/team/myteam")["team"]["owner_id"].Text);
        lan.Delete("/auth/delete-user");
        Player("minh").Refused(HttpMethod.Get, team);
    }

    void Add(string characterId) => owner.Post($"{team}/member", new { character_id = characterId });
}
