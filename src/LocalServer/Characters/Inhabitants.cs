namespace TamHe.LocalServer.Characters;

/// <summary>The characters who keep a lone player company in markets, guilds and rankings. Nobody can log in as one.</summary>
static class Inhabitants
{
    static readonly Inhabitant[] all = ContentFiles.Read<Inhabitant[]>("inhabitants");

    /// <summary>Every inhabitant, in the order of the content file. Those not yet in the records are added.</summary>
    public static List<Character> Settle(Work work) => [.. all.Select(who => work.Find<Character>(who.Id) ?? Add(work, who))];

    public static bool Include(string characterId) => Array.Exists(all, who => who.Id == characterId);

    static Character Add(Work work, Inhabitant who)
    {
        // No player can sign up with this user name.
        work.Add(new Account { Id = who.Id, UserName = "@" + who.Id, DisplayName = who.Name, CreatedAt = work.Now });
        var points = Levels.StatPointsAt(who.Level) / 3;
        return work.Add(new Character
        {
            Id = who.Id,
            AccountId = who.Id,
            Class = who.Class,
            Level = who.Level,
            CreatedAt = work.Now,
            Strength = points,
            Agility = points,
            Intelligence = points,
            Boxes = [.. who.Outfit.Select(id => new Box { ItemId = id, Worn = true })],
        });
    }

    sealed record Inhabitant(string Id, string Name, string Class, int Level, string[] Outfit);
}
