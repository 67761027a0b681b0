namespace TamHe.Game.Economy.Inventory;

/// <summary>The inventory calls. They name an item by its id and level, not by its box.</summary>
static class InventoryService
{
    /// <summary>The boxes by key, in the reply's order. However many there are, they are read off the frame loop.</summary>
    public static async Task<OrderedDictionary<string, ItemInventoryModel>> Boxes(
        CancellationToken wanted, params string[] excludedTypes)
    {
        var boxes = await Api.Get("/inventory/items", ReadBoxes, [.. excludedTypes.Select(type => ("exclude", (object?)type))]);
        wanted.ThrowIfCancellationRequested();
        return boxes;
    }

    // Wearing and using differ only in the case of a letter.
    public static Task Wear(string? id, int level) => Api.Post("/inventory/UseItems", ListOf(id, level));

    public static Task Use(string? id, int level) => Api.Post("/inventory/useItems", ListOf(id, level));

    public static Task Unwear(string? id, int level) => Api.Post("/inventory/unUseItems", ListOf(id, level));

    public static Task<ItemInventoryModel> Detail(string? id, int level) =>
        Api.Post<ItemInventoryModel>("/inventory/getDetailItem", One(id, level));

    public static Task Merge(string? id, int level) => Api.Post("/inventory/mergeItem", One(id, level));

    /// <summary>The body of a call about one item.</summary>
    public static JsonObject One(string? id, int level) => new() { ["item"] = Reference(id, level) };

    static JsonObject ListOf(string? id, int level) => new() { ["items"] = new JsonArray(Reference(id, level)) };

    static OrderedDictionary<string, ItemInventoryModel> ReadBoxes(Json reply)
    {
        var boxes = new OrderedDictionary<string, ItemInventoryModel>();
        foreach (var (key, box) in reply["items"].Members) boxes[key] = box.To<ItemInventoryModel>();
        return boxes;
    }

    static JsonObject Reference(string? id, int level) => new() { ["itemId"] = id, ["level"] = level };
}
