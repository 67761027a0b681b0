namespace TamHe.LocalServer.World;

/// <summary>One copy of a map: a numbered area of a shared map, or the copy that belongs to one character.</summary>
sealed record Room(GameMap Map, int Area, string? OwnerId = null);

/// <summary>A player in a room, and the point they last walked towards.</summary>
/// <param name="company">How many were there before them.</param>
sealed class Visitor(Connection connection, Room room, int company)
{
    const double GoldenAngle = 2.4;

    public Connection Connection => connection;
    public Room Room { get; set; } = room;

    /// <summary>Until their first step, newcomers are shown beside the start point, or each would hide the other.</summary>
    public (double X, double Y) Position { get; set; } =
        (1.2 * Math.Cos(company * GoldenAngle), room.Map.StartY - 0.7 * Math.Abs(Math.Sin(company * GoldenAngle)));

    public object View(Work work)
    {
        var character = work.Get<Character>(connection.CharacterId);
        return new
        {
            socketId = connection.Id,
            name = Roster.NameOf(work, character),
            level = character.Level,
            clothes = Roster.Clothes(character.Worn.Select(box => box.Item)),
            position = new { x = Position.X, y = Position.Y },
        };
    }
}

/// <summary>Announced on every join, also when a player joins the room they are already in.</summary>
sealed record VisitorJoined(Visitor Visitor);

/// <summary>Announced once the visitor is no longer among those of the room.</summary>
sealed record VisitorLeft(Visitor Visitor);
