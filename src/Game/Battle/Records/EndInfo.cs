namespace TamHe.Game.Battle.Records;

/// <summary>A fighter's share of the end of a match: the outcome and what it won.</summary>
sealed class EndInfo
{
    // Both are read by their values, whether the server sends an object or an array.
    [Wire("collectedItems")] Json items { get; set; }
    [Wire("collectedTrunks")] Json trunks { get; set; }

    /// <summary>As it came, for the log.</summary>
    public Json Raw { get; set; }

    [Wire("status")] public string? Status { get; set; }
    [Wire("gold")] public int Gold { get; set; }
    [Wire("experience")] public int Experience { get; set; }

    public bool IsWin => Status == PLAY_BOT_TYPE.WIN;

    /// <summary>Each won item holds no more than the result screen shows of it.</summary>
    public ItemInfoModel[] CollectedItems => field ??=
    [
        .. items.Values.Select(entry => new ItemInfoModel
        {
            Item = { Type = entry["item"]["type"].Text },
            LevelItemInfo = entry["item_level_info"].To<LevelItemInfo>(),
            Quantity = entry["quantity"].Int,
        }),
    ];

    public TrunkModel[] CollectedTrunks => field ??= [.. trunks.Values.Select(entry => entry.To<TrunkModel>())];
}
