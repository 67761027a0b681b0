namespace TamHe.Game.Economy.Inventory;

/// <summary>For the boxes that a player picks. They go by their ids, since each reload makes new records of them.</summary>
static class BoxChoice
{
    public static bool IsAmong(this ItemInfoModel box, List<ItemInfoModel> chosen) =>
        chosen.Exists(other => other.BoxId == box.BoxId);

    public static JsonArray Ids(this IEnumerable<ItemInfoModel> chosen) => [.. chosen.Select(box => (JsonNode?)box.BoxId)];
}
