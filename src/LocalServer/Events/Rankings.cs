namespace TamHe.LocalServer.Events;

/// <summary>Who leads an event's current round. The inhabitants compete too, at a steady pace.</summary>
sealed class Rankings : IFeature
{
    const int Listed = 20;

    public void Map(Routes routes)
    {
        routes.Get("/event/leaderBoard", call => new
        {
            leaderboard = Standings(call).Take(Listed).Select(standing => new
            {
                character_id = standing.Character.Id,
                point = standing.Points,
                user = new { user_id = standing.Character.AccountId, display_name = Roster.NameOf(call, standing.Character) },
                items = standing.Character.Worn.Select(box => box.View()),
            }),
        });
        routes.Get("/event/rankingInfo", call =>
        {
            var standings = Standings(call);
            var index = standings.FindIndex(standing => standing.Character == call.Character);
            return new { ranking = index + 1, point = index < 0 ? 0 : standings[index].Points };
        });
    }

    static List<Standing> Standings(Call call) => Standings(call, GameEvent.Get(call.Query["event_id"]));

    /// <summary>Everyone with points in the event's current round, the leader first.</summary>
    public static List<Standing> Standings(Work work, GameEvent gameEvent)
    {
        var round = gameEvent.RoundOf(work.Today);
        var days = work.Today.DayNumber - round.DayNumber + 1;
        var inhabitants = Inhabitants.Settle(work).Select(who => new Standing(who, Pace(who) * days / 4));
        var players =
            from participation in work.All<Participation>()
            let entry = participation.Entries.GetValueOrDefault(gameEvent.Id)
            where entry?.Round == round
            select new Standing(work.Get<Character>(participation.Id), entry.Done(gameEvent.Scores));
        return [.. players.Concat(inhabitants).Where(each => each.Points > 0).OrderByDescending(each => each.Points)];
    }

    /// <summary>An inhabitant's points in four days: one at level 30, and one more for each level above.</summary>
    static int Pace(Character inhabitant) => inhabitant.Level - 29;

    /// <remarks>
    /// A class rather than a tuple: sorting and filtering a class runs code that the runtime shares between all classes
    /// and has compiled already, where a tuple of our own has it all compiled at the first board a player opens.
    /// </remarks>
    public sealed record Standing(Character Character, int Points);
}
