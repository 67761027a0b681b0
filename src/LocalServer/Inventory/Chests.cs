/*
 * Shows the chests a character holds and opens them one at a time. Both sides rely on the counts
 * in Character.Chests, where a missing entry means none.
 */
namespace TamHe.LocalServer.Inventory;

/// <summary>Lists a character's chests and opens them.</summary>
sealed class Chests : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/trunk/listTrunk", call => new
        {
            trunks = from chest in Chest.All
                     let quantity = call.Character.Chests.GetValueOrDefault(chest.Id)
                     where quantity > 0
                     select new { trunk = chest.View(quantity), quantity },
        });
        routes.Post("/trunk/openTrunk", Open);
    }

    static object Open(Call call)
    {
        var (character, chest) = (call.Character, Chest.Get(call.Body["trunkId"].Text()));
        Refusal.Unless(character.Chests.GetValueOrDefault(chest.Id) > 0, "Bạn không còn rương này.");
        // The check above ensures that the key exists and the count stays at zero or more. A chest
        // at zero keeps its entry, which the listing leaves out.
        character.Chests[chest.Id]--;
        return new { items = chest.OpenFor(call, character).Select(prize => prize.EntryView()) };
    }
}
