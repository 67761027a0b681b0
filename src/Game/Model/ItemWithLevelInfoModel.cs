namespace TamHe.Game.Model;

/// <summary>An item together with one of its levels.</summary>
class ItemWithLevelInfoModel : ItemModel
{
    [Wire("level_item_info")] public LevelItemInfo LevelItemInfo { get; set; } = new();
}
