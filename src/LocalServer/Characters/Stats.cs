/*
 * Works out a fighter's combat numbers from class, level, stat points and bonuses: one overload
 * gathers the bonuses of worn boxes and the guild, the other sums them and applies the formula.
 */
using TamHe.LocalServer.Guilds;

namespace TamHe.LocalServer.Characters;

/// <summary>What a fighter brings to a match. The two chances are fractions.</summary>
sealed record Stats(int Health, int Mana, int Damage, int Armor, double Critical, double Dodge)
{
    public int Power => Health + 10 * (Damage + Armor) + (int)(1000 * Critical);

    public static Stats Of(Work work, Character character) =>
        Of(character, character.Worn.Select(box => box.Bonus).Append(Guild.Of(work, character)?.Level.Bonus ?? new()));

    public static Stats Of(Character character, IEnumerable<Bonus> bonuses)
    {
        var bonus = bonuses.Aggregate(new Bonus(), (sum, next) => sum + next);
        var (health, mana, damage) = character.Class switch
        {
            "HOA" => (1.0, 100, 1.1),
            "LOI" => (1.05, 100, 1.05),
            _ => (1.1, 110, 1.0),
        };
        // The casts drop fractions before the bonus is added: class HOA at level 1 without stat
        // points or bonuses has (360 + 40) * 1.0 = 400 health and (18 + 2) * 1.1 = 22 damage.
        // Dodge takes no bonus and reaches its cap of 0.25 at 220 agility.
        return new Stats(
            Health: (int)((360 + 40 * character.Level) * health) + 8 * character.Strength + bonus.Health,
            Mana: mana + character.Intelligence + bonus.Mana,
            Damage: (int)((18 + 2 * character.Level) * damage + 0.5 * character.Strength + 0.4 * character.Intelligence)
                + bonus.Damage,
            Armor: character.Level + character.Agility / 2 + bonus.Armor,
            Critical: Math.Round(Math.Min(0.6, 0.05 + 0.002 * character.Agility + bonus.Critical), 3),
            Dodge: Math.Round(Math.Min(0.25, 0.03 + 0.001 * character.Agility), 3));
    }
}
