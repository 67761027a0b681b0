namespace TamHe.LocalServer.Battle;

/// <summary>Pairs the players who are looking for a match. One who waits alone meets a bot of about the same level.</summary>
sealed class Matchmaker : IFeature
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>A player stays here through skipped opponents, since the client asks only once.</summary>
    readonly Dictionary<Connection, Search> searches = [];

    public void Map(Routes routes)
    {
        routes.On("find-match", call =>
        {
            // A set-up whose invitation the player never saw would otherwise keep every opponent away.
            if (!IsSearching(call.Connection)) call.Feature<Arena>().Withdraw(call, call.Connection);
            if (!call.Feature<Arena>().IsBusy(call.Connection)) Seek(call, call.Connection, passedOver: []);
        });
        routes.When<MatchCalledOff>((work, news) =>
        {
            foreach (var player in news.Players.Where(work.Connections.Contains))
                if (news.Mode == MatchMode.Matchmaking && searches.ContainsKey(player)) Seek(work, player, news.Players);
        });
        routes.When<MatchEnded>((_, news) =>
        {
            foreach (var player in news.Players) Stop(player.Connection);
        });
        routes.When<Disconnected>((_, news) => Stop(news.Connection));
    }

    public bool IsSearching(Connection player) => searches.ContainsKey(player);

    public void Stop(Connection player) => searches.Remove(player);

    void Seek(Work work, Connection player, IReadOnlyList<Connection> passedOver)
    {
        var search = searches[player] = new Search(passedOver);

        // Pairing waits a moment, so that both sides of a skipped match have seen it end before either gets another.
        WhileWaiting(TimeSpan.FromSeconds(0.5), later =>
        {
            var other = searches.Keys.FirstOrDefault(other => CanMeet(later, player, other) && CanMeet(later, other, player));
            if (other is not null) Pair(later, player, new Fighter(later, other));
        });
        WhileWaiting(Patience, later => Pair(later, player, new Fighter(Sparrer(later, player))));

        void WhileWaiting(TimeSpan delay, Action<Work> action) => work.After(delay, later =>
        {
            if (searches.GetValueOrDefault(player) == search && !later.Feature<Arena>().IsBusy(player)) action(later);
        });
    }

    bool CanMeet(Work work, Connection player, Connection other) =>
        other.CharacterId != player.CharacterId && !work.Feature<Arena>().IsBusy(other)
        && !searches[player].PassedOver.Contains(other);

    static void Pair(Work work, Connection player, Fighter opponent)
    {
        var match = work.Feature<Arena>().Open(work, new(MatchMode.Matchmaking, new(work, player), opponent, work.Random));
        work.Emit(match.Players.Select(each => each.Connection!), "match-found", match.Invitation());
    }

    /// <summary>A bot with an inhabitant's name and looks.</summary>
    static Bot Sparrer(Work work, Connection player)
    {
        var inhabitants = Inhabitants.Settle(work);
        var model = inhabitants[work.Random.Next(inhabitants.Count)];
        var level = Math.Clamp(work.Get<Character>(player.CharacterId).Level + work.Random.Next(-1, 2), 1, Levels.Max);
        return Bot.Scaled(model.Id, Roster.NameOf(work, model), level) with
        {
            Class = model.Class,
            Outfit = [.. model.Worn.Select(box => box.ItemId)],
        };
    }

    sealed class Search(IReadOnlyList<Connection> passedOver)
    {
        public IReadOnlyList<Connection> PassedOver => passedOver;
    }
}
