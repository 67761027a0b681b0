using TamHe.Game.Battle.Effects;
using TamHe.Game.Battle.Match;
using TamHe.Game.Battle.Records;

namespace TamHe.Game.Battle.Board;

/// <summary>The board of the duel. It decides nothing: it shows what the server says and reports the player's swaps.</summary>
sealed partial class BoardGame(UIInAttack uiInAttack) : Widget
{
    /// <summary>Row 0 is at the bottom. The rows that the window does not show wait above it.</summary>
    public const int SO_DONG = 18, SO_COT = BOARDGAME.SIZE, SO_DONG_HIENTHI = 9;

    public const float cellOffset = 115, cell_width = 110, cell_height = 110;

    public static BoardGame instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<BoardGame> instanceSlot = new();

    /// <summary>A slot is empty between a removal and the fall or refill that fills it.</summary>
    public CellBoard?[,] allCells { get; } = new CellBoard?[SO_DONG, SO_COT];

    /// <summary>The removals replayed so far in this turn.</summary>
    public int SoLanNo { get; private set; }

    public static Vector2 CreatPosition(int row, int column) => new Vector2(column, row) * cellOffset;

    public CellBoard? CellAt(int row, int column) => IsSlot(row, column) ? allCells[row, column] : null;

    public void CreateBoard(int[,] grid)
    {
        Clear();
        for (var row = 0; row < SO_DONG; row++)
            for (var column = 0; column < SO_COT; column++)
                TaoCandy(row, column, grid[row, column]);
        tfBoardGame.Get<Animator>().SetTrigger(DealTrigger);
        SetTurn(BOARD_STATUS.YOUR_TURN);
    }

    /// <summary>Puts a new cell in a slot. Null when there is no such slot or kind.</summary>
    public CellBoard? TaoCandy(int row, int column, int kind)
    {
        if (!IsSlot(row, column) || kind < 0 || kind >= cellTemplates.Length) return null;
        allCells[row, column]?.SetActive(false);
        var cell = cellTemplates[kind].Take(tfBoardGame).Get<CellBoard>();
        cell.SetValue(row, column);
        cell.Node.Position = CreatPosition(row, column);
        cell.Show();
        return allCells[row, column] = cell;
    }

    public void SwapCellBot(int row1, int column1, int row2, int column2)
    {
        if (CellAt(row1, column1) is not { } first || CellAt(row2, column2) is not { } second) return;
        second.SlideTo(row1, column1);
        first.SlideTo(row2, column2);
    }

    public void CreateAniOtherMove(int row1, int column1, int row2, int column2)
    {
        var arrow = objAniOtherMove.Take(tfBoardGame);
        arrow.Position = CreatPosition(row1, column1);
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(column2 - column1, row1 - row2));
        arrow.BringToFront();
    }

    public void HideAniOtherMove() => objAniOtherMove.HideAll();

    /// <summary>Replays one removal: the cells burst, the rest fall, and the gaps are refilled.</summary>
    public async Task TestMatches(PlayMessage message)
    {
        var attack = false;
        foreach (var reference in message.Removed.SelectMany(group => group))
        {
            var kind = Remove(reference.Row, reference.Col);
            attack |= kind is CELL_TYPE.DAMAGE or CELL_TYPE.BLOOD_ATTACK;
        }

        if (attack) uiInAttack.PlayAniAttack(IsYourTurn);

        await DelaySeconds(0.3f);
        for (var column = 0; column < SO_COT; column++) LetFall(column);

        await DelaySeconds(0.2f);
        foreach (var entry in message.Refills) TaoCandy(entry.Row, entry.Col, entry.Type);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        (statusTurn, IsYourTurn, SoLanNo) = (BOARD_STATUS.WAIT_TURN, true, 0);
        turnInAttack.ResetUI();
        StartListening();
    }

    protected override void OnHidden()
    {
        Clear();
        ListTest.Clear();
    }

    static bool IsSlot(int row, int column) => row is >= 0 and < SO_DONG && column is >= 0 and < SO_COT;

    void Clear()
    {
        tfBoardGame.HideChildren();
        Array.Clear(allCells);
    }

    CELL_TYPE? Remove(int row, int column)
    {
        if (!IsSlot(row, column)) Log.Error($"No such slot. r:{row} c:{column}");
        if (CellAt(row, column) is not { } cell) return null;

        cell.Hide();
        if (SoLanNo > 1) CircularExplosion.instance.CreatAniNo(cell, row, column, SoLanNo);
        allCells[row, column] = null;
        return cell.cellType;
    }

    void LetFall(int column)
    {
        for (int row = 0, gaps = 0; row < SO_DONG; row++)
        {
            if (allCells[row, column] is not { } cell) gaps++;
            else if (gaps > 0)
            {
                allCells[row, column] = null;
                cell.SlideTo(row - gaps, column);
            }
        }
    }
}
