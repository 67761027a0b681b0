namespace TamHe.LocalServer.Battle;

/// <summary>How a bot chooses. It sees what a player sees: the visible rows, and no further than the first lines.</summary>
static class Tactics
{
    public static Skill? ChooseSkill(Fighter self, Random random)
    {
        var best = self.Skills.Where(skill => skill.Mana <= self.Mana && IsUseful(skill, self)).MaxBy(skill => skill.Mana);

        // Mostly it saves up, so that its greater skills are seen too.
        return best is not null && random.NextDouble() < Math.Pow(best.Mana / 80.0, 1.5) ? best : null;
    }

    public static Move ChooseMove(Board board, Fighter self, double wit, Random random)
    {
        var moves = board.Moves().ToArray();
        random.Shuffle(moves);
        return random.NextDouble() < wit ? moves.MaxBy(move => board.Foresee(move).Sum(line => Worth(line, self))) : moves[0];
    }

    static bool IsUseful(Skill skill, Fighter self) => skill.Effect switch
    {
        SkillEffect.Heal => self.CanHeal && self.HealthShare < 0.6,
        SkillEffect.Shield => self.Shield == 0,
        _ => true,
    };

    static double Worth((Cell Kind, int Length) line, Fighter self) => (line.Length > 3 ? 10 : 0) + line.Length * line.Kind switch
    {
        Cell.Sword or Cell.BloodSword => 3,
        Cell.Heart => self.CanHeal ? 4 * (1 - self.HealthShare) : 0,
        Cell.Mana => self.Mana < self.Stats.Mana ? 2 : 0,
        Cell.Provisions or Cell.Clover => 1.5,
        _ => 0.5,
    };
}
