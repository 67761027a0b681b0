/*
 * Serves the list of events and pays out their rewards: tasks through Claim, tasks finished before
 * a pass was bought through BuyPass, and point offers through Exchange. Each handler fetches the
 * character's Participation entry for the event, checks it, marks there what is taken or spent,
 * and leaves the paying and the reply to Grant. The marks in the entry are what stops a second
 * payout.
 */
namespace TamHe.LocalServer.Events;

/// <summary>Lists the running events, and hands out what their tasks, passes and points have earned.</summary>
sealed class EventCalendar : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post("/event/syncEvent", Join);
        routes.Get("/event/getListEvent", call => new { characterEvents = GameEvent.All.Select(each => View(call, each)) });
        routes.Get("/event/getEvent", call => View(call, GameEvent.Get(call.Query["event_id"])));
        routes.Post("/event/getReward", Claim);
        routes.Post("/event/buyPass", BuyPass);
        routes.Post("/event/exchangeBossReward", Exchange);
        routes.DeleteWithCharacter<Participation>();
    }

    static object View(Call call, GameEvent gameEvent) => gameEvent.View(call, EntryOf(call, gameEvent));

    static Participation.Entry EntryOf(Call call, GameEvent gameEvent) => Participation.Of(call, call.Character.Id, gameEvent);

    static object Join(Call call)
    {
        foreach (var gameEvent in GameEvent.All) EntryOf(call, gameEvent);
        return Wire.Ok;
    }

    static object Claim(Call call)
    {
        var taskId = call.Body["task_id"].Text();
        // The search runs over all events and takes the first match, so a task id has to be unique
        // among them, not just within its event. With no match the pair is a default one with both
        // halves null, which the next check catches.
        var (gameEvent, task) = GameEvent.All.SelectMany(e => e.Tasks, (e, task) => (e, task))
            .FirstOrDefault(pair => pair.task.Id == taskId);
        Refusal.Unless(task is not null, "Không tìm thấy nhiệm vụ.", 404);

        var entry = EntryOf(call, gameEvent);
        Refusal.Unless(entry.HasFinished(task), $"Nhiệm vụ chưa hoàn thành ({entry.Done(task.Deed)}/{task.Max}).");
        // Settle marks and collects in one go, so an empty list means that nothing was still owed.
        var due = Settle(entry, task);
        Refusal.Unless(due.Count > 0, "Bạn đã nhận phần thưởng này rồi.");
        return Grant(call, due);
    }

    // The offer promises that the tasks already finished pay out with the purchase.
    static object BuyPass(Call call)
    {
        var gameEvent = GameEvent.Get(call.Body["event_id"]);
        var entry = EntryOf(call, gameEvent);
        Refusal.Unless(gameEvent.Pass is not null, "Sự kiện này không có pass.");
        Refusal.Unless(!entry.HasPass, "Bạn đã mua pass rồi.");
        call.Pay(call.Character, gameEvent.Pass.Currency, gameEvent.Pass.Amount);
        // This must precede the next line, since Settle adds pass rewards only when HasPass is
        // set. Tasks claimed earlier then yield just their pass reward, and unclaimed finished
        // ones yield both.
        entry.HasPass = true;
        return Grant(call, [.. gameEvent.Tasks.Where(entry.HasFinished).SelectMany(task => Settle(entry, task))]);
    }

    static object Exchange(Call call)
    {
        // The event's id arrives as task_id because EventViews sends the offers as a single task
        // under that id.
        var gameEvent = GameEvent.Get(call.Body["task_id"]);
        var entry = EntryOf(call, gameEvent);
        var offerId = call.Body["reward_exchange_id"].Text();
        var offer = Array.Find(gameEvent.Offers, each => each.Id == offerId);
        Refusal.Unless(offer is not null, "Không tìm thấy phần thưởng.", 404);
        // The test is for zero rather than for more than zero, because a negative limit means that
        // there is none.
        Refusal.Unless(entry.Left(offer) != 0, "Phần thưởng này đã hết lượt đổi.");
        Refusal.Unless(entry.Points(gameEvent) >= offer.Points, "Bạn không đủ điểm.");
        entry.PointsSpent += offer.Points;
        entry.Bought[offer.Id] = entry.Bought.GetValueOrDefault(offer.Id) + 1;
        return Grant(call, [offer.Reward]);
    }

    /// <summary>Marks as taken, and returns, whatever a finished task still owes.</summary>
    static List<Prize> Settle(Participation.Entry entry, GameEvent.Goal task)
    {
        // The two sets are kept apart so that a task claimed without the pass can still pay its
        // second reward later: the first claim returns the plain reward, and one made after buying
        // the pass returns only the extra.
        List<Prize> due = entry.Claimed.Add(task.Id) ? [task.Reward] : [];
        if (entry.HasPass && task.PassReward is { } extra && entry.ClaimedByPass.Add(task.Id)) due.Add(extra);
        return due;
    }

    static object Grant(Call call, List<Prize> prizes)
    {
        foreach (var prize in prizes) prize.GrantTo(call, call.Character);
        return new { message = "Nhận quà thành công", rewards = prizes.Select(prize => prize.View()) };
    }
}
