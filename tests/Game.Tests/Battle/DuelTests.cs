/*
 * Plays whole matches through the screen and compares what it shows with the match held by the
 * local server. A test logs in, starts a match against a bot or a second player, and acts by
 * swipes and taps, while ReadMatch and ChangeMatch reach into the server's state. In that state
 * Fighters[0] is the player and Fighters[1] the foe in matches against a bot. The tests cover
 * results, turns, refused moves, absence, forced logout and a lost connection.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Match;
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Characters;
using TamHe.LocalServer.Items;
using Item = TamHe.LocalServer.Items.Item;

namespace TamHe.Game.Tests.Battle;

public class DuelTests
{
    [Fact]
    public void A_win_pays_and_the_next_match_starts_afresh_and_costs_a_life_when_lost()
    {
        using var game = new TestGame();
        var id = game.LogIn();
        var goldBefore = game.Server.Stored(id).Gold;

        game.Tap("#ClickTimTran");
        game.See("Đang tìm đối thủ");
        // A match cannot be started before an opponent has been found.
        Assert.False(game.CanTap("#btnDanh"));
        game.Snap("setup-searching");
        game.See("#btnSkip");
        game.Snap("setup-found");
        game.StartMatch();
        game.AwaitTurn();
        game.Snap("match");
        game.PlayMatch();
        game.SnapAtRest("result-win");
        // The payout shown must equal what the server really added, so it is computed from the
        // stored gold.
        Assert.Equal($"{game.Server.Stored(id).Gold - goldBefore}", game.TextOf("#txtVang"));
        Assert.False(game.Sees("#objSubHeart"));
        game.CloseResult();
        game.Gone("#UIInAttack");
        Assert.Equal(game.Server.Stored(id).Gold, CharacterManager.Current.Gold);

        game.Tap("#ClickTimTran");
        game.StartMatch();
        // Read only after the second match has started, so the foe on screen must be the new one
        // and not the one just beaten.
        var foe = game.ReadMatch(match => match!.Fighters[1]);
        game.See($"Lv.{foe.Level} {foe.Name}");
        Assert.Equal(foe.Id, UIInAttack.instance.opponentPlayerId);
        game.LoseMatch();
        game.See("#objSubHeart");
        game.SnapAtRest("result-lose");
        game.CloseResult();
        Assert.Equal(GameSettings.MaxResurrectionTimes - 1, CharacterManager.Current.ResurrectionTimes);
    }

    [Theory]
    [InlineData("HOA", 2)]
    [InlineData("LOI", 3)]
    [InlineData("THUY", 4)]
    public void Through_a_whole_match_with_every_skill_the_screen_agrees_with_the_server(string className, int seed)
    {
        using var game = new TestGame(seed);
        game.LogIn(character => character.Class = className);
        game.Tap("#ClickTimTran");
        // Skills wait here in button order. The index starts at 0 and the buttons at 1, hence the
        // + 1 below.
        var uncast = new Queue<(int Index, Skill Skill)>(Skill.Of(className).Index());

        // Runs for each of the player's turns: it casts the next unseen skill if its button can be
        // tapped, and otherwise swipes.
        game.PlayOut(() =>
        {
            Assert.All(game.ReadMatch(match => match!.Fighters),
                fighter => Assert.True(game.Sees($"{fighter.Health} / {fighter.Stats.Health}")));
            if (!uncast.TryPeek(out var next) || !game.CanTap($"#skill{next.Index + 1}"))
            {
                // Both are kept standing, and the mana full, until every skill has been seen.
                if (uncast.Count > 0) game.ChangeMatch((_, own, foe) => (own.Mana, own.Health, foe.Health) = (100, 9999, 9999));
                game.SwipeBest();
                return;
            }

            uncast.Dequeue();
            game.Tap($"#skill{next.Index + 1}");
            game.See(next.Skill.Name);
            // The effect starts some frames after the tap; snapping earlier would miss it.
            game.Until(() => !SkillManager.IsEndAniSkill);
            // Three moments of the effect while it plays.
            foreach (var frame in (int[])[1, 2, 3])
            {
                game.Sleep(0.27);
                game.Snap($"skill-{next.Skill.Id}-{frame}");
            }
        });

        // Fails if the match ended before every skill was cast.
        Assert.Empty(uncast);
    }

    [Fact]
    public void Two_players_take_turns_until_one_leaves()
    {
        using var game = new TestGame();
        game.LogIn();
        var other = game.AddOther("lan");
        // The other player is already searching when the tap comes, so the two are paired with
        // each other.
        other.Emit("find-match", new { characterId = other.CharacterId });
        game.Tap("#ClickTimTran");
        game.See("Lv.1 lan");
        other.Emit("join-match", new { roomId = other.Next("match-found")["roomId"].Text });
        game.StartMatch();

        for (var turn = 0; turn < 6; turn++)
        {
            // The grids can be compared only once the board is at rest, as falling cells differ
            // from the server's settled grid.
            game.Until(() => BoardGame.instance.IsIdle, seconds: 60);
            game.AssertGridsAgree();
            var isOthersTurn = game.ReadMatch(match => match!.InTurn.Id == other.SocketId);
            Assert.Equal((!isOthersTurn, !isOthersTurn), (BoardGame.instance.MayAct, game.Sees("#objTimePlayerTurn")));
            Assert.Equal(isOthersTurn ? "Lượt đối thủ" : "Lượt của bạn", game.TextOf("#txtWhoseTurn"));
            // Refilled every turn, so that no one can win before the six turns are over.
            game.ChangeMatch((_, own, foe) => own.Health = foe.Health = 9999);
            if (isOthersTurn) other.Emit("play-bot", new { move = game.ReadMatch(match => TestGame.BestMove(match!)).View() });
            else game.SwipeBest();
            // Waits for the move to begin. Otherwise the next round could find the board still
            // idle and act twice in one turn.
            game.Until(() => !BoardGame.instance.IsIdle);
        }

        other.Emit("out-match");
        game.See("Chiến thắng", seconds: 60);
    }

    [Fact]
    public void A_swap_that_makes_no_line_is_taken_back_and_a_turn_that_runs_out_passes()
    {
        using var game = new TestGame();
        game.FightBot();
        game.Swipe(RefusedMove(game));
        // A refused swap locks the board until it has been taken back; then the same turn goes on.
        Assert.Equal(BOARD_STATUS.WAIT_TURN, BoardGame.instance.statusTurn);
        game.AwaitTurn();

        // Each of these four swipes points over an edge of the board, and none may use up the
        // turn.
        game.Swipe(8, 3, Direction.Up);
        game.Swipe(0, 3, Direction.Down);
        game.Swipe(4, 0, Direction.Left);
        game.Swipe(4, 7, Direction.Right);
        Assert.True(BoardGame.instance.MayAct);

        // No move is made, so the clock runs out and the turn passes; a skill tapped after that is
        // refused.
        game.Until(() => game.TextOf("#txtTimeTurn") == "0");
        game.Gone("#objTimePlayerTurn");
        game.Tap("#skill1");
        game.See("Không thể dùng kỹ năng");
        Assert.True(game.AwaitTurn());
    }

    [Fact]
    public void A_long_absence_forfeits_once_and_a_short_one_does_not()
    {
        using var game = new TestGame();
        game.FightBot();
        var closings = 0;
        // Counted so that a forfeit handled twice would show as 2.
        UIInAttack.instance.OnClose += () => closings++;

        // The limit is five seconds: 4.9 leaves the match running and 5 ends it. The further
        // absence of 6 finds it already forfeited and must change nothing.
        StayAway(game, 4.9);
        Assert.True(game.ReadMatch(match => match is not null));
        StayAway(game, 5);
        StayAway(game, 6);
        game.See("Nếu thoát game khi đang đánh sẽ bị xử thua!");
        game.Tap("Đồng ý");
        game.Until(() => CharacterManager.Current.ResurrectionTimes == GameSettings.MaxResurrectionTimes - 1);
        // Nothing more comes of the forfeit in the seconds after it.
        game.Sleep(3);
        Assert.Equal((1, false, false), (closings, game.Sees("#UIInAttack"), game.Sees("#UIThangTran")));
    }

    [Fact]
    public void Through_a_refused_swap_a_jade_seal_and_a_long_absence_the_board_agrees_with_the_server_to_the_result()
    {
        using var game = new TestGame(seed: 5);
        game.LogIn(character => character.Give(Item.Get(Satchel.JadeSeal)));
        game.Tap("#ClickTimTran");
        game.Tap("#ItemBuffInBeginAttack");
        game.StartMatch();
        Assert.True(game.AwaitTurn());

        // Counts the turns begun by both fighters. The same sum after the refused swap proves that
        // no turn was passed on or granted.
        var turnsBegun = game.ReadMatch(match => match!.Fighters.Sum(fighter => fighter.TurnsBegun));
        game.Swipe(RefusedMove(game));
        Assert.True(game.AwaitTurn());
        Assert.Equal(turnsBegun, game.ReadMatch(match => match!.Fighters.Sum(fighter => fighter.TurnsBegun)));
        Assert.False(game.Sees("#MoreTurn"));

        for (var turn = 0; game.ReadMatch(match => match!.Fighters[0].Satchel.IsInForce(Satchel.JadeSeal)); turn++)
        {
            Assert.True(turn < 20, "The seal never broke.");
            // With health of 1 the foe's next hit would be deadly, so the seal has to step in,
            // while the foe cannot be beaten first.
            game.ChangeMatch((_, own, foe) => (own.Health, foe.Health) = (1, 9999));
            game.SwipeBest();
            Assert.True(game.AwaitTurn());
        }
        // The seal was used up and its owner still lives.
        Assert.True(game.ReadMatch(match => match!.Fighters[0].Health > 0));
        game.See("#txtWhoseTurn");

        StayAway(game, 5);
        game.Hear("Nếu thoát game khi đang đánh sẽ bị xử thua!");

        // The result comes after the warning, and so over it.
        game.See("Thất bại");
        game.Snap("result-after-absence");
        game.CloseResult();
        // The warning was still open beneath the result and has to be answered before the match
        // screen goes.
        game.Tap("Đồng ý");
        game.Gone("#UIInAttack");
    }

    /// <summary>
    /// The clock moves while the stage is paused, so the game sees no frames in between and learns
    /// of the gap only on resuming. The step afterwards lets it react.
    /// </summary>
    static void StayAway(TestGame game, double seconds)
    {
        game.Stage.SetPaused(true);
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        game.Stage.SetPaused(false);
        game.Step();
    }

    /// <summary>
    /// Finds the first pair of side-by-side cells that differ and that the server's rules refuse to
    /// swap. It throws if the board has no such pair.
    /// </summary>
    static Move RefusedMove(TestGame game) => game.ReadMatch(match => Board.Visible
        .Select(slot => new Move(slot, slot with { Column = slot.Column + 1 }))
        .First(move => !match!.Board.Allows(move) && match.Board[move.From] != match.Board[move.To]));

    [Fact]
    public void A_forced_logout_in_the_middle_of_a_skill_leaves_nothing_behind()
    {
        using var game = new TestGame();
        game.FightBot();
        game.Tap("#skill1");
        // The logout must hit while the effect is running. This flag is static and would outlive
        // the match screen, so a stale value could block the next match.
        game.Until(() => !SkillManager.IsEndAniSkill);
        // The same account logs in and connects elsewhere, which throws this client out; the other
        // connection is then closed at once.
        new WirePlayer(game.Server).LogIn("minh").Connect().Dispose();
        game.Dismiss("đăng nhập ở nơi khác");
        Assert.False(game.Sees("#playerInAttack"));

        game.SubmitLogin("minh");
        game.Tap("#ClickTimTran");
        // A full match played to victory after the new login shows that the interrupted one left
        // no state behind.
        game.PlayMatch();
        game.See("Chiến thắng");
    }

    [Fact]
    public void A_lost_connection_ends_in_a_defeat()
    {
        using var game = new TestGame();
        game.FightBot();
        // With the socket gone, the client must still reach a result that can be closed.
        game.CutSocket();
        game.See("Thất bại");
        game.CloseResult();
        game.Gone("#UIInAttack");
    }
}
