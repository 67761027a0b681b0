/*
 * Plays the story over the wire: steps advance through /story/nextStory, prizes are claimed
 * through /story/getReward, and walks go out as move-map events. Tests place a character by
 * setting StoryIndex before it connects, then compare the node's reported status with what the
 * server has stored. A node's status goes from inactive to active, done and rewarded, and a claim
 * succeeds only once its errand is done.
 */
using TamHe.LocalServer.Story;
using TamHe.LocalServer.Tests.Battle;

namespace TamHe.LocalServer.Tests.Story;

public class CampaignTests : BattleTest
{
    const string Claim = "/story/getReward";

    static readonly object atArena = new { node_name = "DAU_TRUONG" };

    [Fact]
    public void A_fight_is_offered_at_its_step_and_pays_once_after_it_is_won()
    {
        var minh = Player(prepare: c => c.StoryIndex = 3).Connect();
        var foe = new { botId = Errand.All.First(errand => errand.Foe is not null).Id, isBotStory = true };
        minh.Emit("map-match", foe);
        // At step 3 the fight is still one step ahead, so asking for it gives an error; the
        // nextStory call below makes it active.
        Assert.Equal((true, "inactive"), (minh.Next("map-match")["error"].Bool, Status(minh, "DAU_TRUONG")));

        minh.Post("/story/nextStory");
        Assert.Equal("active", Status(minh, "DAU_TRUONG"));
        minh.Refused(HttpMethod.Post, Claim, atArena);
        minh.Emit("map-match", foe);
        minh.Emit("join-match", new { roomId = minh.Next("map-match")["roomId"].Text });
        Wait(3);
        var match = MatchOf(minh)!;
        // Fighters[1] is the foe, so its leaving gives the player the win without a fight played
        // out.
        Server.Do(work => match.Leave(work, match.Fighters[1]));

        Assert.Equal("done", Status(minh, "DAU_TRUONG"));
        minh.Post(Claim, atArena);
        minh.Refused(HttpMethod.Post, Claim, atArena);
        var stored = Server.Stored(minh.CharacterId);
        // The refused second claim must leave no trace: still one chest, not two.
        Assert.Equal(("rewarded", 2, 1), (Status(minh, "DAU_TRUONG"), stored.Level, stored.Chests["ruong_dong"]));
    }

    [Fact]
    public void Reporting_steps_without_their_fights_earns_nothing_and_stops_at_the_end()
    {
        var minh = Player();
        Assert.Equal("inactive", Status(minh, "TAM_DAO"));
        // More reports than there are steps. Those past the end are still accepted, since Post
        // throws on a refusal, but the index stays at Campaign.Finished.
        for (var i = 0; i < 70; i++) minh.Post("/story/nextStory");

        minh.Refused(HttpMethod.Post, Claim, atArena);
        minh.Refused(HttpMethod.Get, "/story/info?node_name=NOWHERE");
        Assert.Equal((Campaign.Finished, "active"), (Server.Stored(minh.CharacterId).StoryIndex, Status(minh, "TAM_DAO")));
    }

    [Fact]
    public void A_talk_reported_at_its_node_pays_wherever_the_next_claim_is_made()
    {
        var talk = Errand.All.First(errand => errand is { Foe: null, IsSideQuest: false, Prizes.Length: > 0 });
        var elsewhere = new { node_name = Campaign.Nodes.First(node => node != talk.Node) };
        // Puts the character one step past the talk while still at its node, so the report that
        // follows counts as made there.
        var minh = Player(prepare: c => (c.StoryIndex, c.StoryNode) = (talk.Step + 1, talk.Node));
        minh.Post("/story/nextStory");

        minh.Post(Claim, elsewhere);
        minh.Refused(HttpMethod.Post, Claim, elsewhere);
        // The prize was paid by the claim made elsewhere, so the talk's own node has nothing left
        // to give.
        minh.Refused(HttpMethod.Post, Claim, new { node_name = talk.Node });
    }

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(30, 5, 30)]
    public void Walks_start_anywhere_and_meet_a_beast_now_and_then(int count, int fewest, int most)
    {
        var minh = Player(prepare: c => c.StoryIndex = count).Connect();
        for (var i = 0; i < 200; i++) minh.Emit("move-map", new { from = "TRAI_KY_BO", to = "KY_BO" });
        minh.Emit("move-map", new { from = "KY_BO", to = "NOWHERE" });

        var replies = minh.Take("move-map");
        // 200 and not 201: the walk to an unknown node gets no reply.
        Assert.Equal(200, replies.Count);
        // Meetings are random, hence a range: at index 30, 5 to 30 of 200 walks may carry botInfo,
        // while at index 2 none may.
        Assert.InRange(replies.Count(reply => reply.Has("botInfo")), fewest, most);
    }

    static string? Status(WirePlayer player, string node) =>
        player.Get("/story/info?node_name=" + node)["character_map_story"]["status"].Text;
}
