/*
 * Plays the story against a local server and checks both what the player sees and what the server
 * has stored. A test starts a TestGame, puts a character at a story count and a map node, then
 * goes on by single taps or by FollowStory, which runs until a condition holds. The count is one
 * ahead of the index into the Map tables: at count 3 the dialogue at index 2 plays, and count 59
 * lies past the last step, 57. Tests of failure replace the answer of one path through game.Wire,
 * and call Restore before the story is to recover.
 */
using TamHe.Game.Battle.Setup;
using TamHe.Game.Community.CheckIn;
using TamHe.Game.Story;
using TamHe.Game.Story.Dialogues;
using TamHe.Game.Story.Maps;
using TamHe.Game.Story.Tale;
using TamHe.LocalServer.Story;

namespace TamHe.Game.Tests.Story;

public class CampaignTests
{
    const string NextStory = "/story/nextStory";

    [Fact]
    public void A_new_character_reads_the_opening_and_the_guide_and_is_sent_on_the_first_errand()
    {
        using var game = new TestGame();
        // A null LastCheckIn makes the calendar due, so this login has to order two popups, the
        // calendar and the opening.
        var id = game.LogIn("minh", character => (character.StoryIndex, character.LastCheckIn) = (0, null));

        game.See(Map.MoDau[10]);

        // The calendar, due today, has opened at once: the opening lies over it.
        Assert.True(TestGame.IsOpen<UIDiemDanh>() && !game.Sees("#UIDiemDanh"));
        Assert.False(game.Sees(Map.MoDau[^1]));
        game.See(Map.MoDau[^1], seconds: 20);
        game.Snap("opening");
        game.Tap("Tiếp tục");
        game.See("#UIHuongDanChoiGame");
        // Reading the opening and the guide reports nothing; the count may move from 0 once the
        // guide is closed.
        Assert.Equal(0, game.Wire.Count(NextStory));
        game.Tap("#UIHuongDanChoiGame/btnClose");

        game.See("Còn sống à?");
        // A line is typed out bit by bit. The first tap completes it, hence the limit of 0.1
        // seconds below, and the second tap moves on to the next speaker.
        Assert.False(game.Sees("tới cửa biển"));
        game.Tap("#btnTiepTuc");
        game.See("tới cửa biển", seconds: 0.1);
        Assert.Equal("Hoa Lư", game.TextOf("#txtPlace"));
        game.Snap("dialogue");
        game.Tap("#btnTiepTuc");
        game.See("Lv.1 minh");
        game.SkipDialogue();

        Assert.Equal("100", game.TextOf("#txtGold"));
        game.Tap("Nhận");
        game.Tap("#UIDiemDanh/btnClose");
        game.See("#btnRight");
        game.SnapAtRest("map");
        Assert.False(game.Sees("#btnLeft"));
        // The opening and the first dialogue have together taken the count from 0 to 2, and the
        // client's gold already holds the 100 claimed above.
        Assert.Equal((2, 600), (game.Server.Stored(id).StoryIndex, CharacterManager.Current.Gold));
    }

    [Fact, Trait("Length", "Long")]
    public void The_whole_campaign_plays_to_its_ending_and_level_twenty()
    {
        using var game = new TestGame();
        var id = game.LogInToStory(0, "HOA_LU");
        var heard = new List<int>();

        // The ending opens on the same popup class as the opening, so the popup alone would stop
        // the run at once; the 58 reports tell the two apart.
        game.FollowStory(until: () => game.Wire.Count(NextStory) == 58 && TestGame.IsOpen<UICotTruyenMoDau>(), onDialogue: () =>
        {
            // Talks at a node marked IsNoiChuyen are side quests and stay out of the list. The
            // rest are noted by the index of their step, to be compared with the script below.
            if (!TestGame.Pawn.nodeThanh!.IsNoiChuyen) heard.Add(Map.testNodeCotTruyens.ToList().IndexOf(CotTruyenManager.node!));
            Assert.InRange(CharacterManager.Current.Level, 1, 19);
            game.Tap("#btnTiepTuc");
            game.SkipDialogue();
        });
        Assert.Equal(AUDIO_NAME.VICTORY, AudioManager.instance.GetCurrentSoundPlaying()?.name);
        game.See(Map.KET_THUC[^1]);
        game.Snap("ending");
        game.FollowStory(until: () => game.Server.Stored(id).StoryIndex == 59);

        // Compares order as well as content: a dialogue that is skipped, repeated or played out of
        // turn fails here. Steps whose entry is null have nothing to say and must be missing from
        // the list.
        Assert.Equal(Enumerable.Range(0, 58).Where(step => Map.HoiThoai_CotTruyens[step] is not null), heard);
        var claimed = game.Server.Read(work => work.Get<StoryProgress>(id).Claimed);
        // Except leaves the main errands that were not claimed, so an empty result means that the
        // whole campaign has paid out.
        Assert.Empty(Errand.All.Where(errand => !errand.IsSideQuest).Select(errand => errand.Id).Except(claimed));
        Assert.Equal(20, CharacterManager.Current.Level);

        game.Restart();
        game.See("#WorldSpaceManager");
        // With the story over, a new login reaches the world without showing the story map.
        Assert.False(MapFollowPlayer.instance!.IsShown);
    }

