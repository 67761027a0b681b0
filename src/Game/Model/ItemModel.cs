namespace TamHe.Game.Model;

/// <summary>An item's definition.</summary>
class ItemModel
{
    [Wire("item_id")] public string? ItemId { get; set; }
    [Wire("item_name")] public string? ItemName { get; set; }
    [Wire("type")] public string? Type { get; set; }
    [Wire("sub_items")] public string? SubItems { get; set; }
    [Wire("limit")] public string? Limit { get; set; }
    [Wire("can_buy")] public int CanBuy { get; set; }
    [Wire("is_piece")] public bool IsPiece { get; set; }

    /// <exception cref="ArgumentException">The type names no member, as support items and gems do not.</exception>
    public ITEM_TYPE_ENUM CovertITEM_TYPEToEnum() => Enum.Parse<ITEM_TYPE_ENUM>(Type ?? "", ignoreCase: true);
}
