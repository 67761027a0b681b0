namespace TamHe.LocalServer.Battle;

/// <summary>How a match went for one player, and what it earned.</summary>
sealed class MatchResult(Work work, Fighter fighter, Character character, bool won)
{
    readonly List<Prize> prizes = [];

    public Character Character => character;
    public Connection Connection => fighter.Connection!;
    public bool Won => won;

    /// <summary>Left the match or lost the connection.</summary>
    public bool Forfeited => fighter.HasLeft;

    /// <summary>The health taken from the opponent.</summary>
    public int DamageDealt => fighter.DamageDealt;

    /// <summary>How many cells of each kind were cleared; every kind has an entry.</summary>
    public IReadOnlyDictionary<Cell, int> Collected => fighter.Collected;

    /// <summary>Grants a prize. The result screen lists gold, experience, items and chests.</summary>
    public void Reward(Prize prize)
    {
        prize.GrantTo(work, character);
        prizes.Add(prize);
    }

    public object View() => new
    {
        status = won ? "win" : "lose",
        gold = Of(PrizeKind.Gold).Sum(prize => prize.Quantity),
        experience = Of(PrizeKind.Exp).Sum(prize => prize.Quantity),
        collectedItems = Of(PrizeKind.Item).GroupBy(prize => (Item: Item.Get(prize.Id), prize.Level)).ToDictionary(
            same => $"{same.Key.Item.Id}:{same.Key.Level}",
            same => new
            {
                item = same.Key.Item.View(same.Key.Level),
                item_level_info = same.Key.Item.LevelView(same.Key.Level),
                quantity = same.Sum(prize => prize.Quantity),
            }),
        collectedTrunks = Of(PrizeKind.Trunk).GroupBy(prize => prize.Id!)
            .ToDictionary(same => same.Key, same => Chest.Get(same.Key).View(same.Sum(prize => prize.Quantity))),
    };

    IEnumerable<Prize> Of(PrizeKind kind) => prizes.Where(prize => prize.Kind == kind);
}
