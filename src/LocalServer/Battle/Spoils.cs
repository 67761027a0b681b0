namespace TamHe.LocalServer.Battle;

/// <summary>What every match pays and costs. A loser keeps what was picked off the board; a leaver keeps nothing.</summary>
static class Spoils
{
    const int EnvelopesPerGift = 3, MostGifts = 3, MostLevelsAbove = 5;
    const double ChestChance = 0.4;

    public static MatchResult Settle(Work work, Match match, Fighter player, Character character, bool won)
    {
        var result = new MatchResult(work, player, character, won);
        if (!won && !player.LeftEarly) character.LoseLife(work.Now);
        if (player.HasLeft) return result;

        var level = Math.Min(match.FoeOf(player).Level, player.Level + MostLevelsAbove);
        var (cells, perCell) = (player.Collected, 2 + level / 4);
        var coins = 2 * cells[Cell.Gold] + 3 * cells[Cell.Envelope];
        result.Reward(new(PrizeKind.Gold, (won ? 40 + 6 * level : 0) + perCell * coins));
        result.Reward(new(PrizeKind.Exp, (won ? 30 + 10 * level : 0) + perCell * cells[Cell.Experience]));
        if (!won) return result;

        for (var gifts = Math.Min(MostGifts, cells[Cell.Envelope] / EnvelopesPerGift); gifts > 0; gifts--)
            result.Reward(new(PrizeKind.Item, Id: Satchel.Usable[work.Random.Next(Satchel.Usable.Count)]));
        if (match.Mode == MatchMode.Matchmaking && work.Random.NextDouble() < ChestChance)
            result.Reward(new(PrizeKind.Trunk, Id: "ruong_dong"));
        return result;
    }
}
