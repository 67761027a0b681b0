using TamHe.Game.World.Npc;

namespace TamHe.Game.Community.Offering;

/// <summary>Tends the market's altar, where offerings become trays.</summary>
sealed class NPCDoiLeVat : NPCShopBasic
{
    public static void ClickDoiVatPham() => PopupManager.Open<UIDoiVatPham>();

    protected override View Build() => Stand(NpcPost.DoiLeVat, MenuButton("Đổi vật phẩm", ClickDoiVatPham));
}
