/*
 * Plays whole fights with a player who chooses through Tactics, to check both the balance of the
 * game and the messages a client draws from. PlayOut keeps its own copy of the board, Replay
 * changes it only as the messages say, and after every step the copy must equal the server's
 * board. Seeds are fixed, and the tests judge the number of wins rather than single fights.
 */
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Story;

namespace TamHe.LocalServer.Tests.Battle;

public class WholeMatchTests : BattleTest
{
    /// <summary>
    /// Turns of both fighters are counted together: 15 to 45 at about four seconds each make one to
    /// three minutes.
    /// </summary>
    [Theory]
    [InlineData("HOA", 1)]
    [InlineData("LOI", 15)]
    [InlineData("THUY", 40)]
    public void A_sensible_player_wins_most_fights_in_a_few_minutes_and_can_follow_the_board(string className, int level)
    {
        const int Fights = 9;
        var minh = Player(prepare: c => c.Class = className).Connect();
        var (random, played, points) = (new Random(2), new List<Match>(), Levels.StatPointsAt(level) / 3);
        for (var i = 0; i < Fights; i++)
        {
            // Set anew before each fight, since the last one may have brought experience or cost a
            // life. A default LivesFullAt lies far in the past, so the lives are full.
            Server.Change(minh.CharacterId, c =>
                (c.Level, c.Strength, c.Agility, c.Intelligence, c.LivesFullAt) = (level, points, points, points, default));
            // Each fight offers its bot through a new listener, so ids must differ for only one to
            // answer. Nine fights meet each class three times.
            played.Add(Fight(minh, Bot.Scaled($"bot{i}", "Sói", level) with { Class = Character.Classes[i % 3] }));
            PlayOut(minh, played[i], random);
        }

        // A turn takes about four seconds on the screen.
        Assert.InRange(played.Average(match => match.Fighters.Sum(fighter => fighter.TurnsBegun)), 15, 45);
        Assert.InRange(played.Count(match => match.Fighters[0].Health > 0), 6, Fights);
    }

    [Theory]
    [InlineData("HOA")]
    [InlineData("LOI")]
    [InlineData("THUY")]
    public void A_sensible_player_beats_most_of_the_storys_foes_in_what_the_story_has_given(string className)
    {
        var minh = Player(prepare: c => c.Class = className).Connect();
        var (random, played) = (new Random(2), new List<Match>());
        // Order matters, because each foe is met in the equipment that earlier errands gave.
        foreach (var errand in Errand.All.OrderBy(errand => errand.Step))
        {
            // An errand without a foe is passed over together with its prizes.
            if (errand.Foe is not { } foe) continue;
            var points = Levels.StatPointsAt(foe.Level) / 3;
            Server.Change(minh.CharacterId, c =>
                (c.Level, c.Strength, c.Agility, c.Intelligence, c.LivesFullAt) = (foe.Level, points, points, points, default));
            played.Add(Fight(minh, foe.AsBot($"foe{played.Count}")));
            PlayOut(minh, played[^1], random);
            // The prizes are put on whether the fight was won or lost.
            Server.Change(minh.CharacterId, c => Array.ForEach(errand.Prizes, prize => Wear(c, prize)));
        }

        // The bound is rounded down: of 10 foes, 7 must be beaten.
        Assert.InRange(played.Count(match => match.Fighters[0].Health > 0), played.Count * 3 / 4, played.Count);
    }

    static void Wear(Character character, Prize prize)
    {
        // Prizes that are not items, or not equipment, are ignored.
        if (Item.Find(prize.Id) is not { } item || !ItemType.IsEquipment(item.Type)) return;
        // Empties the slot first, so that no two worn pieces share one.
        character.Boxes.RemoveAll(box => box.Worn && ItemType.SlotOf(box.Item.Type) == ItemType.SlotOf(item.Type));
        character.Boxes.Add(new Box { ItemId = item.Id, Worn = true });
    }

    void PlayOut(WirePlayer player, Match match, Random random)
    {
        var columns = Columns(player.Next("start-match")["data"]);
        var self = match.Fighters[0];
        while (match.Phase == MatchPhase.Playing)
        {
            if (match.InTurn != self)
            {
                // Lets the bot's timer run, in steps short enough to follow its messages.
                Wait(0.3);
            }
            else if (Tactics.ChooseSkill(self, random) is { } skill)
            {
                player.Emit("play-bot", new { skill = new { id = skill.Id } });
            }
            else
            {
                var move = Tactics.ChooseMove(match.Board, self, wit: 0.8, random);
                // The mover is not sent its own move, so it is made on the copy here.
                Swap(columns, move);
                Swap(player, move);
            }

            // Passed by reference because RESET_BOARD replaces the whole array.
            foreach (var message in player.Take("play-bot")) Replay(player, ref columns, message);
            var seen = Enumerable.Range(0, Board.Rows).Select(row => columns.Select(column => column[row]).ToArray());
            Assert.Equal(match.Board.View(), seen);
        }
    }

    static void Replay(WirePlayer player, ref List<int>[] columns, Json message)
    {
        switch (message["type"].Text)
        {
            case "BOT_MOVE":
                var move = message["move"];
                Swap(columns, new(new(move["row1"].Int, move["col1"].Int), new(move["row2"].Int, move["col2"].Int)));
                break;
            case "MATCHES" or "SKILL_TRIGGER":
                // Cells are marked first and removed afterwards; removing at once would shift the
                // rows that later cells refer to.
                foreach (var cell in message["matches"].Items.SelectMany(group => group.Items))
                    columns[cell["c"].Int][cell["r"].Int] = -1;
                // Removing closes the gap: with row 1 cleared, [5, 2, 7] becomes [5, 7], and
                // refills are then inserted at their given rows.
                foreach (var column in columns) column.RemoveAll(kind => kind < 0);
                foreach (var cell in message["refillItems"].Items) columns[cell["c"].Int].Insert(cell["r"].Int, cell["t"].Int);
                break;
            case "RESET_BOARD":
                columns = Columns(message["data"]);
                break;
            case "FINISH_TURN" or "CONTINUE_TURN":
                // Acknowledges the turn so that its clock starts. CONTINUE_TURN is sent back as
                // COUNTINUE_TURN, while FINISH_TURN stays unchanged.
                player.Emit("time-match", new { type = message["type"].Text!.Replace("CON", "COUN") });
                break;
        }
    }

    /// <summary>
    /// Turns the rows of the message into one list per column, indexed by row, so that removing a
    /// cell lets those above it fall.
    /// </summary>
    static List<int>[] Columns(Json grid) =>
        [.. Enumerable.Range(0, Board.Columns).Select(c => grid.Items.Select(row => row[c].Int).ToList())];

    static void Swap(List<int>[] columns, Move move)
    {
        var (from, to) = move;
        (columns[from.Column][from.Row], columns[to.Column][to.Row]) =
            (columns[to.Column][to.Row], columns[from.Column][from.Row]);
    }
}
