using TamHe.Game.World.Zones;

namespace TamHe.Game.World.Npc;

/// <summary>Keeps the area switcher open while the avatar stands at him.</summary>
sealed class NPCKhuVuc : NPCShopBasic
{
    public override void OpenMenu()
    {
        base.OpenMenu();
        PopupManager.Open<UIChuyenKhu>();
    }

    public override void CloseMenu()
    {
        base.CloseMenu();
        PopupManager.HiddenPopup("UIChuyenKhu");
    }

    protected override View Build() => Stand(NpcPost.KhuVuc);
}
