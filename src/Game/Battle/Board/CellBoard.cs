/*
 * Moves a cell to its slot frame by frame and reads swipes on it. A press counts only while the
 * board's MayAct holds; when the drag ends, StepOf picks the neighbour, the board swaps both cells
 * and the move is sent, after which the board waits. The grid changes at once, and the picture
 * catches up in OnUpdate.
 */
namespace TamHe.Game.Battle.Board;

/// <summary>One cell: it slides to its slot, and turns a swipe into a swap.</summary>
sealed class CellBoard(CELL_TYPE kind) : Component, IPressTarget, IDragTarget
{
    const float Speed = 2000, HeldScale = 1.12f;

    readonly PooledTemplate cellAnimation = new($"CellAnimation{kind}", () => Make(new CellAnimation(kind)));
    Image rectAvatar = null!;
    Vector2 targetPosition;
    Vector2? posStartTouch;

    public int row { get; private set; }
    public int colum { get; private set; }
    public bool IsMove { get; private set; }
    public CELL_TYPE cellType => kind;

    static BoardGame boardGame => BoardGame.instance;

    /// <summary>The step to the neighbour that a swipe points at. It counts within 30° of an axis.</summary>
    public static (int Rows, int Columns)? StepOf(Vector2 swipe)
    {
        const double tolerance = 30.001;
        var angle = double.RadiansToDegrees(Math.Atan2(swipe.Y, swipe.X));
        // A swipe at 100° is nearest to quarter 1 and 10° off, so it means one row up. At 40° the
        // nearest is 0, but 40° off, so it means nothing.
        var quarter = (int)Math.Round(angle / 90);
        if (swipe == Vector2.Zero || Math.Abs(angle - quarter * 90) > tolerance) return null;
        return quarter switch { 0 => (0, 1), 1 => (1, 0), -1 => (-1, 0), _ => (0, -1) };
    }

    public void SetValue(int row, int colum) => (this.row, this.colum) = (row, colum);

    public void SlideTo(int row, int colum)
    {
        SetValue(row, colum);
        UpdateViTri();
    }

    public void UpdateViTri()
    {
        // Fills the new slot without emptying the old one, which is the caller's part: SwapCellBot
        // overwrites both slots, and LetFall clears the old one first.
        boardGame.allCells[row, colum] = this;
        (targetPosition, IsMove) = (BoardGame.CreatPosition(row, colum), true);
    }

    public void Show() => SetActive(true);

    /// <summary>Leaves a burst in its place.</summary>
    public void Hide()
    {
        // The burst belongs to the parent, because this cell is deactivated below and would take
        // its own children with it.
        var burst = cellAnimation.Take(Node.Parent!);
        burst.Position = Node.Position;
        burst.BringToFront();
        SetActive(false);
    }

    public void OnPress(Pointer pointer)
    {
        posStartTouch = boardGame.MayAct ? pointer.Position : null;
        if (posStartTouch is null) return;
        Node.BringToFront();
        rectAvatar.Node.Scale = new(HeldScale);
    }

    public void OnRelease(Pointer pointer) => rectAvatar.Node.Scale = Vector2.One;

    public void OnDrag(Pointer pointer) { }

    public void OnDragEnd(Pointer pointer)
    {
        if (posStartTouch is not { } start || !boardGame.MayAct) return;
        if (StepOf(pointer.Position - start) is not var (rows, columns)) return;
        if (row + rows >= BoardGame.SO_DONG_HIENTHI || boardGame.CellAt(row + rows, colum + columns) is not { } otherDot) return;

        boardGame.SwapCellBot(row, colum, otherDot.row, otherDot.colum);
        // The swap has already exchanged the two cells' coordinates, so the neighbour's slot is
        // sent first: a swipe from (2, 3) to (2, 4) sends 2, 4, 2, 3.
        EmitPlayBot(row, colum, otherDot.row, otherDot.colum);
    }

    protected override View Build() =>
        Group(rectAvatar = Picture(CellArt.Of(kind)).Sized(BoardGame.cell_width, BoardGame.cell_height))
            .Sized(BoardGame.cellOffset);

    protected override void OnUpdate()
    {
        if (!IsMove) return;
        var way = targetPosition - Node.Position;
        var (distance, step) = (way.Length(), Speed * Clock.DeltaTime);
        // Once the rest of the way is no longer than one step, about 33 units at 60 frames a
        // second, the cell lands exactly on its target. The floor of 0.1 also keeps a zero
        // distance out of the division.
        IsMove = distance > Math.Max(step, 0.1f);
        Node.Position = IsMove ? Node.Position + way * (step / distance) : targetPosition;
    }

    protected override void OnHidden() => (IsMove, posStartTouch, rectAvatar.Node.Scale) = (false, null, Vector2.One);

    static void EmitPlayBot(int row1, int column1, int row2, int column2)
    {
        MatchService.Move(row1, column1, row2, column2);
        boardGame.SetTurn(BOARD_STATUS.WAIT_TURN);
    }
}
