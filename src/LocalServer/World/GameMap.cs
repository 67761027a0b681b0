using TamHe.LocalServer.Battle;

namespace TamHe.LocalServer.World;

/// <param name="Template">The client's room for it.</param>
/// <param name="Shared">Its visitors see each other. Otherwise each has a copy of their own.</param>
/// <param name="StartY">Where the client's room puts a newcomer, on its middle line.</param>
sealed record GameMap(string Id, string Name, string Description, string Template, bool Shared, double StartY, Spot[] Spots)
{
    public static readonly IReadOnlyList<GameMap> All = ContentFiles.Read<GameMap[]>("maps");

    public static GameMap Market => All[0];

    public static GameMap Get(string id) =>
        All.FirstOrDefault(map => map.Id == id) ?? throw new Refusal("Không tìm thấy bản đồ.", 404);

    public object View() => new
    {
        map_id = Id,
        name = Name,
        description = Description,
        avatar = Template,
        type = Shared ? "multiplayer" : "single",
    };
}

/// <summary>Where a monster stands, and what it is.</summary>
/// <param name="Drop">The item that it may leave behind.</param>
sealed record Spot(
    string Id, string Name, string Avatar, int Level, double X, double Y, string Drop,
    string Class = "HOA", double Scale = 1, double Strength = 1)
{
    public Bot Bot => Bot.Scaled(Id, Name, Level, Strength) with { Avatar = Avatar, Class = Class };

    // Monsters are drawn facing right; those on the right turn to face the path.
    public object View(GameMap map) => new
    {
        map_point_id = Id,
        map_id = map.Id,
        map_name = map.Name,
        point_x = X,
        point_y = Y,
        bot_id = Id,
        bot = Bot.View(),
        attribute = new { scaleY = Scale, scaleX = X > 0 ? -Scale : Scale },
    };
}
