namespace TamHe.LocalServer.Battle;

/// <summary>What cleared cells and skills do to the fighters. Powers are multiples of the actor's attack.</summary>
static class Combat
{
    public const int MostMight = 6;

    const double SwordPower = 0.5, BloodSwordPower = 0.36, DrainedShare = 0.4, HeartPower = 0.35;
    const double MightBonus = 0.15, CriticalFactor = 1.7, CharmFactor = 1.5;
    const int ManaPerCell = 6;

    // Blows grow heavier in a long fight, so that two healers cannot keep it up for ever.
    const int CalmTurns = 15;
    const double FuryPerTurn = 0.08;

    /// <param name="worth">What each cell counts for: more in a cascade, less when a skill cleared it.</param>
    /// <param name="skillPower">Struck in the same blow as the swords.</param>
    public static void Reap(Fighter actor, Fighter foe, List<Cell> cells, double worth, double skillPower, Random random)
    {
        foreach (var cell in cells) actor.Collected[cell]++;
        actor.Mana += (int)Math.Round(Count(Cell.Mana) * worth * ManaPerCell);
        actor.Heal(Count(Cell.Heart) * worth * HeartPower * actor.Stats.Damage);

        var draining = Count(Cell.BloodSword) * worth * BloodSwordPower;
        var power = skillPower + draining + Count(Cell.Sword) * worth * SwordPower;
        if (power > 0) actor.Heal(Strike(actor, foe, power, canMiss: skillPower == 0, random) * DrainedShare * draining / power);

        actor.Might = Math.Min(MostMight, actor.Might + (int)(Count(Cell.Provisions) * worth));
        actor.IsLucky |= Count(Cell.Clover) >= 3;

        int Count(Cell kind) => cells.Count(cell => cell == kind);
    }

    /// <summary>The cells that a skill clears: squares that don't overlap, or one group of single cells.</summary>
    public static List<Slot[]> Aim(Skill skill, Random random)
    {
        var squares = Board.Visible.Select(corner => Square(corner, skill.Size))
            .Where(s => s.All(slot => slot.IsVisible)).ToArray();
        var chosen = new List<Slot[]>();
        while (chosen.Count < skill.Areas)
        {
            var free = squares.Where(square => !chosen.Exists(taken => taken.Intersect(square).Any())).ToList();
            if (free.Count == 0) chosen.Clear();
            else chosen.Add(free[random.Next(free.Count)]);
        }
        return skill.Size == 1 ? [[.. chosen.SelectMany(square => square).OrderBy(slot => slot.Column)]] : chosen;
    }

    static Slot[] Square(Slot corner, int size) =>
        [.. Enumerable.Range(0, size * size).Select(i => new Slot(corner.Row + i / size, corner.Column + i % size))];

    /// <summary>Returns the health that the foe lost.</summary>
    static int Strike(Fighter actor, Fighter foe, double power, bool canMiss, Random random)
    {
        foe.Dodged = canMiss && !foe.IsFrozen && !actor.IsLucky && random.NextDouble() < foe.Stats.Dodge;
        if (foe.Dodged) return 0;

        actor.StruckCritically = actor.IsLucky || random.NextDouble() < actor.Stats.Critical;
        var force = power * actor.Stats.Damage * (1 + MightBonus * actor.Might);
        force *= 1 + FuryPerTurn * Math.Max(0, actor.TurnsBegun - CalmTurns);
        force *= 1 - foe.Stats.Armor / (foe.Stats.Armor + 2.0 * actor.Stats.Damage + 1);
        if (actor.StruckCritically) force *= CriticalFactor;
        if (actor.Satchel.IsInForce(Satchel.AttackCharm)) force *= CharmFactor;
        if (foe.Satchel.IsInForce(Satchel.GuardCharm)) force /= 2;
        (actor.Might, actor.IsLucky) = (0, false);

        var damage = Math.Max(1, (int)Math.Round(force));
        var blocked = Math.Min(foe.Shield, damage);
        var lost = Math.Min(foe.Health, damage - blocked);
        foe.Shield -= blocked;
        foe.Health -= lost;
        actor.DamageDealt += lost;
        return lost;
    }
}
