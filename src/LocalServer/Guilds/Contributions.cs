/*
 * Lets a guild member trade currency for guild points, within a daily limit for each offering.
 * Offerings shows the choices with today's counts, and Give raises the count, takes the payment
 * and credits both guild and member. Both read the counts through TimesToday, which starts a new
 * record when the day has changed.
 */
namespace TamHe.LocalServer.Guilds;

/// <summary>Members give gold and diamonds, and the guild gains points.</summary>
sealed class Contributions : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/guild/guild-task/contribute-task", Offerings);
        routes.Post("/guild/guild-task/{id}", Give);
        // GetOrAdd gives Remove a record to work on even when the character never contributed.
        routes.When<CharacterDeleted>((work, news) => work.Remove(work.GetOrAdd<DailyOfferings>(news.Character.Id)));
    }

    static object Offerings(Call call)
    {
        var times = TimesToday(call);
        return new { tasks = Charter.Current.Offerings.Select(offering => offering.View(times.GetValueOrDefault(offering.Id))) };
    }

    static object Give(Call call)
    {
        var guild = Guild.Joined(call);
        var offering = Array.Find(Charter.Current.Offerings, offering => offering.Id == call.Query["id"].Text());
        Refusal.Unless(offering is not null, "Không tìm thấy nhiệm vụ.", 404);
        var times = TimesToday(call);
        // Raised before the check, so the count includes this gift: a limit of 3 lets 1, 2 and 3
        // pass and refuses 4. Zero means no limit.
        var count = times[offering.Id] = times.GetValueOrDefault(offering.Id) + 1;
        Refusal.Unless(
            offering.TimesADay == 0 || count <= offering.TimesADay, "Hôm nay bạn đã hết lượt đóng góp cho nhiệm vụ này.");
        call.Pay(call.Character, offering.Currency, offering.Amount);
        guild.Credit(call.Character.Id, offering.Points);
        return Wire.Ok;
    }

    /// <summary>
    /// Returns the record's own dictionary, so what Give writes into it is kept.
    /// </summary>
    static Dictionary<string, int> TimesToday(Call call) =>
        (call.Find<DailyOfferings>(call.Character.Id) is { } kept && kept.Day == call.Today
            ? kept
            : call.Add(new DailyOfferings { Id = call.Character.Id, Day = call.Today })).Times;

    /// <summary>Kept by character, so that changing guilds does not renew the day's limits.</summary>
    public sealed class DailyOfferings : Record
    {
        public DateOnly Day { get; init; }
        public Dictionary<string, int> Times { get; init; } = [];
    }
}
