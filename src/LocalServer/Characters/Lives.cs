namespace TamHe.LocalServer.Characters;

/// <summary>A defeat costs a life; lives come back one at a time.</summary>
static class Lives
{
    public static readonly TimeSpan Refill = TimeSpan.FromMinutes(3);

    public static int LivesAt(this Character character, DateTimeOffset now) =>
        Character.MaxLives - (int)Math.Clamp(Math.Ceiling((character.LivesFullAt - now) / Refill), 0, Character.MaxLives);

    /// <summary>Null while the lives are full.</summary>
    public static DateTimeOffset? NextLifeAt(this Character character, DateTimeOffset now) =>
        character.LivesFullAt <= now ? null : character.LivesFullAt - Refill * (Character.MaxLives - character.LivesAt(now) - 1);

    public static void LoseLife(this Character character, DateTimeOffset now)
    {
        if (character.LivesAt(now) > 0)
            character.LivesFullAt = (character.LivesFullAt > now ? character.LivesFullAt : now) + Refill;
    }
}
