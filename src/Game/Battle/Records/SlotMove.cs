namespace TamHe.Game.Battle.Records;

/// <summary>A swap of two cells of the board.</summary>
sealed class SlotMove
{
    [Wire("row1")] public int Row1 { get; set; }
    [Wire("col1")] public int Col1 { get; set; }
    [Wire("row2")] public int Row2 { get; set; }
    [Wire("col2")] public int Col2 { get; set; }
}
