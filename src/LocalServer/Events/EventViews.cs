/*
 * Shapes an event and a character's entry in it into the object the client reads, changing
 * neither. The public View lists either the event's tasks or, when it has offers, one made-up task
 * that carries them all. Dates are sent as the UTC moment of local midnight.
 */
namespace TamHe.LocalServer.Events;

/// <summary>An event as the client reads it.</summary>
static class EventViews
{
    /// <summary>
    /// The end date is the midnight on which the next round begins: a two-week round starting on a
    /// Monday ends 14 days later, at the start of that Monday. An event with offers does not list
    /// its own tasks.
    /// </summary>
    public static object View(this GameEvent gameEvent, Work work, Participation.Entry entry) => new
    {
        start_date = Midnight(work, entry.Round),
        end_date = Midnight(work, entry.Round.AddDays(7 * gameEvent.Weeks)),
        active_pass = entry.HasPass,
        progress = new { point = entry.Points(gameEvent) },
        @event = new
        {
            event_id = gameEvent.Id,
            name = gameEvent.Name,
            description = gameEvent.Description,
            avatar = gameEvent.Avatar,
            event_type = gameEvent.Type,
            task = gameEvent.Offers.Length > 0 ? [Exchange(gameEvent, entry)] : gameEvent.Tasks.Select(task => View(task, entry)),
            pass = gameEvent.Pass?.View(),
            meta = new
            {
                bot_id = gameEvent.BotId,
                unit = gameEvent.Unit,
                variant = gameEvent.Variant,
                hot_event = gameEvent.Hot,
            },
        },
    };

    /// <summary>
    /// Claimed is tested first, as a claimed task is normally finished too. The status follows the
    /// plain reward alone, so a "rewarded" task may still owe its pass reward, which shows in
    /// is_rewarded_pass.
    /// </summary>
    static object View(GameEvent.Goal task, Participation.Entry entry) => new
    {
        task_id = task.Id,
        name = task.Name,
        reward = task.Reward.View(),
        pass = task.PassReward is null ? null : AsPassReward(task.PassReward),
        status = entry.Claimed.Contains(task.Id) ? "rewarded" : entry.HasFinished(task) ? "done" : "active",
        collected = entry.Done(task.Deed),
        max = task.Max,
        is_rewarded = entry.Claimed.Contains(task.Id),
        is_rewarded_pass = entry.ClaimedByPass.Contains(task.Id),
    };

    /// <summary>
    /// The inner Merge only turns the view into a JSON object, so that its reward_type can be read
    /// by name and repeated as pass_type.
    /// </summary>
    static object AsPassReward(Prize prize) =>
        Wire.Merge(prize.View(), new { pass_type = Wire.Merge(prize.View())["reward_type"], pass_quantity = prize.Quantity });

    // The offers travel as the reward of a single task, which goes by the event's own id.
    static object Exchange(GameEvent gameEvent, Participation.Entry entry) => new
    {
        task_id = gameEvent.Id,
        reward = new
        {
            reward_exchange = gameEvent.Offers.Select(offer => Wire.Merge(offer.Reward.View(), new
            {
                reward_exchange_id = offer.Id,
                name = offer.Name,
                require_type = "point",
                require_quantity = offer.Points,
                limit = entry.Left(offer),
            })),
        },
    };

    static string Midnight(Work work, DateOnly day)
    {
        var local = day.ToDateTime(TimeOnly.MinValue);
        // The offset is looked up for that very day, so a round that spans a clock change gets the
        // right one at each end. At UTC+7, midnight goes out as 17:00Z of the day before.
        return new DateTimeOffset(local, work.Options.Time.LocalTimeZone.GetUtcOffset(local)).ToWire();
    }
}
