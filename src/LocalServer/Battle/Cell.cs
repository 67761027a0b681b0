namespace TamHe.LocalServer.Battle;

/// <summary>The kinds of cell, numbered as on the wire.</summary>
enum Cell
{
    Mana,
    Heart,
    Sword,
    Experience,
    Gold,
    Provisions,
    BloodSword,
    Envelope,
    Clover,
}

/// <summary>A place on the board. Row 0 is the bottom.</summary>
readonly record struct Slot(int Row, int Column)
{
    public bool IsVisible => Row is >= 0 and < Board.VisibleRows && Column is >= 0 and < Board.Columns;

    public object View() => new { r = Row, c = Column };
}

/// <summary>A swap of two cells.</summary>
readonly record struct Move(Slot From, Slot To)
{
    public bool IsInRange =>
        From.IsVisible && To.IsVisible && Math.Abs(From.Row - To.Row) + Math.Abs(From.Column - To.Column) == 1;

    public static Move Read(Args move) =>
        new(new(move["row1"].Int(), move["col1"].Int()), new(move["row2"].Int(), move["col2"].Int()));

    public object View() => new { row1 = From.Row, col1 = From.Column, row2 = To.Row, col2 = To.Column };
}
