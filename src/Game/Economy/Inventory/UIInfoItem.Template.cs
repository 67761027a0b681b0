/*
 * Lays out the item dialog over a row of four actions. The row is kept in objMenus so that it can
 * be hidden whole when none of its buttons applies.
 */
namespace TamHe.Game.Economy.Inventory;

[Template("Prefabs/UI/Kho/")]
sealed partial class UIInfoItem
{
    Button btnUp = null!, btnWear = null!, btnThao = null!, btnUse = null!;
    View objMenus = null!;

    protected override View Build() =>
        Dialog("Vật phẩm",
            Header(),
            Details(),
            objMenus = Row(
                btnWear = Button("Mặc", ClickWear),
                btnThao = Button("Tháo", ClickThao, Tone.Cinnabar),
                btnUse = Button("Sử dụng", ClickUse),
                btnUp = Button("Nâng cấp", ClickUp, Tone.Gold)).Spaced(40));
}
