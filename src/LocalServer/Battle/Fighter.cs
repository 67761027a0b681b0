/*
 * Keeps the state of one side for the length of a match, built either from a connected player's
 * character or from a Bot. Exactly one of Connection and Bot is set, and the rest of the battle
 * code works on both alike. Combat and Match change the health, mana, shield and flags, while
 * Introduction and Status turn them into what clients are sent.
 */
namespace TamHe.LocalServer.Battle;

/// <summary>One side of a match, player or bot, and how it stands.</summary>
sealed class Fighter
{
    public const string BotId = "BOT";

    const int StartingMana = 20;

    /// <summary>
    /// Stays empty for a bot, whose looks travel in its own view instead.
    /// </summary>
    readonly object[] wornItems = [];

    public Fighter(Work work, Connection connection)
    {
        var character = work.Get<Character>(connection.CharacterId);
        (Connection, Name, Level) = (connection, Roster.NameOf(work, character), character.Level);
        Stats = Stats.Of(work, character);
        Skills = [.. Skill.Of(character.Class)];
        wornItems = [.. character.Worn.Select(box => box.View())];
        // Has to follow Stats, because the setter clamps to Stats.Health.
        Health = Stats.Health;
    }

    public Fighter(Bot bot)
    {
        (Bot, Name, Level, Stats) = (bot, bot.Name, bot.Level, bot.Stats);
        Skills = [.. Skill.Of(bot.Class)];
        // A wounded bot starts below its maximum; a starting health above the maximum is clamped
        // to it.
        Health = bot.Health ?? Stats.Health;
    }

    public Connection? Connection { get; }
    public Bot? Bot { get; }
    public string Id => Connection?.Id ?? BotId;
    public string Name { get; }
    public int Level { get; }
    public Stats Stats { get; }
    public IReadOnlyList<Skill> Skills { get; }
    public Satchel Satchel { get; } = new();

    /// <summary>
    /// Clamping lets callers add or subtract freely: at 360 of 372, a heal of 50 stops at 372.
    /// </summary>
    public int Health { get; set => field = Math.Clamp(value, 0, Stats.Health); }
    /// <summary>
    /// The initializer writes the backing field directly, not through the setter, so it can run
    /// before the constructor has assigned Stats.
    /// </summary>
    public int Mana { get; set => field = Math.Clamp(value, 0, Stats.Mana); } = StartingMana;
    /// <summary>
    /// The cast comes before the division; dividing the integers would give 0 for anyone below full
    /// health.
    /// </summary>
    public double HealthShare => (double)Health / Stats.Health;
    public bool CanHeal { get; init; } = true;
    public int Shield { get; set; }
    public bool IsFrozen { get; set; }

    /// <summary>Provisions eaten since its last blow.</summary>
    public int Might { get; set; }

    /// <summary>Its next blow is critical.</summary>
    public bool IsLucky { get; set; }

    /// <summary>What the blow just struck was, until the players have been told.</summary>
    public bool Dodged { get; set; }
    public bool StruckCritically { get; set; }

    public bool HasJoined { get; set; }
    public bool HasLeft { get; set; }

    /// <summary>Left before the match began, which costs no life.</summary>
    public bool LeftEarly { get; set; }
    public int TurnsBegun { get; set; }
    public int TimeOutsInARow { get; set; }
    public int DamageDealt { get; set; }
    /// <summary>
    /// Every kind starts at 0, so Combat.Reap can increment an entry without checking that it
    /// exists.
    /// </summary>
    public Dictionary<Cell, int> Collected { get; } = Enum.GetValues<Cell>().ToDictionary(kind => kind, _ => 0);

    public void Heal(double amount)
    {
        // Covers heart cells, drained health and healing skills alike, so a fighter with CanHeal
        // off gains from none of them. Halves round to the even number: 2.5 heals 2.
        if (CanHeal) Health += (int)Math.Round(amount);
    }

    public object Introduction(bool inTurn) => new
    {
        inTurn,
        health = Health,
        mana = Mana,
        maxHealth = Stats.Health,
        maxMana = Stats.Mana,
        level = Level,
        characterId = Connection?.CharacterId,
        extraInfo = new { name = Name, items = wornItems },
        itemSupports = Satchel.StockView(),
    };

    /// <param name="turnsLeft">The turns that whoever is in turn still has.</param>
    public object Status(bool inTurn, int turnsLeft) => new
    {
        inTurn,
        health = Health,
        mana = Mana,
        isMissDamage = Dodged,
        iC = StruckCritically ? 1 : 0,
        iB = Might >= Combat.MostMight ? 1 : 0,
        itemSupports = Satchel.StockView(),
        itemSupportsUsing = Satchel.BuffsView(),
        protectedRemaining = new { health = Shield },
        freezeTurn = IsFrozen ? turnsLeft : 0,
    };
}
