/*
 * Builds the board's window. Tiles and cells share one shifted group inside a clipped one, so they
 * line up and the waiting rows above stay out of sight, while the turn displays lie outside the
 * clip.
 */
namespace TamHe.Game.Battle.Board;

sealed partial class BoardGame
{
    const string DealTrigger = "deal";

    /// <summary>
    /// TaoCandy indexes this by the kind's number, so the values of CELL_TYPE must run from 0
    /// without gaps.
    /// </summary>
    static readonly PooledTemplate[] cellTemplates =
        [.. Enum.GetValues<CELL_TYPE>().Select(kind => new PooledTemplate($"{(int)kind}", () => Make(new CellBoard(kind))))];

    static readonly PooledTemplate objAniOtherMove = new(nameof(objAniOtherMove), () =>
        Group(Figure(ArtNames.Battle.Hud.Arrow).Playing(new Clip(0.2f).Move(new(0, -20), new(0, -70), Ease.Out))));

    static readonly Template objMoreTurn = Template.Of<MoreTurn>();

    Node tfBoardGame = null!;
    KhungTurnBoard khungYouTurn = null!;
    TurnInAttack turnInAttack = null!;

    protected override View Build()
    {
        var window = CreatPosition(SO_DONG_HIENTHI, SO_COT);
        // Half a slot in from the lower left corner, measured from the centre: a window of 920 by
        // 1035 gives (-402.5, -460).
        var firstSlot = (new Vector2(cellOffset) - window) / 2;
        var dealing = new AnimationController()
            .Trigger(DealTrigger, new Clip(0.28f).Move(new(0, window.Y / 2), Vector2.Zero, Ease.Out).Fade(0.2f, 1));

        return Group(
            Group(Group(Make<BackgroundBoardGame>().Flattened(), tfBoardGame = Group().With(new Animator(dealing)))
                .At(firstSlot.X, firstSlot.Y))
                .Fill().Clipped(),
            khungYouTurn = Make(new KhungTurnBoard(uiInAttack)).Fill(-11),
            turnInAttack = Make<TurnInAttack>().Across(Anchor.Top, 78))
            .Sized(window.X, window.Y);
    }
}
