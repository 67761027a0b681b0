namespace TamHe.Game.Account.Creation;

/// <summary>The requests of making a character.</summary>
static class CreationService
{
    public static Task<DefaultItems> GetDefaultItems() => Api.Get<DefaultItems>("/item/default");

    /// <summary>The active skills of all classes, at their first level.</summary>
    public static Task<Json> GetSkills() => Api.Get("/skill", ("level", "1"), ("active", "true"));

    public static async Task<CharacterModel> Create(string className, IEnumerable<string?> itemIds)
    {
        var reply = await Api.Post("/character", new() { ["class"] = className, ["items"] = new JsonArray([.. itemIds]) });
        return reply["character"].To<CharacterModel>();
    }
}
