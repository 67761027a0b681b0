using TamHe.Game.Economy.Cells;

namespace TamHe.Game.Economy.Inventory;

[Template("Prefabs/UI/Kho/")]
sealed partial class UIForge
{
    Image avatar = null!;
    Label txtName = null!, txtInfo = null!;
    ListView scrollListNguyenLieu = null!;

    protected override View Build() =>
        Dialog("Ghép mảnh",
            Row(
                Picture("economy/cells/frame").Tinted(Theme.Gold).Sized(220).Holding(avatar = Icon(152).Bobbing(6, 2.4f)),
                txtName = Title(size: 40).Left().Growing(),
                IconButton("ui/icons/info", ClickShowDescription, 88)),
            Card(Column(txtInfo = Text().Left()).Padded(12, 6)),
            Title("Nguyên liệu cần có", 38),
            scrollListNguyenLieu = Make(new ListView(Row(), "Không cần nguyên liệu")).Tall(ItemForge.Size.Y + 36),
            Button("Ghép", ClickForge));
}
