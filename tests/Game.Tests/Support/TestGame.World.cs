using TamHe.Game.World;
using TamHe.Game.World.Avatars;
using TamHe.Game.World.Npc;
using TamHe.Game.World.Rooms;
using TamHe.LocalServer.World;

namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    // Clear of the main screen's bars and of its columns of chests and events.
    static readonly Rect freeScreen = new(210, 380, 660, 1150);

    public RoomMap Room => WorldSpaceManager.instance!.objRoomMap!;

    public PlayerBodyWorlSpace Avatar => WorldSpaceManager.player!;

    public IEnumerable<PlayerBodyWorlSpace> OtherAvatars =>
        Room.FindBelow<PlayerBodyWorlSpace>().Where(avatar => avatar is { IsShown: true, IsLocal: false });

    public IEnumerable<EnemyInPhoBang> ShownMonsters => Room.FindBelow<EnemyInPhoBang>().Where(monster => monster.IsShown);

    /// <summary>A new game whose player has logged in and stands in the market.</summary>
    public static TestGame InMarket()
    {
        var game = new TestGame();
        try
        {
            game.LogIn();
            game.EnterMarket();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>From the main screen, by the zone list unless the character's level has already led there.</summary>
    public void EnterMarket()
    {
        See("#UIButtonMain");
        if (!WorldSpaceManager.IsOpen)
        {
            Tap("#ClickKhuVuc");
            Tap("#ItemKhuVuc");
        }

        AwaitRoom("cho-troi");
    }

    /// <summary>Until the player stands in a map's room, has joined it, and the camera has settled.</summary>
    public void AwaitRoom(string mapId)
    {
        Until(() => Server.Read(work => work.Connections.Where(connection => connection.Id == SocketManager.Id)
            .Any(connection => work.Feature<Rooms>().Find(connection)?.Room.Map.Id == mapId)));

        // The room's players and monsters come after the seat, over the socket, and nothing on screen marks them all in.
        Sleep(1);
        AwaitCamera();
    }

    /// <summary>
    /// Until the camera has caught up with the avatar. It eases in fixed steps, which some frames lack, so it counts as
    /// settled once three frames in a row leave it within a tenth of a pixel.
    /// </summary>
    void AwaitCamera()
    {
        var (last, still) = (new Vector2(float.NaN), 0);
        Until(() =>
        {
            var now = CameraFollowPlayer.instance.Node.Position;
            still = Vector2.Distance(now, last) < 0.001f ? still + 1 : 0;
            last = now;
            return still >= 3;
        }, what: "the camera to settle");
    }

    /// <summary>Another player, standing in a shared map.</summary>
    public WirePlayer AddVisitor(string name, string mapId = "cho-troi")
    {
        var visitor = AddOther(name);
        visitor.Emit("join-map", new { map_id = mapId });
        return visitor;
    }

    /// <summary>Walks up to one of the market's NPCs by way of the square, which opens its menu.</summary>
    public TNpc WalkTo<TNpc>() where TNpc : NPCShopBasic
    {
        var (npc, square) = (Room.FindBelow<TNpc>().Single(), Room.tfPosStart.WorldPosition);
        WalkTo(square);
        WalkTo(npc.Node.WorldPosition + new Vector2(Math.Sign(square.X - npc.Node.WorldPosition.X), -0.1f));
        return npc;
    }

    /// <summary>Walks up to a monster, which opens its attack button.</summary>
    public void WalkToMonster(string spotId) =>
        WalkTo(ShownMonsters.Single(monster => monster.GetMapPoint()!.MapPointId == spotId).Node.WorldPosition
            - new Vector2(1, 0.2f));

    /// <summary>Walks in a straight line, by as many clicks on the ground as it takes. It ends early at a portal.</summary>
    public void WalkTo(Vector2 point)
    {
        for (var room = Room; Room == room && Vector2.Distance(Avatar.Node.WorldPosition, point) > 0.05f;)
        {
            Vector2? aim = null;
            Until(() => (aim = GroundTowards(point)) is not null, what: $"free ground towards {point}");
            Click(aim!.Value);
            Until(() => !Avatar.IsMove);
            AwaitCamera();
        }
    }

    Vector2? GroundTowards(Vector2 point)
    {
        for (var share = 1f; share > 0.01f; share *= 0.8f)
        {
            var screen = Stage.Camera.WorldToScreen(Vector2.Lerp(Avatar.Node.WorldPosition, point, share));
            if (freeScreen.Contains(screen) && Stage.Input.NodeAt(screen) is { Name: "ground" } hit && hit.IsWithin(Room.Node))
                return screen;
        }

        return null;
    }
}
