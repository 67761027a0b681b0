namespace TamHe.LocalServer.Items;

/// <param name="Id">Also the id of its icon.</param>
sealed record Chest(string Id, string Name, string Description, Chest.Draw[] Draws)
{
    public static readonly IReadOnlyList<Chest> All = ContentFiles.Read<Chest[]>("chests");

    public static Chest Get(string? id) =>
        All.FirstOrDefault(chest => chest.Id == id) ?? throw new Refusal("Không tìm thấy rương.", 404);

    public object View(int quantity) => new { trunk_id = Id, name = Name, description = Description, avatar = Id, quantity };

    /// <summary>Draws the contents of one chest and grants them.</summary>
    public List<Prize> OpenFor(Work work, Character character)
    {
        var contents = Draws.Select(draw => draw.Roll(work.Random)).ToList();
        foreach (var prize in contents) prize.GrantTo(work, character);
        return contents;
    }

    /// <summary>Up to so many of one of the listed items. One that is listed twice is twice as likely.</summary>
    public sealed record Draw(string[] OneOf, int Most = 1)
    {
        public Prize Roll(Random random) => new(PrizeKind.Item, random.Next(Most) + 1, OneOf[random.Next(OneOf.Length)]);
    }
}
