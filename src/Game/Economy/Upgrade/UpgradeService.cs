using TamHe.Game.Economy.Inventory;

namespace TamHe.Game.Economy.Upgrade;

/// <summary>The upgrade calls.</summary>
static class UpgradeService
{
    public static async Task<LevelItemInfo> NextLevel(ItemInfoModel box)
    {
        var reply = await Api.Post("/inventory/getItemWillUpgrade", InventoryService.One(box.Item.ItemId, box.LevelNumber + 1));
        BadReplyException.ThrowUnless(reply.Count > 0);
        return reply.To<LevelItemInfo>();
    }

    public static Task<CalculateUpgradeResponse> Rate(ItemInfoModel box, IEnumerable<ItemInfoModel> gems) =>
        Api.Post<CalculateUpgradeResponse>("/inventory/calculateRateUpgrade", Body(box, [], gems));

    /// <summary>Whether the roll succeeded.</summary>
    public static async Task<bool> Upgrade(
        ItemInfoModel box, IEnumerable<ItemInfoModel> materials, IEnumerable<ItemInfoModel> gems)
    {
        var reply = await Api.Post("/inventory/upgradeItem", Body(box, materials, gems));
        BadReplyException.ThrowUnless(reply.Has("success"));
        return reply["success"].Bool;
    }

    static JsonObject Body(ItemInfoModel box, IEnumerable<ItemInfoModel> materials, IEnumerable<ItemInfoModel> gems) => new()
    {
        ["item_id"] = box.Item.ItemId,
        ["level"] = box.LevelNumber,
        ["contribute_item_boxes"] = materials.Ids(),
        ["gem_boxes"] = gems.Ids(),
    };
}
