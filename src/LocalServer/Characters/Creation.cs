/*
 * Serves the default items and the skills that a new character is chosen from, and takes the
 * request that creates one. Create checks the outfit and the number of characters; Roster checks
 * the class and stores the result.
 */
namespace TamHe.LocalServer.Characters;

/// <summary>What a new character may choose from, and the making of one.</summary>
sealed class Creation : IFeature
{
    const int MostCharacters = 3;

    static readonly Item[] offered = [.. Item.All.Where(item => item.IsDefault)];

    public void Map(Routes routes)
    {
        routes.Get("/item/default", _ => new { message = "Thành công.", defaultItem = offered.Select(item => item.View()) });
        routes.Get("/skill", _ => Skill.All.Select(skill => skill.CatalogueView()));
        routes.Post("/character", Create);
    }

    static object Create(Call call)
    {
        var outfit = call.Body["items"].Items().ConvertAll(id => Item.Get(id.Text()));
        var slots = offered.Select(item => item.Slot).Distinct();
        // Both slot lists are sorted and compared whole, so a missing slot, or two items for the
        // same one, is refused just like an item that is not a default.
        Refusal.Unless(
            outfit.TrueForAll(item => item.IsDefault) && outfit.Select(item => item.Slot).Order().SequenceEqual(slots.Order()),
            "Hãy chọn một kiểu tóc, một đôi mắt, một trang phục và một vũ khí khởi đầu.");
        Refusal.Unless(
            Roster.Of(call, call.Account).Count < MostCharacters,
            $"Mỗi tài khoản chỉ có tối đa {MostCharacters} nhân vật.");
        return new { character = Roster.View(call, Roster.Create(call, call.Account, call.Body["class"].Text(), outfit)) };
    }
}
