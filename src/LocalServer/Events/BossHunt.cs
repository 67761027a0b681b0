/*
 * Runs a world boss whose health is shared by all challengers. A "fight-boss" event builds an
 * opponent from the wounds stored so far and hands it to Arena; when a MatchEnded announcement
 * comes back, the damage goes into those wounds, the character's lifetime total and the event
 * tally. The shared state is a single BossWounds record under the boss's id, reached through
 * WoundsNow, which also revives the boss once its return time has come.
 */
using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.Events;

/// <summary>The world boss. All wear down the same health, but its blows suit each challenger's level.</summary>
sealed class BossHunt : IFeature
{
    public static readonly Monster Boss = ContentFiles.Read<Monster>("events/boss");

    public void Map(Routes routes)
    {
        routes.Get("/bot/{id}", call => new { botInfo = Opponent(call, call.Query["id"].Text()).View() });
        routes.On("fight-boss", call => call.Emit(call.Connection, "fight-boss", Challenge(call)));
        routes.When<MatchEnded>(CountDamage);
        routes.DeleteWithCharacter<BossDamage>();
    }

    static Bot Opponent(Call call, string botId)
    {
        Refusal.Unless(botId == Boss.Id, "Không tìm thấy Boss", 404);
        var bot = Bot.Scaled(Boss.Id, Boss.Name, call.Character.Level, Boss.Strength);
        // Scaling by level sets the boss's blows, but its health is put back to the common figure:
        // with 1000 health and 300 taken, each challenger starts against 700 of 1000.
        return bot with
        {
            Stats = bot.Stats with { Health = Boss.Health },
            Health = Boss.Health - WoundsNow(call).Taken,
            Class = Boss.Class,
            Avatar = Boss.Id,
            MaxTurns = Boss.Turns,
        };
    }

    static object Challenge(Call call)
    {
        // A Refusal becomes the payload of the "fight-boss" reply, so the client hears the reason
        // on the event it is waiting for; other exceptions pass through.
        try
        {
            var boss = Opponent(call, call.Body["botId"].Text());
            Refusal.Unless(GameEvent.Get(call.Body["fromEvent"]).BotId == boss.Id, "Không tìm thấy Boss");
            Refusal.Unless(boss.Health > 0, $"{boss.Name} đã bị hạ. Hãy quay lại sau ít phút!");
            Refusal.Unless(call.Character.LivesAt(call.Now) > 0, Arena.NoLives);
            return call.Feature<Arena>().OpenBoss(call, call.Connection, boss);
        }
        catch (Refusal refusal)
        {
            return new { error = true, message = refusal.Message };
        }
    }

    // A wound stays a wound, so it counts even if the challenger then runs away.
    static void CountDamage(Work work, MatchEnded match)
    {
        if (match is not { Mode: MatchMode.Boss, Players: [var hunter] }) return;

        var wounds = WoundsNow(work);
        // Matches can overlap, each begun from its own reading of the health, so their sum may
        // exceed it. The cap keeps the equality test below exact, while the totals after it count
        // the damage in full.
        wounds.Taken = Math.Min(Boss.Health, wounds.Taken + hunter.DamageDealt);
        // Only the first killing blow sets the time; a match that ends later does not put off the
        // return.
        if (wounds.Taken == Boss.Health) wounds.HealedAt ??= work.Now.AddMinutes(Boss.MinutesToReturn);
        work.GetOrAdd<BossDamage>(hunter.Character.Id).Total += hunter.DamageDealt;
        Participation.Count(work, hunter.Character.Id, Deed.BossDamage, hunter.DamageDealt);
    }

    static BossWounds WoundsNow(Work work)
    {
        var wounds = work.GetOrAdd<BossWounds>(Boss.Id);
        // Comparing a null HealedAt gives false, so a living boss keeps its wounds. Once the time
        // is reached, the empty record replaces the old one under the same id.
        return wounds.HealedAt <= work.Now ? work.Add(new BossWounds { Id = Boss.Id }) : wounds;
    }

    /// <param name="Id">Also the id of its look.</param>
    public sealed record Monster(
        string Id, string Name, string Class, int Health, double Strength, int Turns, int MinutesToReturn);

    public sealed class BossWounds : Record
    {
        public int Taken { get; set; }

        /// <summary>Set when it is slain.</summary>
        public DateTimeOffset? HealedAt { get; set; }
    }
}
