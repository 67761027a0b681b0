namespace TamHe.Game.Account.Creation;

/// <summary>What a new character may choose to wear.</summary>
sealed class DefaultItems
{
    [Wire("message")] public string? Message { get; set; }
    [Wire("defaultItem")] public ItemWithLevelInfoModel[] DefaultItem { get; set; } = [];
}
