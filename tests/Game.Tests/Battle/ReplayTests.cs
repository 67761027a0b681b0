/*
 * Plays made-up server messages into a running fight against a bot and checks what the board, the
 * fighters and the device do with them. Most tests start a TestGame, call FightBot, and then send
 * messages through Play, which returns at once, or Replay, which waits until the board has worked
 * the message off. The messages are keyed by the player's socket id and by Bot, so a connection
 * must exist before one is built. What the player would see is read back through the stage, and
 * turn and removal counts through the current BoardGame.
 */
using TamHe.Game.Battle;
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Match;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Battle;

public class ReplayTests
{
    /// <summary>
    /// Stands for the bot as sender, as actor and as key in playerStatus.
    /// </summary>
    const string Bot = PLAY_BOT_TYPE.BOT;

    /// <summary>
    /// Looked up at each use, so it follows the board of the current match.
    /// </summary>
    static BoardGame Board => BoardGame.instance;

    /// <summary>
    /// The limit itself counts: 30 and 150 degrees are just 30 away from the column axis, and 60 is
    /// 30 away from the row axis. At 31 and -135 both axes are farther off than that. An upward
    /// swipe raises the row.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(-30, 0, 1)]
    [InlineData(60, 1, 0)]
    [InlineData(150, 0, -1)]
    [InlineData(-170, 0, -1)]
    [InlineData(-120, -1, 0)]
    [InlineData(31, 0, 0)]
    [InlineData(-135, 0, 0)]
    public void A_swipe_counts_within_thirty_degrees_of_an_axis(float degrees, int rows, int columns)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // StepOf gives null for a slanted swipe, which becomes (0, 0) here.
        Assert.Equal((rows, columns), CellBoard.StepOf(new Vector2(cos, sin) * 100) ?? default);
    }

    [Fact]
    public void Messages_that_make_no_sense_are_dropped_and_the_queue_goes_on()
    {
        using var game = new TestGame();
        game.FightBot();
        string[] types =
            ["MATCHES", "BOT_MOVE", "INVALID_MOVE", "SKILL_TRIGGER", "ITEM_SUPPORT_START", "RESET_BOARD", "FINISH_TURN", "NEW"];
        // Known types with fields of the wrong shape: a number for the matches, text for the data,
        // and a move with one of its coordinates, far off the board.
        foreach (var type in types) Play(game, new { type, matches = 7, data = "x", move = new { row1 = 99 } });
        // The skills come without a caster, and the last name belongs to no skill.
        foreach (var name in Skill.All.Select(skill => skill.Name).Append("Unknown"))
            Play(game, new { type = "SKILL_TRIGGER_START", name });
        Play(game, new { type = "MATCHES", matches = new[] { new[] { new { r = 40, c = -1 } } } });
        // The first refill has a valid place but an odd kind; the second lies at row 18, while the
        // grid sent in the next test ends at row 17.
        Play(game, new { type = "MATCHES", refillItems = new[] { new { r = 1, c = 1, t = 9 }, new { r = 18, c = 1, t = 0 } } });
        Play(game, "text");
        // The result names somebody else and not this player, so it must not end the match.
        Play(game, new { type = "END_MATCH", data = new { endInfo = new { someoneElse = new { status = "win" } } } });
        // The one sound message goes last: its notice can only appear if nothing before it blocked
        // the queue. The long wait leaves time for the earlier ones to play.
        Play(game, new { type = "CONTINUE_TURN", data = new { actor = SocketManager.Id, remainingTurn = 3 } });

        game.See("CÒN 3 LƯỢT", seconds: 40);
        Assert.False(Board.IsOver);
        // The notice's clip ends by hiding it, so the picture is taken while it shows.
        game.Sleep(0.4);
        game.Snap("more-turn");
        Assert.True(game.AwaitTurn());
    }

    [Fact]
    public void Only_the_later_removals_of_a_turn_burst()
    {
        using var game = new TestGame();
        game.FightBot();
        // Even rows hold mana and odd rows gold, so what falls into a slot can be told from its
        // row.
        int[] stripes = [(int)CELL_TYPE.MANA, (int)CELL_TYPE.VANG];
        var grid = Enumerable.Range(0, 18).Select(row => Enumerable.Repeat(stripes[row % 2], 8));
        // One group of three cells, rows 2 to 4 of column 4. The same three slots are removed
        // twice, the second time with what fell in from rows 5 to 7.
        var column = new[] { Enumerable.Range(2, 3).Select(r => new { r, c = 4 }) };
        Play(game, new { type = "RESET_BOARD", data = grid });
        Play(game, new { type = "MATCHES", matches = column });
        Play(game, new { type = "MATCHES", matches = column });

        game.Until(() => Board.SoLanNo == 1);
        // The first removal took mana from rows 2 and 4, so a burst would show here if first
        // removals had any.
        Assert.Equal(0, Count(game, "#StarCircluarExplosion"));
        game.Until(() => Board.SoLanNo == 2);

        // After the first fall those slots hold gold, mana and gold; gold does not burst.
        Assert.Equal(1, Count(game, "#StarCircluarExplosion"));
        // The burst, caught while it plays.
        game.Sleep(0.12);
        game.Snap("combo");
    }

    /// <summary>
    /// The bot casts both skills, but the shield appears on the bot and the freeze on the player;
    /// onPlayer says who bears the effect.
    /// </summary>
    [Theory]
    [InlineData("Khiên Sét", "#SkillKhienSet", false)]
    [InlineData("Băng Phong", "#SkillDongBangEffect", true)]
    public void A_shield_or_a_freeze_lasts_until_its_side_reports_zero_or_the_match_ends(string name, string look, bool onPlayer)
    {
        using var game = new TestGame();
        game.FightBot();
        CastByBot();
        game.Snap(look[1..]);
        // Being visible is not enough: the effect must hang on the node of the right fighter.
        Assert.Contains(UIInAttack.instance.Fighter(onPlayer).Node.Children, child => child.Name == look[1..]);

        // The two reports swap the sides, so a zero for the other fighter is shown to leave the
        // effect alone and a zero for its bearer to remove it.
        Report(bearer: 2, other: 0);
        Assert.True(game.Sees(look));
        Report(bearer: 0, other: 2);
        Assert.False(game.Sees(look));

        // Cast again, so that the effect is still on when the match ends and the next match would
        // show a leftover.
        CastByBot();
        Play(game, new
        {
            type = "END_MATCH",
            data = new { endInfo = new Dictionary<string, object> { [SocketManager.Id!] = new { status = "lose" } } },
        });
        game.CloseResult();
        // The end was a made-up message, so the match is left by hand before another is searched
        // for.
        MatchService.Leave();
        game.Tap("#ClickTimTran");
        game.StartMatch();
        Assert.False(game.Sees(look));

        void CastByBot()
        {
            Replay(game, new { type = "SKILL_TRIGGER_START", name, from = Bot });
            game.See(look);
            game.AtRest();
        }

        // Turns bearer and other into own and bot: with the freeze on the player, Report(2, 0)
        // gives the player 2 and the bot 0.
        void Report(int bearer, int other) =>
            Replay(game, StatusMessage(own: Lasting(onPlayer ? bearer : other), bot: Lasting(onPlayer ? other : bearer)));

        // Fills the fields of both skills, so one report suits either case.
        static object Lasting(int left) => new { health = 100, freezeTurn = left, protectedRemaining = new { health = left } };
    }

    [Fact]
    public void A_critical_hit_vibrates_unless_that_is_switched_off()
    {
        using var game = new TestGame();
        game.FightBot();
        // The player's own status carries the critical flag, here as text.
        var critical = StatusMessage(own: new { health = 100, iC = "1" }, bot: new { health = 50 });
        Replay(game, critical);
        game.Preferences.SetInt(SETTING.VIBRATION_ENABLED, 0);
        Replay(game, critical);
        Replay(game, StatusMessage(own: new { health = 100, iC = 2 }, bot: new { health = 50, iC = 1 }));
        Assert.Equal(1, game.Device.Vibrations);
    }

    [Fact]
    public void The_bots_change_of_turn_shows_a_moment_after_the_rest_of_its_message()
    {
        using var game = new TestGame();
        game.FightBot();
        var foe = game.ReadMatch(match => match!.Fighters[1].Stats.Health);
        Play(game, TurnMessage(PLAY_BOT_TYPE.CONTINUE_TURN, remainingTurn: 3, foeHealth: 5));
        game.See("CÒN 3 LƯỢT");
        // The notice and the new health are there already, while the turn is still the player's.
        Assert.Equal((BOARD_STATUS.YOUR_TURN, true), (Board.statusTurn, game.Sees($"5 / {foe}")));
        game.Until(() => Board.statusTurn == BOARD_STATUS.OTHER_TURN);

        // The bot ends its turn, and again its health shows before the turn passes over.
        Play(game, TurnMessage(PLAY_BOT_TYPE.FINISH_TURN, remainingTurn: 0, foeHealth: 6));
        game.See($"6 / {foe}");
        Assert.Equal(BOARD_STATUS.OTHER_TURN, Board.statusTurn);
        game.Until(() => Board.statusTurn == BOARD_STATUS.YOUR_TURN);

        object TurnMessage(string type, int remainingTurn, int foeHealth) => new
        {
            type,
            data = new { actor = Bot, remainingTurn },
            playerStatus = new Dictionary<string, object> { [SocketManager.Id!] = new { health = 100 }, [Bot] = new { health = foeHealth } },
        };
    }

    [Fact]
    public void A_status_that_names_one_side_leaves_the_other_as_it_was()
    {
        using var game = new TestGame();
        game.FightBot();
        var (health, own, foe) =
            game.ReadMatch(match => (match!.Fighters[0].Health, match.Fighters[0].Stats.Health, match.Fighters[1].Stats.Health));
        Replay(game, new { type = "SKILL_TRIGGER", playerStatus = new Dictionary<string, object> { [Bot] = new { health = 7 } } });
        Assert.True(game.Sees($"{health} / {own}") && game.Sees($"7 / {foe}"));
        // Text in place of a status is treated like a missing side, so the bot keeps the 7 from
        // the message before.
        Replay(game, StatusMessage(own: new { health = 9 }, bot: "none"));
        Assert.True(game.Sees($"9 / {own}") && game.Sees($"7 / {foe}"));
    }

    [Fact]
    public void A_resting_board_allocates_nothing()
    {
        using var game = new TestGame();
        game.FightBot();
        game.AtRest();
        // Nothing runs yet: the frames are stepped when Order reads the sequence, which it does
        // once. The counter covers this thread alone.
        var bytes = Enumerable.Range(0, 61).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Step(Driver.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Index 30 of 61 sorted values is the median, so a few frames may allocate without failing
        // the test, but the usual frame must not.
        Assert.Equal(0, bytes.Order().ElementAt(30));
    }

    static object StatusMessage(object own, object bot) =>
        new { type = "SKILL_TRIGGER", playerStatus = new Dictionary<string, object> { [SocketManager.Id!] = own, [Bot] = bot } };

    static void Play(TestGame game, object message) => game.Receive(EventSocket.PLAY_BOT, message);

    static void Replay(TestGame game, object message)
    {
        Play(game, message);
        // The board has to be seen busy first, or the second wait could pass before the message
        // was taken up. A message that never sets the board to work is therefore one for Play.
        game.Until(() => !Board.IsIdle);
        game.Until(() => Board.IsIdle);
    }

    static int Count(TestGame game, string target) => Sight.Of(game.Stage).Count(sighting => sighting.Matches(target));
}
