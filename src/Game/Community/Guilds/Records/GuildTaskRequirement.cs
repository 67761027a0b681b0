namespace TamHe.Game.Community.Guilds.Records;

/// <summary>What a contribution takes and gives. Without a positive limit it may be made any number of times.</summary>
sealed class GuildTaskRequirement
{
    [Wire("type_contribute")] public string? TypeContribute { get; init; }
    [Wire("amount_require")] public float AmountRequire { get; init; }
    [Wire("amount_contribute")] public float AmountContribute { get; init; }
    [Wire("limit_contribute")] public int LimitContribute { get; init; }
}
