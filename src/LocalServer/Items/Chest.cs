namespace TamHe.LocalServer.Items;

/// <param name="Id">Also the id of its icon.</param>
sealed record Chest(string Id, string Name, string Description)
{
    public static readonly IReadOnlyList<Chest> All = ContentFiles.Read<Chest[]>("chests");

    public static Chest Get(string? id) => All.FirstOrDefault(chest => chest.Id == id) ?? throw new Refusal("Không tìm thấy rương.", 404);

    public object View(int quantity) => new { trunk_id = Id, name = Name, description = Description, avatar = Id, quantity };
}
