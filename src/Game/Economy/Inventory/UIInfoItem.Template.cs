namespace TamHe.Game.Economy.Inventory;

[Template("Prefabs/UI/Kho/")]
sealed partial class UIInfoItem
{
    Image avatar = null!, bgRate = null!;
    Label txtName = null!, txtInfo = null!;
    Button btnUp = null!, btnWear = null!, btnThao = null!, btnUse = null!;
    View objMenus = null!;

    protected override View Build() =>
        Dialog("Vật phẩm",
            Row(
                (bgRate = Picture("economy/cells/frame")).Holding(
                    Icon("ui/kit/glow", 210).Faded(0.6f),
                    avatar = Icon(164).Bobbing(6, 2.4f)),
                txtName = Title(size: 40).Left().Growing()).Spaced(32),
            Card(Column(txtInfo = Text(size: 38).Left()).Padded(12, 12)),
            objMenus = Row(
                btnWear = Button("Mặc", ClickWear),
                btnThao = Button("Tháo", ClickThao, Tone.Cinnabar),
                btnUse = Button("Sử dụng", ClickUse),
                btnUp = Button("Nâng cấp", ClickUp, Tone.Gold)).Spaced(40));
}
