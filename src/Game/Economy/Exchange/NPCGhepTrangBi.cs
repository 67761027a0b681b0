using TamHe.Game.World.Npc;

namespace TamHe.Game.Economy.Exchange;

/// <summary>The market's smith, who melts old items down for points and forges new ones for them.</summary>
sealed class NPCGhepTrangBi : NPCShopBasic
{
    public static void ClickGhepTrangBi() => PopupManager.Open<UIChonTrangBiGhep>();

    public static void ClickTachTrangBi() => PopupManager.Open<UITachTrangBi>();

    protected override View Build() =>
        Stand(NpcPost.GhepTrangBi, MenuButton("Đổi trang bị", ClickGhepTrangBi), MenuButton("Tách trang bị", ClickTachTrangBi));
}
