namespace TamHe.LocalServer.Guilds;

/// <summary>A way to contribute. Without a number of times a day, there is no limit.</summary>
sealed record Contribution(string Id, string Name, Currency Currency, int Amount, int Points, int TimesADay)
{
    public object View(int timesToday)
    {
        var coin = Currency.ToString().ToUpperInvariant();
        return new
        {
            guild_task_id = Id,
            name = Name,
            description = $"<b>{Name}</b><br>{Amount} <sprite name={coin}> lấy {Points} điểm",
            requirements = new
            {
                type_contribute = coin,
                amount_require = Amount,
                amount_contribute = Points,
                limit_contribute = TimesADay,
            },
            number_times_contributed = timesToday,
        };
    }
}
