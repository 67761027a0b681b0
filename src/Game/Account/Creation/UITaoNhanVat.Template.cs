/*
 * Builds the character creation screen and fills the fields that the rest of the class works with.
 * Build assigns them while it lays out the tree, so they are null until it has run. ShowClass then
 * writes the chosen class's icon, name and description into them, and has to be called again
 * whenever the class changes.
 */
using TamHe.Game.Account.Figures;
using TamHe.Game.Account.Stats;

namespace TamHe.Game.Account.Creation;

[Template("Prefabs/UI/NhanVat/")]
sealed partial class UITaoNhanVat
{
    /// <summary>
    /// The same button serves both steps: it reads EnterText once the character is created, and
    /// goes back to CreateText when the screen is next shown.
    /// </summary>
    const string CreateText = "Tạo nhân vật", EnterText = "Vào game";
    /// <summary>
    /// The figure's holder, dais, rays and worn slots are placed relative to FeetAt, so changing it
    /// moves them together. The dais, for one, sits at 64 - 44 = 20.
    /// </summary>
    const float FigureSize = 1.6f, FeetAt = 64;

    /// <summary>
    /// Their order matters: ShowClass of the button type pairs them by position with the class's
    /// skill names.
    /// </summary>
    readonly ButtonSkillInTaoNhanVat[] btnSkills = ButtonSkillInTaoNhanVat.MakeThree();

    Image avatarClass = null!, avatarQuanAo = null!, avatarToc = null!, avatarTrangBi = null!, avatarMat = null!;
    Label txtClass = null!, txtClassInfo = null!;
    ListView scroll = null!;
    /// <summary>
    /// Holds the figure, not the skills: OnShown hands it to SetActiveAvatar as the place for the
    /// portrait.
    /// </summary>
    Node objSkill = null!;
    UIInfoStats infoStats = null!;
    Button btnCreate = null!, btnRetry = null!;

    /// <summary>
    /// The create and retry buttons share a row. Retry starts hidden, and LoadChoices shows one or
    /// the other depending on whether loading succeeded.
    /// </summary>
    protected override View Build() =>
        Group(
            Scenery.Dusk(),
            Icon(ArtNames.Ui.Kit.Rays, 1100).Tinted(Theme.Gold).Faded(0.4f).At(0, FeetAt + 250).Spinning(6),
            Picture(ArtNames.Account.Dais).At(0, FeetAt - 44),
            objSkill = Group().At(0, FeetAt - 300),
            Worn("Tóc", out avatarToc).At(-400, FeetAt + 400),
            Worn("Mắt", out avatarMat).At(-400, FeetAt + 160),
            Worn("Vũ khí", out avatarTrangBi).At(400, FeetAt + 400),
            Worn("Trang phục", out avatarQuanAo).At(400, FeetAt + 160),
            ClassChooser().Pin(Anchor.Top, 0, -150),
            Ribbon(Heading("Nhân vật mới")).Pin(Anchor.Top, 0, -22),
            btnClose = CloseButton().Pin(Anchor.TopRight, -24, -24),
            Paper(null, null,
                scroll = List(7, new(112, 128)).Tall(304),
                Row(
                    infoStats = Make<UIInfoStats>().Wide(440),
                    Column(
                        txtClassInfo = Text(size: 34).High(90),
                        Row(btnSkills).Spaced(12),
                        Text("Giữ để xem kỹ năng", 34).Tinted(Theme.Muted)).Spaced(10).Growing()),
                Row(
                    btnCreate = Button(CreateText, ClickCreate).Wide(520),
                    btnRetry = Button("Thử lại", LoadChoices, Tone.Gold).Wide(520).Hidden()))
                .Wide(1032).Pin(Anchor.Bottom, 0, 24))
            .Fill().Blocking();

    /// <summary>
    /// Returns the frame for the layout and hands out the inner icon, whose sprite Pick sets later.
    /// </summary>
    static Image Worn(string name, out Image icon) =>
        Picture(ArtNames.Ui.Kit.CardChosen).Sized(170).Holding(
            icon = Icon(0).Fill(16),
            Caption(name, 34).OneLine().Sized(220, 48).Pin(Anchor.Bottom, 0, -48));

    /// <summary>
    /// Both arrows use one picture, mirrored by a scale of -1 for the left. They pass -1 and 1 to
    /// ClickClass as the step.
    /// </summary>
    HorizontalLayout ClassChooser() =>
        Row(
            Pressable(Group(Icon(ArtNames.Ui.Icons.Arrow, 100).Scaled(-1, 1)).Sized(110), () => ClickClass(-1))
                .Named("btnPreviousClass"),
            Picture(ArtNames.Ui.Kit.Plaque).Sized(420, 124).Holding(
                avatarClass = Icon(156).Pin(Anchor.Left, -10),
                txtClass = Caption(size: 54).Tinted(Theme.Gold).OneLine().Fill(150, 0, 30, 4)),
            Pressable(Group(Icon(ArtNames.Ui.Icons.Arrow, 100)).Sized(110), () => ClickClass(1)).Named("btnNextClass"));

    /// <summary>
    /// The last description serves any class other than the two named, so a new class would show it
    /// until it gets its own case.
    /// </summary>
    void ShowClass()
    {
        avatarClass.Sprite = SpriteManager.instance.GetClass(ChosenClass);
        txtClass.Text = PLAYER_CLASS.NameOf(ChosenClass);
        txtClassInfo.Text = ChosenClass switch
        {
            PLAYER_CLASS.CLASS_HOA => "Ra đòn dữ dội, thiêu rụi cả bàn cờ.",
            PLAYER_CLASS.CLASS_LOI => "Công thủ vẹn toàn, có khiên sét hộ thân.",
            _ => "Bền bỉ, biết hồi máu và đóng băng đối thủ.",
        };
    }
}
