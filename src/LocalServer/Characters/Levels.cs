/*
 * Sets what each level costs and gives, and turns experience gained into levels.
 */
namespace TamHe.LocalServer.Characters;

static class Levels
{
    public const int Max = 100;

    /// <summary>The experience that it takes to leave a level.</summary>
    public static long ExperienceAt(int level) => 60 + 40L * level + 2L * level * level;

    public static int StatPointsAt(int level) => 3 * (level - 1);

    public static void GainExperience(this Character character, long amount)
    {
        character.Experience += amount;
        // From level 1 with nothing, 250 pays 102 and then 148: level 3, none left over.
        while (character.Level < Max && character.Experience >= ExperienceAt(character.Level))
            character.Experience -= ExperienceAt(character.Level++);
        // At the top level this stops one short of the cost, at 24059.
        character.Experience = Math.Min(character.Experience, ExperienceAt(character.Level) - 1);
    }
}
