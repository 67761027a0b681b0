/*
 * Builds a small looping board from one clip per cell and one for the hand. All the clips come
 * from Swipe and share its length, which keeps the hand, the two trading cells and the matched
 * swords in step. Board lays the sockets first, then the icons, then the hand.
 */
namespace TamHe.Game.Account.Guide;

/// <summary>A corner of a board, on which a hand lines up three swords again and again.</summary>
static class SwapDemo
{
    const float Side = 140, Seconds = 3.2f, SwipeStart = 0.2f, SwipeEnd = 0.4f;

    /// <summary>
    /// Role makes every DAMAGE cell vanish, so the table must hold just the three swords that are
    /// to line up.
    /// </summary>
    static readonly CELL_TYPE[][] rows =
    [
        [CELL_TYPE.MANA, CELL_TYPE.VANG, CELL_TYPE.LUONGTHUC, CELL_TYPE.EXP, CELL_TYPE.MAU],
        [CELL_TYPE.EXP, CELL_TYPE.DAMAGE, CELL_TYPE.DAMAGE, CELL_TYPE.MAU, CELL_TYPE.MANA],
        [CELL_TYPE.MAU, CELL_TYPE.LUONGTHUC, CELL_TYPE.MANA, CELL_TYPE.DAMAGE, CELL_TYPE.VANG],
        [CELL_TYPE.VANG, CELL_TYPE.EXP, CELL_TYPE.BAO_LIXI, CELL_TYPE.LUONGTHUC, CELL_TYPE.CO_4_LA],
    ];

    /// <summary>
    /// The sword in row 2, column 3 trades with the heart above it, which makes columns 1 to 3 of
    /// row 1 all swords. Their places are (140, -70) and (140, 70).
    /// </summary>
    static readonly Vector2 from = Place(2, 3), to = Place(1, 3), fingertip = new(14, -76);

    public static View Board()
    {
        var cells = rows.SelectMany((row, r) => row.Select((type, c) => (Type: type, At: Place(r, c)))).ToList();
        return Picture(ArtNames.Ui.Kit.Plaque).Sized(5 * Side + 44, 4 * Side + 44)
            .Holding(cells.Select(cell => Solid(Color.Hex(0x5a3422), 16).Sized(Side - 8).At(cell.At.X, cell.At.Y)))
            .Holding(cells.Select(cell => Icon(CellArt.Of(cell.Type), Side - 22).Playing(Role(cell.Type, cell.At))))
            .Holding(Icon(ArtNames.Account.Icons.Hand, 150)
                .Playing(Swipe(from + fingertip, to + fingertip).Fade(1, 1).Fade(1, 0, start: 0.45f, end: 0.55f)));
    }

    /// <summary>
    /// The offsets 2 and 1.5 centre five columns and four rows; another table size needs them
    /// changed, and the factors in Board too.
    /// </summary>
    static Vector2 Place(int row, int column) => new((column - 2) * Side, (1.5f - row) * Side);

    static Clip Role(CELL_TYPE type, Vector2 at)
    {
        // Exact comparison works because all these places come from Place. A cell that is neither
        // end swipes from its place to itself and so stays still.
        var clip = Swipe(at, at == from ? to : at == to ? from : at);
        return type != CELL_TYPE.DAMAGE ? clip
            : clip.Scale(1, 1).Scale(1, 1.35f, Ease.OutBack, start: 0.5f, end: 0.65f)
                .Scale(1.35f, 0, Ease.In, start: 0.72f, end: 0.82f);
    }

    /// <summary>
    /// The first Move goes nowhere and fixes the place held before the swipe begins.
    /// </summary>
    static Clip Swipe(Vector2 start, Vector2 end) =>
        new Clip(Seconds, loops: true).Move(start, start).Move(start, end, Ease.InOut, SwipeStart, SwipeEnd);
}
