namespace TamHe.LocalServer.Battle;

/// <summary>The grid. Only its visible rows match; those above are what falls next.</summary>
sealed class Board
{
    public const int Rows = 18, VisibleRows = 9, Columns = 8;

    public static readonly IReadOnlyList<Slot> Visible =
        [.. Enumerable.Range(0, VisibleRows * Columns).Select(i => new Slot(i / Columns, i % Columns))];

    // With nine kinds equally likely, a board would seldom offer a choice of attacks.
    static readonly (Cell Kind, int Share)[] shares =
    [
        (Cell.Sword, 22), (Cell.Mana, 17), (Cell.BloodSword, 12), (Cell.Heart, 10), (Cell.Provisions, 10),
        (Cell.Gold, 8), (Cell.Experience, 8), (Cell.Envelope, 7), (Cell.Clover, 6),
    ];

    static readonly Cell[] pouch = [.. shares.SelectMany(entry => Enumerable.Repeat(entry.Kind, entry.Share))];

    readonly Cell[,] cells = new Cell[Rows, Columns];
    readonly Random random;

    public Board(Random random)
    {
        this.random = random;
        Deal();
    }

    public Cell this[Slot slot]
    {
        get => cells[slot.Row, slot.Column];
        set => cells[slot.Row, slot.Column] = value;
    }

    /// <summary>Lays a new grid that has no line and at least one move.</summary>
    public void Deal()
    {
        do
        {
            for (var row = 0; row < Rows; row++)
                for (var column = 0; column < Columns; column++)
                    do cells[row, column] = Draw();
                    while (EndsLine(row, column));
        }
        while (!Moves().Any());
    }

    public void Swap(Move move) => (this[move.From], this[move.To]) = (this[move.To], this[move.From]);

    /// <summary>The straight runs of three or more. Two that cross share a slot.</summary>
    public List<Slot[]> Lines() => [.. Runs(0, 1), .. Runs(1, 0)];

    /// <summary>The swaps that make a line.</summary>
    public IEnumerable<Move> Moves() => Visible
        .SelectMany(slot => new Move[] { new(slot, new(slot.Row, slot.Column + 1)), new(slot, new(slot.Row + 1, slot.Column)) })
        .Where(Allows);

    public bool Allows(Move move) => move.IsInRange && Foresee(move).Count > 0;

    /// <summary>The lines that a swap would make at once.</summary>
    public List<(Cell Kind, int Length)> Foresee(Move move)
    {
        Swap(move);
        var lines = Lines().ConvertAll(line => (this[line[0]], line.Length));
        Swap(move);
        return lines;
    }

    /// <summary>Removes cells, lets the rest fall, and returns the slots at the top that were filled anew.</summary>
    public List<Slot> Clear(IReadOnlySet<Slot> gone)
    {
        var refilled = new List<Slot>();
        for (var column = 0; column < Columns; column++)
        {
            var top = 0;
            for (var row = 0; row < Rows; row++)
                if (!gone.Contains(new(row, column))) cells[top++, column] = cells[row, column];
            for (; top < Rows; top++)
            {
                cells[top, column] = Draw();
                refilled.Add(new(top, column));
            }
        }
        return refilled;
    }

    public int[][] View() =>
        [.. Enumerable.Range(0, Rows).Select(row => Enumerable.Range(0, Columns).Select(c => (int)cells[row, c]).ToArray())];

    Cell Draw() => pouch[random.Next(pouch.Length)];

    bool EndsLine(int row, int column) =>
        (row >= 2 && cells[row - 1, column] == cells[row, column] && cells[row - 2, column] == cells[row, column])
        || (column >= 2 && cells[row, column - 1] == cells[row, column] && cells[row, column - 2] == cells[row, column]);

    IEnumerable<Slot[]> Runs(int up, int right)
    {
        foreach (var start in Visible)
        {
            if (Continues(start, -1)) continue;
            var length = 1;
            while (Continues(start, length)) length++;
            if (length >= 3) yield return Run(start, length);
        }

        Slot[] Run(Slot start, int length) => [.. Enumerable.Range(0, length).Select(steps => Step(start, steps))];

        Slot Step(Slot start, int steps) => new(start.Row + up * steps, start.Column + right * steps);

        bool Continues(Slot start, int steps) => Step(start, steps) is { IsVisible: true } slot && this[slot] == this[start];
    }
}
