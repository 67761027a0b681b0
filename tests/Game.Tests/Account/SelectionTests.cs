/*
 * Checks that one account's characters are kept apart when the player switches between them. The
 * first character comes from LogInToStory, and a second is either written straight into the
 * server's data or created on the screen. OpenSelection returns to the choice from within play.
 */
using TamHe.Game.World;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Account;

public class SelectionTests
{
    [Fact]
    public void Each_character_resumes_its_own_story_or_world_and_closing_the_selection_logs_out()
    {
        using var game = new TestGame();
        var first = game.LogInToStory(9, "AI_CHAU");
        var second = game.Server.Read(work =>
        {
            var model = work.Get<Character>(first);
            var account = work.Get<LocalServer.Accounts.Account>(model.AccountId);
            // The second character joins the same account at level 33 and further along the story,
            // so it must open the world where the first opens its story.
            var character = Roster.Create(work, account, "THUY", model.Worn.Select(box => box.Item));
            (character.Level, character.StoryIndex, character.StoryNode, character.LastCheckIn) = (33, 2, "HOA_LU", work.Now);
            return character.Id;
        });

        OpenSelection(game);
        game.SnapAtRest("selection");
        game.Tap("Cấp: 33 - THUY");
        game.Until(() => WorldSpaceManager.IsOpen);
        game.SnapAtRest("main-world");
        // Single fails if the first character's connection is still open, so switching must
        // replace it and not add another.
        Assert.Equal(second, game.Server.Read(work => work.Connections.Single().CharacterId));
        // Switching characters keeps the accepted standards, which a logout would clear.
        Assert.True(UserManager.IsAcceptedComunityStandards());

        OpenSelection(game);
        game.Tap("Cấp: 1 - HOA");
        game.AwaitPawnAt("AI_CHAU");
        game.SnapAtRest("main-story");
        Assert.False(WorldSpaceManager.IsOpen);

        OpenSelection(game);
        game.Tap("#UIChonNhanVat/btnClose");
        game.See("#UILogin");
        Assert.Empty(AuthenticationService.LoadRefreshToken());
    }

    [Fact]
    public void An_empty_slot_makes_a_character_who_starts_at_the_beginning()
    {
        using var game = new TestGame();
        var first = game.LogInToStory(9, "AI_CHAU");
        OpenSelection(game);
        // Slots count from zero, so this is the one after the existing character.
        game.Tap("#slot1");
        game.Tap("#btnCreate");

        game.See("#UICotTruyenMoDau");
        game.Sleep(3);
        game.Snap("opening");
        Assert.NotEqual(first, CharacterManager.Current.CharacterId);
    }

    static void OpenSelection(TestGame game)
    {
        game.Tap("#btnSetting");
        game.Tap("Đổi nhân vật");
    }
}
