using TamHe.Game.Account.Stats;
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Inventory;

[Template("Prefabs/UI/Kho/")]
sealed partial class UIKho
{
    readonly ItemWeared[] wearedList = ItemWeared.MakeSlots();

    UIInfoStats infoStats = null!;
    View tfListWeared = null!;

    protected override View Build() =>
        Sheet("Kho đồ",
            Row(
                tfListWeared = Picture("economy/scenes/wardrobe").Holding(
                    SlotColumn(wearedList[..3]).Pin(Anchor.BottomLeft, 14, 16),
                    SlotColumn(wearedList[3..]).Pin(Anchor.BottomRight, -14, 16)),
                Column(infoStats = Make<UIInfoStats>()).Growing()).Spaced(12),
            Browser("Ngăn này còn trống", "Trang bị", "Diện mạo", "Hỗ trợ", "Mảnh"));

    static View SlotColumn(ItemWeared[] slots) => Column([.. slots.Select(slot => slot.Sized(116))]).Spaced(8);
}
