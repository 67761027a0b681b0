/*
 * Handles the requests about a character's items. The client names a box by item id and level, and
 * Find resolves that among either the worn or the unworn boxes. ForEach does so for a list of
 * references and applies Wear, Use or taking off to each. Detail and Merge work on a single unworn
 * box and its item's recipe.
 */
namespace TamHe.LocalServer.Inventory;

/// <summary>Lists a character's boxes, and wears, uses and merges what is in them.</summary>
sealed class Belongings : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/inventory/items", List);

        // The case of the first letter is all that tells wearing from using.
        routes.Post("/inventory/UseItems", call => ForEach(call, worn: false, Wear));
        routes.Post("/inventory/useItems", call => ForEach(call, worn: false, Use));
        routes.Post("/inventory/unUseItems", call => ForEach(call, worn: true, (_, box) => box.Worn = false));
        routes.Post("/inventory/getDetailItem", Detail);
        routes.Post("/inventory/mergeItem", Merge);
    }

    static object List(Call call)
    {
        // Without an exclude parameter the list is empty and all boxes are shown.
        var excluded = call.Query["exclude"].OptionalText()?.Split(',') ?? [];
        var boxes = call.Character.Boxes.Where(box => !excluded.Contains(box.Item.Type)).BestFirst();
        return new { items = boxes.ToDictionary(box => box.Id, box => box.View()) };
    }

    /// <summary>
    /// Several boxes can match, and the first is taken. The worn flag keeps apart a worn item and a
    /// spare of the same level.
    /// </summary>
    static Box Find(Call call, Args reference, bool worn = false)
    {
        var (id, level) = (reference["itemId"].Text(), reference["level"].Int());
        return call.Character.Boxes.Find(box => box.ItemId == id && box.Level == level && box.Worn == worn)
            ?? throw new Refusal("Không tìm thấy vật phẩm.", 404);
    }

    static object ForEach(Call call, bool worn, Action<Call, Box> action)
    {
        // Each reference is looked up after the previous action has run. Naming a sword twice to
        // wear it, with only one at hand, ends in a 404, because the first pass has made it worn.
        foreach (var reference in call.Body["items"].Items()) action(call, Find(call, reference, worn));
        return Wire.Ok;
    }

    static void Wear(Call call, Box box)
    {
        var (character, needs) = (call.Character, box.Item.Requires);
        // Must come before the loop below: items without a slot all have null there, so they would
        // match one another.
        Refusal.Unless(box.Item.Slot is not null, "Vật phẩm này không thể mặc.");
        Require(character.Strength, needs.Strength, "sức mạnh");
        Require(character.Agility, needs.Agility, "nhanh nhẹn");
        Require(character.Intelligence, needs.Intelligence, "trí tuệ");
        // The loop includes the box itself, so it puts on the new item and takes off whatever else
        // is in the slot.
        foreach (var other in character.Boxes.Where(other => other.Item.Slot == box.Item.Slot)) other.Worn = other == box;
    }

    static void Require(int points, int needed, string stat) =>
        Refusal.Unless(points >= needed, $"Cần {needed} điểm {stat} để mặc vật phẩm này.");

    static void Use(Call call, Box box)
    {
        var (character, item) = (call.Character, box.Item);
        Refusal.Unless(item.Type == ItemType.Usable, "Vật phẩm này không thể sử dụng.");
        character.Take(box);
        foreach (var prize in item.Grants) prize.GrantTo(call, character);
        if (!item.RestoresLives) return;

        Refusal.Unless(character.LivesAt(call.Now) < Character.MaxLives, "Số mạng của bạn đang đầy.");
        // LivesAt works the lives out for a given moment, so moving this time to now refills them
        // without storing a count.
        character.LivesFullAt = call.Now;
    }

    static object Detail(Call call)
    {
        var box = Find(call, call.Body["item"]);
        // The local's name becomes the property name in the anonymous object below, and so the
        // name in the reply; renaming it changes the wire.
        var require_material =
            from need in box.Item.Recipe
            let material = Item.Get(need.Key)
            select new
            {
                item = material.View(),
                level_number = 0,
                avatar = material.Avatar,
                description = material.Description,
                quantity = need.Value,
                currentQuantity = call.Character.Count(material.Id),
                rate = material.Rarity,
            };
        return Wire.Merge(
            box.View(), new { level_item_info = Wire.Merge(box.Item.LevelView(box.Level), new { require_material }) });
    }

    static object Merge(Call call)
    {
        // Only the item behind the box matters from here on. The box itself is used up only as far
        // as the recipe names its item.
        var (character, piece) = (call.Character, Find(call, call.Body["item"]).Item);
        Refusal.Unless(piece.Makes is not null, "Vật phẩm này không thể ghép.");
        foreach (var (id, quantity) in piece.Recipe)
        {
            // Counts by item id over the whole character, not just the box that the client named.
            Refusal.Unless(character.Count(id) >= quantity, $"Bạn chưa đủ nguyên liệu: {Item.Get(id).Name}.");
            character.Take(id, quantity);
        }
        character.Give(Item.Get(piece.Makes));
        return Wire.Ok;
    }
}
