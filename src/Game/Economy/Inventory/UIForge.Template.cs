/*
 * Lays out the merge dialog. Build creates scrollListNguyenLieu, so it has to run before SetInfo,
 * which clears that list and starts to refill it.
 */
using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Inventory;

[Template("Prefabs/UI/Kho/")]
sealed partial class UIForge
{
    ListView scrollListNguyenLieu = null!;

    protected override View Build() =>
        Dialog("Ghép mảnh",
            Header(IconButton(ArtNames.Ui.Icons.Info, ClickShowDescription, 88)),
            Details(),
            Title("Nguyên liệu cần có", 38),
            scrollListNguyenLieu = Make(new ListView(Row(), "Không cần nguyên liệu")).Tall(ItemForge.Size.Y + 36),
            Button("Ghép", ClickForge));
}
