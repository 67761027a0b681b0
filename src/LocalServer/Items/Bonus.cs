/*
 * Adds and scales stat bonuses, giving a new value each time, and shapes them for the client.
 */
namespace TamHe.LocalServer.Items;

/// <summary>What an item or a guild adds to a character's stats. The critical chance is a fraction.</summary>
sealed record Bonus(int Health = 0, int Mana = 0, int Damage = 0, int Armor = 0, double Critical = 0)
{
    public static Bonus operator +(Bonus a, Bonus b) =>
        new(a.Health + b.Health, a.Mana + b.Mana, a.Damage + b.Damage, a.Armor + b.Armor, a.Critical + b.Critical);

    /// <summary>
    /// At a factor of 1.4, 25 health becomes 35 and a critical chance of 0.05 becomes 0.07;
    /// rounding that fraction to a whole number would wipe it out.
    /// </summary>
    public static Bonus operator *(Bonus a, double factor) =>
        new(Scale(a.Health, factor), Scale(a.Mana, factor), Scale(a.Damage, factor), Scale(a.Armor, factor),
            Math.Round(a.Critical * factor, 3));

    public object View() => new
    {
        effectAtribute = new
        {
            characterHealthAdd = Health,
            characterManaAdd = Mana,
            characterDamageAdd = Damage,
            characterArmorAdd = Armor,
            characterCRAdd = Critical,
        },
    };

    /// <summary>
    /// Math.Round takes halves to the even number, so 2.5 gives 2.
    /// </summary>
    static int Scale(int amount, double factor) => (int)Math.Round(amount * factor);
}
