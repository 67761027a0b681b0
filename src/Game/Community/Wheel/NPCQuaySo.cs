/*
 * Gives the market's wheel keeper a stand with one button, which opens the wheel popup.
 */
using TamHe.Game.World.Npc;

namespace TamHe.Game.Community.Wheel;

/// <summary>Keeps the market's lucky wheel.</summary>
sealed class NPCQuaySo : NPCShopBasic
{
    public static void ClickQuaySo() => PopupManager.Open<UIQuaySo>();

    protected override View Build() => Stand(NpcPost.QuaySo, MenuButton("Vòng quay may mắn", ClickQuaySo));
}
