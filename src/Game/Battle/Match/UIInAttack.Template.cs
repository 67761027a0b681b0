/*
 * Lays out the match screen and keeps references to the parts that the rest of the class updates
 * later. Build creates the board and the mana bar, then hands them to the skill bar, while the bag
 * panel gets the board alone. Buttons lead back into this class: the bag icon to
 * ClickShopBagItemBuff, the leave button to ClickLeave.
 */
using TamHe.Game.Battle.Board;
using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Support;

namespace TamHe.Game.Battle.Match;

[Template("Prefabs/InAttack/")]
sealed partial class UIInAttack
{
    BoardGame boardGame = null!;
    UISlider sliderMP_Player = null!;
    TxtTimeDown txtTimeTurn = null!;
    TimerRing imgTimePlayerTurn = null!;
    BagItemBuffAttack bagItemBuffAttack = null!;
    Label txtTurnEnd = null!;
    Button btnLeave = null!;
    View objTimePlayerTurn = null!, objTurnEnd = null!, figures = null!;

    /// <summary>
    /// Arguments are evaluated from top to bottom, so boardGame and sliderMP_Player are set before
    /// the skill bar's constructor reads them. Moving the skill bar above either one would hand it
    /// null.
    /// </summary>
    protected override View Build() =>
        Group(
            Picture(ArtNames.Battle.Stage).Fill(),
            Bird(y: 690, scale: 0.8f, seconds: 26),
            Bird(y: 640, scale: 0.55f, seconds: 37),
            boardGame = Make(new BoardGame(this)).Pin(Anchor.Bottom, 0, 197),
            Icon(ArtNames.Battle.Hud.Swords, 104).Pin(Anchor.Top, 0, -64),
            objTimePlayerTurn = Picture(ArtNames.Battle.Hud.Dial).Pin(Anchor.Top, 0, -46).Holding(
                imgTimePlayerTurn = Fx.Drawn(new TimerRing()).Sized(104),
                txtTimeTurn = Make<TxtTimeDown>()),
            sliderMP_Player = Bar(Theme.Mana, 280).Pin(Anchor.Bottom, 170, 62),
            Make(new UISkillInAttack(boardGame, sliderMP_Player)).Pin(Anchor.BottomLeft, 66, 12),
            IconButton(ArtNames.Battle.Hud.Bag, ClickShopBagItemBuff, 150).Pin(Anchor.BottomRight, -64, 12),
            figures = Group(),
            objTurnEnd = Picture(ArtNames.Ui.Kit.Bar).Sized(180, 54).Pin(Anchor.Top, 0, -194).Holding(
                Icon(ArtNames.Ui.Icons.Clock, 50).Pin(Anchor.Left, 2),
                txtTurnEnd = Caption(size: 32).OneLine().Fill(54, 0, 14, 2)),
            Make<CircularExplosion>(),
            Make<HieuUngManager>().Across(Anchor.Top, -196, 28),
            Make<ObjThongBaoDungVatPham>().At(0, 200),
            btnLeave = Button("Rời trận", ClickLeave, Tone.Cinnabar).Pin(Anchor.Top, 0, -300).Hidden(),
            bagItemBuffAttack = Make(new BagItemBuffAttack(boardGame)))
        .Fill().Covering();

    /// <summary>
    /// The scale also shifts the phase, so the birds do not fly level: at t = 0 a scale of 0.8
    /// gives x = 390, and 0.55 gives 65. Seven whole sine waves per loop let the height meet itself
    /// at the seam.
    /// </summary>
    static View Bird(float y, float scale, float seconds) =>
        Figure(ArtNames.Battle.Hud.Bird).Scaled(scale).Playing(new Clip(seconds, loops: true)
            .Track((node, t) =>
                node.AnchoredPosition = new((t + scale) % 1 * 1300 - 650, y + 12 * MathF.Sin(t * MathF.Tau * 7))));
}
