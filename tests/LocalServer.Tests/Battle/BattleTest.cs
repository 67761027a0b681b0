/*
 * Gives battle tests their ways into a match and boards with a known outcome. Players act through
 * socket events, while the returned Match is the server's live object, so a test can set health or
 * cells between two events. The clock stands still until Wait moves it, so countdowns, bot moves
 * and timeouts happen only there.
 */
using TamHe.LocalServer.Battle;
using TamHe.LocalServer.Core;

namespace TamHe.LocalServer.Tests.Battle;

/// <summary>Starts matches on the wire and sets their scenes.</summary>
public abstract class BattleTest : ServerTest
{
    private protected static readonly Bot Wolf = Bot.Scaled("wolf", "Sói", 1);

    /// <summary>
    /// Fails unless the player has exactly one open connection, so connect first.
    /// </summary>
    private protected static Connection ConnectionOf(Work work, WirePlayer player) =>
        work.Connections.Single(c => c.Id == player.SocketId);

    private protected Match? MatchOf(WirePlayer player) =>
        Server.Read(work => work.Feature<Arena>().MatchOf(ConnectionOf(work, player)));

    /// <summary>In small steps, since a timer sets the next one when it runs.</summary>
    private protected void Wait(double seconds)
    {
        // Rounding keeps a floating-point excess from adding a step: Wait(2.6) makes 26 steps.
        for (var i = 0; i < Math.Round(seconds * 10); i++) Time.Advance(TimeSpan.FromSeconds(0.1));
    }

    /// <summary>Offers a bot as a feature would.</summary>
    private protected void Offer(Bot bot, object? tag = null) => Server.Realm.Routes.When<BotWanted>((_, wanted) =>
    {
        // Answers only for its own id, so a request for another bot stays without an offer.
        if (wanted.BotId == bot.Id) wanted.Offer(bot, tag);
    });

    private protected Match Fight(WirePlayer player, Bot bot, params string[] picks)
    {
        // The offer must be in place before map-match asks for the bot. Picks are sent two seconds
        // into the three-second countdown, before play starts. The player is Fighters[0].
        Offer(bot);
        player.Emit("map-match", new { botId = bot.Id, isBotStory = true });
        player.Emit("join-match", new { roomId = player.Next("map-match")["roomId"].Text });
        Wait(2);
        player.Emit("select-support-item", new { items = picks.Select(itemId => new { itemId }) });
        Wait(1);
        return MatchOf(player)!;
    }

    /// <summary>Returns the one who begins first.</summary>
    private protected (WirePlayer First, WirePlayer Second, Match Match) Duel(string className = "HOA")
    {
        var (minh, lan) = (Player("minh", c => c.Class = className).Connect(), Player("lan", c => c.Class = className).Connect());
        // Opens the room directly, without a search; both must join before the countdown runs.
        Server.Do(work => work.Feature<Arena>().OpenDuel(work, ConnectionOf(work, minh), ConnectionOf(work, lan)));
        var match = MatchOf(minh)!;
        minh.Emit("join-match", new { roomId = match.Id });
        lan.Emit("join-match", new { roomId = match.Id });
        Wait(3);
        return match.InTurn.Id == minh.SocketId ? (minh, lan, match) : (lan, minh, match);
    }

    /// <summary>Lays a board whose only move makes a line in the top visible row, after which there is none.</summary>
    private protected static Move Lay(Board board, Cell kind, int length = 3)
    {
        var others = Enum.GetValues<Cell>().Where(other => other != kind).ToArray();
        // Neighbours in a row are one kind apart and in a column three, so the filler makes no
        // line.
        for (var row = 0; row < Board.Rows; row++)
            for (var column = 0; column < Board.Columns; column++)
                board[new(row, column)] = others[(3 * row + column) % others.Length];
        // For length 4 the kind lies at (8,0), (7,1), (8,2) and (8,3); swapping (7,1) with (8,1)
        // completes the line.
        for (var column = 0; column < length; column++) board[new(column == 1 ? 7 : 8, column)] = kind;
        return new(new(7, 1), new(8, 1));
    }

    private protected static void Swap(WirePlayer player, Move move) => player.Emit("play-bot", new { move = move.View() });

    private protected static string Types(IEnumerable<Json> messages) =>
        string.Join(' ', messages.Select(message => message["type"].Text));
}
