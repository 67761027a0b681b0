namespace TamHe.LocalServer.Guilds;

/// <summary>A guild's level: the points that it takes, the members that it has room for, and what each of them gains.</summary>
sealed record GuildLevel(int Level, int Points, int Members, Bonus Bonus)
{
    public object View() =>
        new { guild_level_info_id = $"{Level}", level = Level, required_point = Points, attribute = Bonus.View() };
}
