namespace TamHe.Game.Battle.Records;

/// <summary>A server bot, a monster or the event boss, as the fight's set-up and its screen show it.</summary>
sealed class BotInfo
{
    [Wire("damage")] Json damage { get; set; }
    [Wire("armor")] Json armor { get; set; }

    /// <summary>Sent back as it came when the fight is asked for.</summary>
    [Wire("botId")] public Json BotId { get; set; }

    /// <summary>Sent back as it came when the fight is asked for.</summary>
    [Wire("customDifficulty")] public Json CustomDifficulty { get; set; }

    [Wire("name")] public string? Name { get; set; }
    [Wire("level")] public int Level { get; set; }

    /// <summary>The look of a bot that its animator draws, when it wears no clothes.</summary>
    [Wire("avatar")] public string? Avatar { get; set; }

    [Wire("attribute")] public BotAttribute Attribute { get; set; } = new();

    // The bars, and the share of hits that land hard.
    [Wire("hp")] public long Hp { get; set; }
    [Wire("max_hp")] public long MaxHp { get; set; }
    [Wire("mp")] public long Mp { get; set; }
    [Wire("max_mp")] public long MaxMp { get; set; }
    [Wire("critical_rate")] public float CriticalRate { get; set; }

    /// <summary>The boss's wit, under the name that the other bot descriptions give it.</summary>
    [Wire("iq_level")] public Json IqLevel { get; set; }

    /// <summary>The boss's wit, as the boss's own reply names it.</summary>
    [Wire("iqLevel")] public Json BossIqLevel { get; set; }

    // The stats line shows these as the server wrote them.
    public string? DamageText => damage.Text;
    public string? ArmorText => armor.Text;

    public BotModel Stats() => new()
    {
        Damage = damage.Int,
        Armor = armor.Int,
        CriticalRate = CriticalRate * 100,
        Hp = Hp,
        MaxHp = MaxHp,
        Mp = int.CreateSaturating(Mp),
        MaxMp = int.CreateSaturating(MaxMp),
    };
}
