/*
 * Lays three slots over the dusk scenery; the list is paired with them in order, so a fourth
 * character would not appear.
 */
namespace TamHe.Game.Account.Selection;

[Template("Prefabs/UI/NhanVat/")]
sealed partial class UIChonNhanVat
{
    readonly ItemChonNhanVat[] itemChonNhanVats =
        [.. Enumerable.Range(0, 3).Select(i => Make<ItemChonNhanVat>().Named($"slot{i}"))];

    protected override View Build() =>
        Group(
            Scenery.Dusk(),
            Paper(Heading("Chọn nhân vật"), btnClose = CloseButton(), itemChonNhanVats).Wide(880).At(0, -20)).Fill().Blocking();
}
