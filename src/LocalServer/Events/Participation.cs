/*
 * Keeps a character's progress in each event, one round at a time. Of finds the entry for the
 * current round or replaces a stale one, and Count goes through it to add deeds. Since the entry
 * also holds the pass, claims and purchases, those start afresh with the round too.
 */
namespace TamHe.LocalServer.Events;

/// <summary>What a character has done in the events, by event id.</summary>
sealed class Participation : Record
{
    public Dictionary<string, Entry> Entries { get; init; } = [];

    public static Entry Of(Work work, string characterId, GameEvent gameEvent)
    {
        var entries = work.GetOrAdd<Participation>(characterId).Entries;
        var round = gameEvent.RoundOf(work.Today);
        // A missing entry has a null round, which differs from any date, so first use and a new
        // round take the same path.
        if (entries.GetValueOrDefault(gameEvent.Id)?.Round != round) entries[gameEvent.Id] = new Entry { Round = round };
        return entries[gameEvent.Id];
    }

    /// <summary>Counts a deed in every event.</summary>
    public static void Count(Work work, string characterId, Deed deed, long times = 1)
    {
        foreach (var gameEvent in GameEvent.All.Where(e => e.Scores == deed || e.Tasks.Any(task => task.Deed == deed)))
        {
            var entry = Of(work, characterId, gameEvent);
            // The sum is a long and stops at int.MaxValue instead of wrapping.
            entry.Deeds[deed] = int.CreateSaturating(entry.Done(deed) + times);
        }
    }

    /// <summary>One round of one event.</summary>
    public sealed class Entry
    {
        public DateOnly Round { get; init; }
        public Dictionary<Deed, int> Deeds { get; init; } = [];
        public bool HasPass { get; set; }
        public HashSet<string> Claimed { get; init; } = [];
        public HashSet<string> ClaimedByPass { get; init; } = [];
        public int PointsSpent { get; set; }
        public Dictionary<string, int> Bought { get; init; } = [];

        public int Done(Deed? deed) => deed is null ? 0 : Deeds.GetValueOrDefault(deed.Value);

        public bool HasFinished(GameEvent.Goal task) => Done(task.Deed) >= task.Max;

        /// <summary>
        /// Spending is kept apart from the deeds: 50 done and 20 spent leave 30 points, while tasks
        /// and rankings still see 50.
        /// </summary>
        public int Points(GameEvent gameEvent) => Done(gameEvent.Scores) - PointsSpent;

        /// <summary>
        /// A negative limit means unlimited and is reported as -1; a limit of 5 with 2 bought
        /// leaves 3.
        /// </summary>
        public int Left(GameEvent.Offer offer) => offer.Limit < 0 ? -1 : offer.Limit - Bought.GetValueOrDefault(offer.Id);
    }
}
