using TamHe.Game.World.Npc;

namespace TamHe.Game.Economy.Market;

/// <summary>Keeps the stalls where players sell to one another.</summary>
sealed class NPCChoTroi : NPCShopBasic
{
    public static void ClickChoTroi() => PopupManager.Open<UIChoTroi>();

    public static void ClickGiangHang() => PopupManager.Open<UITreoBanHang>();

    protected override View Build() =>
        Stand(NpcPost.ChoTroi, MenuButton("Dạo chợ", ClickChoTroi), MenuButton("Gian hàng của tôi", ClickGiangHang));
}
