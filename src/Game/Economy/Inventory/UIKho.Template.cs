/*
 * Lays out the inventory screen: the worn slots on both sides of the figure's pedestal, the stats
 * and skills next to them, and the tabbed boxes below. The figure itself is not built here; it is
 * only held at the pedestal's position.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Account.Stats;
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Inventory;

[Template("Prefabs/UI/Kho/")]
sealed partial class UIKho
{
    readonly ItemWeared[] wearedList = ItemWeared.MakeSlots();
    /// <summary>
    /// A button's place is the index that LoadSkills asks SkillManager for, here 0 to 2.
    /// </summary>
    readonly ButtonSkillInTaoNhanVat[] btnSkills =
        [.. Enumerable.Range(0, 3).Select(_ => Make<ButtonSkillInTaoNhanVat>().Sized(112))];

    UIInfoStats infoStats = null!;
    Image avatarClass = null!;
    View tfListWeared = null!, pedestal = null!, objectSkill = null!;

    // It has a backdrop of its own instead of a veil, so that the map behind is not drawn while the list scrolls.
    protected override View Build() =>
        Group(
            Solid(Color.Hex(0x24100b)).Fill(),
            Picture(ArtNames.Economy.Scenes.Eaves).Pin(Anchor.Top),
            Page().Fill(36, 130, 36, Theme.BottomBarHeight + 20)).Fill().Covering();

    /// <summary>
    /// The order of the tab names must match the numbers in Lists, where pieces, the last tab, are
    /// number 3. The first three worn slots go to the left and the rest to the right.
    /// </summary>
    Node Page() =>
        PlainPaper(Heading("Kho đồ"), btnClose = CloseButton(),
            Row(
                tfListWeared = Picture(ArtNames.Economy.Scenes.Wardrobe).Holding(
                    avatarClass = Icon(80).Pin(Anchor.TopLeft, 16, -74),
                    pedestal = Group(objectSkill = Group().At(0, -300)).Pin(Anchor.Bottom, 0, 54),
                    SlotColumn(wearedList[..3]).Pin(Anchor.BottomLeft, 14, 14),
                    SlotColumn(wearedList[3..]).Pin(Anchor.BottomRight, -14, 14)),
                Column(infoStats = Make<UIInfoStats>(), Row(btnSkills).Spaced(10)).Spaced(16).Growing()).Spaced(12),
            Browser("Ngăn này còn trống", "Trang bị", "Diện mạo", "Hỗ trợ", "Mảnh"));

    static View SlotColumn(ItemWeared[] slots) => Column([.. slots.Select(slot => slot.Sized(112))]).Spaced(6);
}
