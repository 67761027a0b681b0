/*
 * Connects client messages and connection events to the matches that Arena holds. A match is
 * opened here against a bot, or elsewhere through Open, then waits in set-up until its players
 * send "join-match"; after that, During lets an event through only in the phase it belongs to.
 * Handlers find the match by the caller's connection, so a client can act only on its own match.
 * Set-ups that are cancelled or outwaited go through CallOff, which frees the players and tells
 * them.
 */
namespace TamHe.LocalServer.Battle;

sealed partial class Arena
{
    /// <summary>How long a player who pressed "fight", and can no longer leave, waits for the other.</summary>
    public static readonly TimeSpan JoinPatience = TimeSpan.FromSeconds(20);

    public const string NoLives = "Bạn đã hết mạng để đánh tiếp. Chờ hồi phục đã nhé!";

    public void Map(Routes routes)
    {
        routes.Get("/inventory/supportItems", call => new
        {
            items = call.Character.Boxes.Where(box => box.Item.Type == ItemType.Support).Select(box => box.View()),
        });

        routes.On("map-match", call => call.Emit(call.Connection, "map-match", OpenMapMatch(call)));
        routes.On("join-match", Join);
        routes.On("cancel-join-match", call =>
        {
            // The room id has to match, so a late cancel for an earlier room cannot withdraw the
            // player from a newer set-up.
            if (NamedMatch(call) is not null) Withdraw(call, call.Connection);
        });
        routes.On("cancel-find-match", call =>
        {
            // The search may already have led to a set-up, so both the search and any set-up are
            // ended.
            call.Feature<Matchmaker>().Stop(call.Connection);
            Withdraw(call, call.Connection);
        });
        routes.On("select-support-item", During(MatchPhase.Countdown, SelectItems));
        routes.On("play-bot", During(MatchPhase.Playing, Play));
        routes.On("time-match", During(MatchPhase.Playing, (call, match, player) =>
            match.Acknowledge(call, player, call.Body["type"].Text())));
        routes.On("out-match", call => Leave(call, call.Connection));

        routes.When<Disconnected>((work, news) => Leave(work, news.Connection));
        routes.When<Connected>((work, news) =>
        {
            // Close keeps an end message under the character id when that character has no
            // connection. Removing it while reading means it is delivered once, to the first
            // connection that returns.
            if (unheardEnds.Remove(news.Connection.CharacterId, out var end)) work.Emit(news.Connection, "play-bot", end);
        });
    }

    /// <summary>An event that comes at another time is dropped: it crossed the end of the match on the wire.</summary>
    Action<Call> During(MatchPhase phase, Action<Call, Match, Fighter> handler) => call =>
    {
        if (MatchOf(call.Connection) is { } match && match.Phase == phase) handler(call, match, match.FighterOf(call.Connection));
    };

    /// <summary>
    /// Null both when the player has no match and when the body names another room or none.
    /// </summary>
    Match? NamedMatch(Call call) =>
        MatchOf(call.Connection) is { } match && match.Id == call.Body["roomId"].OptionalText() ? match : null;

    object OpenMapMatch(Call call)
    {
        // Refusals are turned into a reply here because the client waits for a "map-match" answer
        // either way, including when Open refuses a player who is already fighting.
        try
        {
            Refusal.Unless(call.Character.LivesAt(call.Now) > 0, NoLives);
            var isStory = call.Body["isBotStory"] is { Exists: true } flag && flag.Bool();
            var (botId, mapPointId) = (call.Body["botId"].OptionalText(), call.Body["mapPointId"].OptionalText());
            var wanted = new BotWanted(call.Connection, call.Character, botId, isStory, mapPointId);
            // Listeners have to fill in Offered during the announcement, since it is read straight
            // afterwards; if none does, the player is told that no opponent was found.
            call.Announce(wanted);

            var (bot, tag) = wanted.Offered ?? throw new Refusal("Không tìm thấy đối thủ.");
            var player = new Fighter(call, call.Connection);
            return Open(call, new(MatchMode.Map, player, new(bot), call.Random) { IsStory = isStory, Tag = tag }).Invitation();
        }
        catch (Refusal refusal)
        {
            return new { error = true, message = refusal.Message };
        }
    }

    void Join(Call call)
    {
        var match = NamedMatch(call);
        // A repeated join after the match has left set-up is ignored without a reply.
        if (match is { Phase: not MatchPhase.SetUp }) return;
        if (match is null)
        {
            // Only a search goes on by itself when the opponent has gone; the other set-ups are told by "cancel-join-match".
            var isSearching = call.Feature<Matchmaker>().IsSearching(call.Connection);
            Refuse(call, isSearching ? "OPPONENT_LEFT_FINDING_MATCH" : "MATCH_NOT_FOUND", "Đối thủ đã rời trận. ");
            return;
        }
        if (call.Character.LivesAt(call.Now) == 0)
        {
            Refuse(call, "OUT_OF_LIVES", NoLives);
            return;
        }

        match.Join(call, match.FighterOf(call.Connection));
        call.After(JoinPatience, work =>
        {
            // The match may have started or been called off during the wait. The phase rules out
            // the first, and the lookup in matches the second, as a called-off match can still be
            // in the SetUp phase. Without a "by" player, CallOff tells both sides.
            if (match.Phase == MatchPhase.SetUp && matches.ContainsValue(match)) CallOff(work, match);
        });
    }

    static void Refuse(Call call, string code, string message) =>
        call.Emit(call.Connection, "join-match", new { error = true, code, message });

    static void SelectItems(Call call, Match match, Fighter player)
    {
        var picked = call.Body["items"].Items(maxCount: 3).ConvertAll(item => item["itemId"].Text());
        // Only the jade seal has an effect here, and only if the character owns one; other picked
        // ids are read and then ignored.
        if (picked.Contains(Satchel.JadeSeal) && call.Character.Count(Satchel.JadeSeal) > 0) player.Satchel.CarrySeal();
    }

    static void Play(Call call, Match match, Fighter player)
    {
        // The first key present decides: a body with both "move" and "skill" is played as a swap,
        // and one with neither is read as an item.
        if (call.Body["move"].Exists) match.Swap(call, player, Move.Read(call.Body["move"]));
        else if (call.Body["skill"].Exists) match.Cast(call, player, call.Body["skill"]["id"].Text());
        else match.UseItem(call, player, call.Body["itemSupport"]["itemSupportId"].Text());
    }
}
