namespace TamHe.Game.Battle.Records;

/// <summary>A cell of the board that a removal names, with its kind when it is a refill.</summary>
sealed class CellRef
{
    [Wire(BOARDGAME.ROW)] public int Row { get; set; }
    [Wire(BOARDGAME.COL)] public int Col { get; set; }
    [Wire(BOARDGAME.TYPE)] public int Type { get; set; }
}
