namespace TamHe.Game.Economy.Inventory;

/// <summary>The inventory calls. They name an item by its id and level, not by its box.</summary>
static class InventoryService
{
    const int BoxesPerFrame = 32;

    /// <summary>The boxes by key, in the reply's order. A large inventory is read over several frames.</summary>
    public static async Task<OrderedDictionary<string, ItemInventoryModel>> Boxes(
        CancellationToken wanted, params string[] excludedTypes)
    {
        var reply = await Api.Get("/inventory/items", [.. excludedTypes.Select(type => ("exclude", type))]);
        var boxes = new OrderedDictionary<string, ItemInventoryModel>();
        foreach (var (key, box) in reply["items"].Members)
        {
            boxes[key] = box.To<ItemInventoryModel>();
            if (boxes.Count % BoxesPerFrame == 0) await Clock.Frames(1, wanted);
        }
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

    static JsonObject Reference(string? id, int level) => new() { ["itemId"] = id, ["level"] = level };
}
