namespace TamHe.Game.Economy.Chests;

/// <summary>The chest calls. Each reply's list is its first member, whatever the key.</summary>
static class TrunkService
{
    public static Task<TrunkWrapper[]> List() => FirstList<TrunkWrapper>(Api.Get("/trunk/listTrunk"));

    public static Task<SubItem[]> Open(string? trunkId) =>
        FirstList<SubItem>(Api.Post("/trunk/openTrunk", new() { ["trunkId"] = trunkId }));

    /// <summary>A reply without a list reads as an empty one.</summary>
    static async Task<T[]> FirstList<T>(Task<Json> request) => (await request).Members.FirstOrDefault().Value.To<T[]>();
}
