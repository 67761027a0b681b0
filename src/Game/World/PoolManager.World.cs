using TamHe.Game.World;

namespace TamHe.Game.App;

sealed partial class PoolManager
{
    static readonly Template objWorldSpaceManagerInstall = Template.Of<WorldSpaceManager>();

    /// <summary>Enters the world: shows its root, making it first if there is none.</summary>
    public static void CreateWorldSpaceManager()
    {
        if (WorldSpaceManager.instance is { } world) world.SetActive(true);
        else instance.CreateObj("WorldSpaceManager", objWorldSpaceManagerInstall, null);
    }

    /// <summary>Whether an object of the key is out of the pool and shown.</summary>
    public static bool IsOut(string key) =>
        listPool.GetValueOrDefault(key)?.Exists(static node => node.IsActive && !node.IsDestroyed) == true;
}
