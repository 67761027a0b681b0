/*
 * Serves the guild's contribution tasks and carries out the gifts. List and Give share TimesToday,
 * which holds a character's counts by contribution id for the current day. Give looks up the guild
 * and the gift, counts the gift against its daily limit, takes the payment and then credits the
 * points to guild and member.
 */
namespace TamHe.LocalServer.Guilds;

/// <summary>Members give gold and diamonds, and the guild gains points.</summary>
sealed class Treasury : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/guild/guild-task/contribute-task", List);
        routes.Post("/guild/guild-task/{id}", Give);
        routes.DeleteWithCharacter<DailyContributions>();
    }

    static object List(Call call)
    {
        var times = TimesToday(call);
        return new { tasks = Charter.Current.Contributions.Select(each => each.View(times.GetValueOrDefault(each.Id))) };
    }

    static object Give(Call call)
    {
        var guild = Guild.Joined(call);
        // Array.Find gives null for an unknown id, which the next line turns into a 404.
        var gift = Array.Find(Charter.Current.Contributions, each => each.Id == call.Query["id"].Text());
        Refusal.Unless(gift is not null, "Không tìm thấy nhiệm vụ.", 404);
        var times = TimesToday(call);
        var count = times[gift.Id] = times.GetValueOrDefault(gift.Id) + 1;
        // The count already includes this gift, so a limit of 1 allows the first and refuses the
        // second; 0 allows any number.
        Refusal.Unless(gift.TimesADay == 0 || count <= gift.TimesADay, "Hôm nay bạn đã hết lượt đóng góp cho nhiệm vụ này.");
        call.Pay(call.Character, gift.Currency, gift.Amount);
        guild.Credit(call.Character.Id, gift.Points);
        return Wire.Ok;
    }

    /// <summary>
    /// A record from another day is not reused: a new, empty one is added under the same character
    /// id. Looking at the list is enough to create it.
    /// </summary>
    static Dictionary<string, int> TimesToday(Call call) =>
        (call.Find<DailyContributions>(call.Character.Id) is { } kept && kept.Day == call.Today
            ? kept
            : call.Add(new DailyContributions { Id = call.Character.Id, Day = call.Today })).Times;

    /// <summary>Kept by character, so that changing guilds does not renew the day's limits.</summary>
    sealed class DailyContributions : Record
    {
        public DateOnly Day { get; init; }
        public Dictionary<string, int> Times { get; init; } = [];
    }
}
