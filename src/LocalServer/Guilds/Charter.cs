namespace TamHe.LocalServer.Guilds;

/// <summary>What holds for all guilds, and those that the inhabitants have founded.</summary>
sealed record Charter(int Price, string[] Crests, GuildLevel[] Levels, Offering[] Offerings, Charter.Founded[] Settled)
{
    public static readonly Charter Current = ContentFiles.Read<Charter>("guilds");

    public sealed record Founded(string Name, string Crest, int RequiredPower, OrderedDictionary<string, int> Members);
}

/// <summary>A guild's level: the points that it takes, the members that it has room for, and what each of them gains.</summary>
sealed record GuildLevel(int Level, int Points, int Members, Bonus Bonus)
{
    public object View() =>
        new { guild_level_info_id = $"{Level}", level = Level, required_point = Points, attribute = Bonus.View() };
}

/// <summary>A way to contribute. Without a number of times a day, there is no limit.</summary>
sealed record Offering(string Id, string Name, Currency Currency, int Amount, int Points, int TimesADay)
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
