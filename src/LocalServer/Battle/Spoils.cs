namespace TamHe.LocalServer.Battle;

/// <summary>
/// What every match pays and costs. A loser keeps what was picked off the board, up to half the winner's pay; a leaver
/// keeps nothing.
/// </summary>
static class Spoils
{
    const int EnvelopesPerGift = 3, MostGifts = 3, MostLevelsAbove = 5;
    const double ChestChance = 0.4;

    public static MatchResult Settle(Work work, Match match, Fighter player, Character character, bool won)
    {
        var result = new MatchResult(work, player, character, won);
        if (!won && !player.LeftEarly) character.LoseLife(work.Now);
        if (player.HasLeft) return result;

        var (gold, experience) = Pay(match, player, won);
        if (!won)
        {
            // However much a loser picked off the board, the winner goes home with more.
            var (winnersGold, winnersExperience) = Pay(match, match.FoeOf(player), won: true);
            (gold, experience) = (Math.Min(gold, winnersGold / 2), Math.Min(experience, winnersExperience / 2));
        }
        result.Reward(new(PrizeKind.Gold, gold));
        result.Reward(new(PrizeKind.Exp, experience));
        if (!won) return result;

        for (var gifts = Math.Min(MostGifts, player.Collected[Cell.Envelope] / EnvelopesPerGift); gifts > 0; gifts--)
            result.Reward(new(PrizeKind.Item, Id: Satchel.Usable[work.Random.Next(Satchel.Usable.Count)]));
        if (match.Mode == MatchMode.Matchmaking && work.Random.NextDouble() < ChestChance)
            result.Reward(new(PrizeKind.Trunk, Id: "ruong_dong"));
        return result;
    }

    static (int Gold, int Experience) Pay(Match match, Fighter fighter, bool won)
    {
        var level = Math.Min(match.FoeOf(fighter).Level, fighter.Level + MostLevelsAbove);
        var (cells, perCell) = (fighter.Collected, 2 + level / 4);
        var coins = 2 * cells[Cell.Gold] + 3 * cells[Cell.Envelope];
        return ((won ? 40 + 6 * level : 0) + perCell * coins, (won ? 30 + 10 * level : 0) + perCell * cells[Cell.Experience]);
    }
}