    [Fact]
    public void A_login_at_any_count_leads_on()
    {
        using var game = new TestGame();
        var id = game.LogInToStory(2, "HOA_LU");
        var stops = Map.testNodeCotTruyens.Select(step => step.NodeTarget).ToList();

        foreach (var count in Enumerable.Range(0, 60))
        {
            // Where the step began, and where it ends: there, with its fight still to fight and already won.
            var (start, end) = (StopBefore(count - 1), StopBefore(count));
            // Up to three scenes for a count: at the start of the step, at its end with the fight
            // open, and at its end with the fight won. Fights(n) only grows with n, so an equal
            // number of fights means the same fights, and DistinctBy drops scenes that differ in
            // nothing. At count 0 all three are HOA_LU with no fights, and one remains.
            foreach (var (node, won) in new[] { (start, count - 2), (end, count - 2), (end, count - 1) }.DistinctBy(WithFights))
            {
                // Claimed stops at the step before the current one, even in the scene where the
                // current fight is won: that win has not been paid out yet.
                var progress = new StoryProgress { Id = id, Won = [.. Fights(won)], Claimed = [.. Fights(count - 2)] };
                game.Server.Do(work => work.Add(progress));
                game.Server.Change(id, c => (c.StoryIndex, c.StoryNode, c.Level) = (count, node, 1));
                game.Restart();
                game.AwaitPawnAt(node);

                if (count == 59) game.See("#playerTarget/btnRight");
                else game.FollowStory(until: () => TestGame.IsOpen<UIBeginAttack>() || game.Server.Stored(id).StoryIndex > count);
                // The count may pass a step only if its fight was already won. With a foe at step
                // count - 1 and won = count - 2 the two lists differ, so the run has to halt at
                // UIBeginAttack instead.
                if (count < 59 && game.Server.Stored(id).StoryIndex > count) Assert.Equal(Fights(count - 1), Fights(won));
            }
        }

        // Steps with an empty NodeTarget leave the pawn where it was, so the last stop that has a
        // name counts. Take gives nothing for zero or a negative number, which makes HOA_LU the
        // answer for counts 0 and 1 at the start of the step.
        string StopBefore(int step) => stops.Take(step).LastOrDefault(stop => stop != "", "HOA_LU");
        static (string, int) WithFights((string Node, int Won) scene) => (scene.Node, Fights(scene.Won).Count());
        static IEnumerable<string> Fights(int upToStep) =>
            Errand.All.Where(e => e is { Foe: not null, IsSideQuest: false } && e.Step <= upToStep).Select(e => e.Id);
    }

    [Theory]
    [InlineData(0, "HOA_LU", NextStory, 500, "{}")]
    [InlineData(0, "HOA_LU", "/story/info", 200, "<html>")]
    [InlineData(0, "HOA_LU", "/story/getReward", 500, "{}")]
    [InlineData(2, "TRAI_KY_BO", NextStory, 500, "{}")]
    [InlineData(4, "DAU_TRUONG", "/story/info", 500, "{}")]
    public void A_story_that_a_failed_call_has_stopped_goes_on_at_the_next_login(
        int count, string node, string path, int status, string body)
    {
        using var game = new TestGame();
        game.Wire.Answer(path, status, body);
        var id = game.LogInToStory(count, node);

        game.FollowStory(until: () => game.Wire.Count(path) > 0);
        game.Sleep(2);
        if (game.Sees("#UIThongBao")) game.Tap("#UIThongBao/btnClose");
        // No move left means that the story really stands still, so going on after the restart is
        // owed to the new login and not to a late retry.
        Assert.Null(game.NextStoryMove(game.SkipDialogue));
        game.Wire.Restore(path);

        game.Restart();
        game.FollowStory(until: () => game.Server.Stored(id).StoryIndex == count + 2);
    }

