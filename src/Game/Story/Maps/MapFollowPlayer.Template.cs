/*
 * Builds the map's view from the Gazetteer: land, boats, roads, mists, places, the story marker,
 * clouds and the pawn, in that order from back to front. The places are made first, because Lay
 * links them and draws each road between their positions. OnFirstShow later finds the nodes and
 * paths below tfMap and fills the lookup tables.
 */
using TamHe.Game.Story.Pawn;

namespace TamHe.Game.Story.Maps;

[Template("Prefabs/Maps/")]
sealed partial class MapFollowPlayer
{
    const string Drawings = ArtNames.Story.Country.Path;
    const int Waypoints = 7;

    // Parsed ahead, a stretch of land does not stall the frame in which it scrolls into view.
    static readonly Lazy<Task> preparing =
        new(() => Task.Run(() => Art.Sheet(Drawings)!.Sprites.ToList().ForEach(tile => tile.Prepare())));

    Node tfMap = null!;
    ObjectChamThanCotTruyen objChamThan = null!;
    Button btnLocalPosition = null!;

    public NodePlayer playerTarget { get; private set; } = null!;

    protected override void OnCreate() => preparing.Value.Forget();

    protected override View Build()
    {
        var places = Gazetteer.Places().ToDictionary(place => place.ID);
        // Made into an array so that Lay runs just once for each road; it links nodes as it goes.
        var roads = Gazetteer.Roads.Select(road => Lay(road, places[road.From], places[road.To])).ToArray();
        return Group(
            tfMap = Group().Sized(Gazetteer.Size.X, Gazetteer.Size.Y).With(new MoveMap(this))
                .Holding(Art.Sheet(Drawings)!.Sprites.Select(Tile))
                .Holding(Boat(3420, 3620, 3.4f), Boat(3130, 4010, 4.1f), Boat(1690, 1440, 3.8f).Scaled(0.6f), Group(roads))
                .Holding(places.Values.Select(Mist))
                .Holding(places.Values)
                .Holding(objChamThan = Make<ObjectChamThanCotTruyen>().At(0, Gazetteer.Size.Y))
                .Holding(Enumerable.Range(0, 14).Select(Cloud))
                .Holding(playerTarget = Make<NodePlayer>()),
            btnLocalPosition = Button("Về chỗ cũ", ClickLocalPositon, Tone.Gold).Pin(Anchor.Bottom, 0, 420)).Fill().Covering();
    }

    // Every tile is drawn in the whole picture's coordinates.
    static SpriteView Tile(Sprite tile) => Figure().Set(view => view.Sprite = tile).Pin(Anchor.TopLeft);

    /// <summary>
    /// Kept on the place as well, so that NodeThanh.SetActive can show one and hide the other.
    /// </summary>
    static View Mist(NodeThanh place) =>
        place.Mist = Figure(ArtNames.Story.Places.Mist).Set(mist => mist.Node.Position = place.rect.Position)
            .Bobbing(8, 3 + place.ID.Length % 3);

    static Node Boat(float x, float y, float seconds) =>
        Group(Figure(ArtNames.Story.Places.Boat).Bobbing(8, seconds)).Set(boat => boat.Position = Gazetteer.Point(x, y));

    static SpriteView Cloud(int number)
    {
        var (size, start) = (Gazetteer.Size, number * 0.381f);
        // Splits the height into 14 lanes, as many as Build makes clouds: cloud 0 drifts at about
        // -2321 and cloud 13 at 2321. Across, a cloud runs from -2300 to 2300, so it wraps 300
        // pixels outside the map.
        var y = size.Y * ((number + 0.5f) / 14 - 0.5f);
        return Figure(ArtNames.Story.Places.Cloud).Faded(0.5f).Playing(new Clip(260 + number % 4 * 40, loops: true)
            .Track((cloud, t) => cloud.AnchoredPosition = new((size.X + 600) * ((t + start) % 1 - 0.5f), y)));
    }

    /// <summary>Joins two places by a winding path. Both hold its line, so that the later one to be revealed shows it.</summary>
    static BezierPath Lay(Road road, NodeThanh from, NodeThanh to)
    {
        var (start, end) = (from.rect.Position, to.rect.Position);
        var across = Vector2.Normalize(new(start.Y - end.Y, end.X - start.X));
        // Hidden until DelayShowLineMove finds both ends revealed.
        var line = new Node().Attach(new Trail(At, Vector2.Distance(start, end))).Hidden();
        from.Link(road.Side, to, line.Node);

        var path = Make(new BezierPath(from.ID, to.ID)).Holding(line);
        // Spaced from 1/8 to 7/8 of the way, in order from start to end; the ends are the places
        // themselves.
        for (var i = 1; i <= Waypoints; i++)
            path.controlPoints.Add(path.Node.Add(new Node { AnchoredPosition = At(i / (Waypoints + 1f)) }));
        return path;

        // Both sines are zero at the ends, so the road meets its places. With bow 35 and sway 30
        // it lies 35 pixels to the left halfway, and about 55 a quarter of the way.
        Vector2 At(float t) =>
            Vector2.Lerp(start, end, t) + across * (road.Bow * MathF.Sin(t * MathF.PI) + road.Sway * MathF.Sin(t * MathF.Tau));
    }
}
