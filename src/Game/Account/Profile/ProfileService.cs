/*
 * Wraps the character endpoints behind typed calls. Both point changes go through MovePoints and
 * return the character as the server now sees it, so callers redraw from the reply.
 */
namespace TamHe.Game.Account.Profile;

/// <summary>The requests that read and change the current character's points, class and name.</summary>
static class ProfileService
{
    public static Task<CharacterModel> GetStats() => Api.Get<CharacterModel>("/character/getStats");

    public static Task<CharacterModel> AddStatsPoint(int strength, int intelligence, int agility) =>
        MovePoints("/character/addStatsPoint", strength, intelligence, agility);

    public static Task<CharacterModel> MinusStatsPoint(int strength, int intelligence, int agility) =>
        MovePoints("/character/minusStatsPoint", strength, intelligence, agility);

    public static async Task<float> GetClassPrice()
    {
        var price = (await Api.Get("/character/priceSwapClass"))["price"];
        // Refuses a reply without a price here, before it is read as a number and offered to the
        // player as the cost.
        BadReplyException.ThrowUnless(price.Text is not null);
        return price.Float;
    }

    public static Task SwapClass(string className) => Api.Post("/character/swapClass", new() { ["new_class"] = className });

    public static Task Rename(string name) => Api.Post("/character/changeDisplayName", new() { ["new_display_name"] = name });

    /// <summary>
    /// The path sets the direction and the amounts stay positive: taking one strength point sends
    /// 1, 0, 0 to minusStatsPoint.
    /// </summary>
    static async Task<CharacterModel> MovePoints(ApiPath path, int strength, int intelligence, int agility)
    {
        var body = new JsonObject { ["strength"] = strength, ["intelligence"] = intelligence, ["agility"] = agility };
        return (await Api.Post<ResponseChangeStatPoint>(path, body)).Character;
    }
}
