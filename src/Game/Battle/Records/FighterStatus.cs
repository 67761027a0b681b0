namespace TamHe.Game.Battle.Records;

/// <summary>A fighter's state after what a play message or a time-out tells.</summary>
sealed class FighterStatus
{
    [Wire("health")] Json health { get; set; }

    // A flag is set only by a 1, as text or as a number; anything else leaves it unset.
    [Wire("iC")] string? critical { get; set; }
    [Wire("iS")] string? small { get; set; }
    [Wire("iB")] string? big { get; set; }

    [Wire(EventSocket.PROTECTED_REMAINING)] Json shield { get; set; }
    [Wire(EventSocket.freezeTurn)] Json frozen { get; set; }
    [Wire("itemSupportsUsing")] Json inUse { get; set; }

    public long Health => health.Long;

    /// <summary>Any health above none, a fraction of one included, lets the turn pass.</summary>
    public bool IsStanding => health.Double > 0;

    [Wire("mana")] public int Mana { get; set; }
    [Wire("isMissDamage")] public bool IsMissDamage { get; set; }
    [Wire("inTurn")] public bool InTurn { get; set; }
    [Wire("itemSupports")] public SupportStock[] ItemSupports { get; set; } = [];

    /// <summary>The support items in force, by the buff's key.</summary>
    public ById<BuffInUse> InUse => field ??= new(inUse);

    /// <summary>This fighter's hit in this message was critical.</summary>
    public bool IsCritical => critical == "1";

    /// <summary>The figure's size: big wins over small.</summary>
    public float Scale => big == "1" ? 1.5f : small == "1" ? 0.5f : 1;

    /// <summary>What a shield on this fighter still holds; null without a shield.</summary>
    public int? ShieldHealth => shield.Exists ? shield["health"].Int : null;

    public string ShieldText => shield.ToString();

    /// <summary>Turns left frozen; null when the status does not say.</summary>
    public int? FrozenTurns => frozen.Exists ? frozen.Int : null;
}
