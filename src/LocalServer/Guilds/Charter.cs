namespace TamHe.LocalServer.Guilds;

/// <summary>What holds for all guilds, and those that the inhabitants have founded.</summary>
sealed record Charter(int Price, string[] Crests, GuildLevel[] Levels, Contribution[] Contributions, Charter.Founded[] Settled)
{
    public static readonly Charter Current = ContentFiles.Read<Charter>("guilds");

    public sealed record Founded(string Name, string Crest, int RequiredPower, OrderedDictionary<string, int> Members);
}
