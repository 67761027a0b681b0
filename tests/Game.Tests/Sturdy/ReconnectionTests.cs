using TamHe.Game.Story.Maps;

namespace TamHe.Game.Tests.Sturdy;

/// <summary>The socket lost, and found again or not, at each moment of play.</summary>
public class ReconnectionTests
{
    public static TheoryData<string> Moments => Moment.Names;

    [Fact]
    public void A_walk_that_begins_during_a_cut_does_not_strand_the_pawn()
    {
        using var game = new TestGame();
        game.LogInToStory(2, "HOA_LU");
        game.CutSocket();
        game.Tap("#btnRight");

        // The step could not go out, and a walk that waited for its answer would end in a logout.
        Assert.False(MapFollowPlayer.instance!.playerTarget.IsMove);
        game.AssertPlayGoesOn();
    }

    [Theory, MemberData(nameof(Moments))]
    public void After_a_cut_the_player_gets_back_to_play(string moment)
    {
        using var game = new TestGame();
        Moment.Named(moment).Reach(game);
        game.CutSocket();
        game.Sleep(25);
        game.AssertPlayGoesOn();
    }

    [Theory, MemberData(nameof(Moments))]
    public void A_connection_that_cannot_be_had_again_leads_to_the_login_screen(string moment)
    {
        foreach (var isRefused in (bool[])[true, false])
        {
            using var game = new TestGame();
            Moment.Named(moment).Reach(game);
            if (isRefused) game.Server.Do(work => work.Connections.Single(each => each.Id == SocketManager.Id).Close());
            else game.Server.StopListening();
            game.See("#UILogin", seconds: 30);
            game.See("Mất kết nối");
            if (isRefused) game.AssertPlayGoesOn();
            else game.FindWayBack();
        }
    }
}
