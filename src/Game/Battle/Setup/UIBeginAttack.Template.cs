/*
 * Lays out the setup screen and assigns the fields that the rest of the class drives. The figures
 * group starts empty and is handed to the figure manager as the place for the fighters. The
 * searching label and the countdown are built hidden and appear only through RemoveAvatarEnemy and
 * ShowCountDown. The hint above the items takes its number from MostPicks, so it agrees with the
 * limit that Pick applies.
 */
namespace TamHe.Game.Battle.Setup;

[Template("Prefabs/InAttack/")]
partial class UIBeginAttack
{
    Label txtInfoPlayer = null!, txtInfoEnemy = null!, txtSearching = null!, textCountDown = null!;
    ListView scrollBuff = null!;
    Button btnDanh = null!, btnSkip = null!, btnThoat = null!;
    View figures = null!, objGroupTXTCountDown = null!;
    /// <summary>
    /// Pictures on the fight button that SetStatusBtnDanh greys along with it; one added to the
    /// button but not listed here would keep its colour.
    /// </summary>
    Image[] _imgBtnDanhs = [];

    protected override View Build()
    {
        // Built before the tree because the swords are attached to the button's own face; the row
        // below then only places it.
        btnDanh = Button("Đánh").Wide(420).Set(button => button.Caption!.Fill(110, 4, 40, 16));
        btnDanh.Face!.Holding(_imgBtnDanhs = [Icon(ArtNames.Battle.Hud.Swords, 130).Pin(Anchor.Left, 36, 16)]);

        return Group(
            Picture(ArtNames.Battle.Courtyard).Fill(),
            Ribbon(Heading("Giao đấu")).Pin(Anchor.Top, 0, -70),
            Icon(ArtNames.Ui.Kit.Rays, 460).At(0, 610).Tinted(Theme.Gold).Faded(0.6f).Spinning(14),
            Icon(ArtNames.Battle.Hud.Versus, 230).At(0, 610).Pulsing(),
            figures = Group(),
            txtInfoPlayer = Caption(size: 42).Sized(380, 130).At(-270, -60),
            txtInfoEnemy = Caption(size: 42).Sized(380, 130).At(270, -60),
            txtSearching = Caption("Đang tìm đối thủ...", 40).At(270, -40).Pulsing(0.05f).Hidden(),
            Paper(Heading("Vật phẩm hỗ trợ"), null,
                Text($"Chọn tối đa {MostPicks} báu vật mang vào trận", 34),
                scrollBuff = List(5, new(140, 140), "Bạn chưa có báu vật nào").Tall(176))
                .Wide(960).Pin(Anchor.Bottom, 0, 250),
            Row(btnThoat = Button("Thoát", tone: Tone.Cinnabar), btnSkip = Button("Bỏ qua", tone: Tone.Gold), btnDanh)
                .Spaced(50).Pin(Anchor.Bottom, 0, 90),
            // Above the fighters' names, and landing from no higher than it rests, so that it never covers them.
            objGroupTXTCountDown = Group(
                    Icon(ArtNames.Battle.Hud.Gong, 260),
                    textCountDown = Caption(size: 150).OneLine().Sized(210).At(0, 5))
                .At(0, 660).Playing(new Clip(0.35f).Scale(1.2f, 1, Ease.OutBack)).Hidden())
            .Fill().Covering();
    }
}
