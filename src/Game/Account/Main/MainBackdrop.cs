using TamHe.Game.Story.Maps;
using TamHe.Game.World;

namespace TamHe.Game.Account.Main;

/// <summary>What is seen through the main screen when no map is. It lies in the world, so that a map covers it.</summary>
sealed class MainBackdrop : Component
{
    Node scenery = null!;

    protected override void OnCreate()
    {
        scenery = Stage.Current.World.Add(Pixels(Scenery.Dusk()));
        scenery.SendToBack();
    }

    protected override void OnLateUpdate()
    {
        scenery.SetActive(WorldSpaceManager.instance?.objRoomMap is null && MapFollowPlayer.instance is not { IsShown: true });
        scenery.WorldPosition = Stage.Current.Camera.Node.WorldPosition;
    }

    protected override void OnDestroy() => scenery.Destroy();
}