    [Fact]
    public void A_report_whose_reply_was_lost_is_not_counted_twice()
    {
        using var game = new TestGame();
        var id = game.LogInToStory(2, "TRAI_KY_BO");
        game.Wire.Answer(NextStory, 502, "");
        game.FollowStory(until: () => game.Wire.Count(NextStory) > 0);
        // Plays the server's part of a lost reply: the report was counted, 2 to 3, but the client
        // saw a 502. If the client reported the same step again after the restart, the count would
        // be 4.
        game.Server.Change(id, character => character.StoryIndex++);
        game.Wire.Restore(NextStory);

        game.Restart();
        game.FollowStory(until: TestGame.IsOpen<UIHopThoai2>);
        game.See("người lạ này");
        Assert.Equal(3, game.Server.Stored(id).StoryIndex);
    }

    [Fact]
    public void After_a_failed_arrival_check_walking_away_and_back_tries_the_node_again()
    {
        const string path = "/story/info";
        using var game = new TestGame();
        var id = game.LogInToStory(2, "TRAI_KY_BO");
        // The status says success but the body is no JSON, so the failure shows up in reading the
        // reply and not in the call itself.
        game.Wire.Answer(path, 200, "<html>");

        game.FollowStory(until: () => game.Wire.Count(path) > 0);
        game.Tap("#btnLeft");
        game.AwaitPawnAt("TRAI_KY_BO");
        Assert.Equal(2, game.Server.Stored(id).StoryIndex);

        game.Wire.Restore(path);
        game.FollowStory(until: () => game.Server.Stored(id).StoryIndex == 3);
    }

    [Theory]
    [InlineData("/story/info")]
    [InlineData("/story/getReward")]
    public void A_reply_that_lacks_its_keys_reads_as_nothing_and_the_story_goes_on(string path)
    {
        using var game = new TestGame();
        game.Wire.Answer(path, 200, "{}");
        var id = game.LogInToStory(0, "HOA_LU");
        game.FollowStory(until: () => game.Server.Stored(id).StoryIndex == 3);
        // Client and server must agree on the gold even when a reply names no amount; a missing
        // key counts as nothing on both sides.
        Assert.Equal(0, CharacterManager.Current.Gold - game.Server.Stored(id).Gold);
    }

    [Fact]
    public void Four_speakers_share_the_stage_and_the_players_name_stays_plain_text()
    {
        using var game = new TestGame();
        var id = game.Server.AddPlayer("minh", character => (character.StoryIndex, character.StoryNode) = (3, "PHAI_HOA_LU"));
        // The name carries an open tag and is set before the login, so that the client loads it.
        // The loop below expects the tag to be shown letter by letter wherever a line has {p}.
        game.Server.Do(work => work.Get<LocalServer.Accounts.Account>(game.Server.Stored(id).AccountId).DisplayName = "<b>Minh");
        UserManager.ConfirmAge();
        UserManager.AcceptComunityStandards();
        game.SubmitLogin("minh");
        game.Tap("#btnLeft");

        foreach (var line in Map.HoiThoai_CotTruyens[2]!)
        {
            game.See(line[1]!.Replace("{p}", "<b>Minh"));
            game.Step();
            var bubble = Sight.Of(game.Stage).Single(seen => seen.Node.Name == "rectTransform");
            // A bubble that ran over the side of the screen would have a visible width smaller
            // than its whole width.
            Assert.Equal(bubble.Whole.Width, bubble.Visible.Width, tolerance: 0.01);
            if (line[1]!.StartsWith("Đây là")) game.Snap("council");
            game.Tap("#btnTiepTuc");
        }

        game.Gone("Lv.1 Nguyễn Bặc");
        game.Until(() => game.Server.Stored(id).StoryIndex == 4);
    }
}
