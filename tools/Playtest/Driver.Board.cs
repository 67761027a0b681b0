/*
 * Turns a swipe on a board cell into a pointer drag of one cell's length. Swipe has Until run
 * frames until ReachCell gives a point to press, then passes that point and its neighbour's to
 * Drag.
 */
using TamHe.Game.Battle.Board;

namespace TamHe.Playtest;

public enum Direction { Up, Down, Left, Right }

public abstract partial class Driver
{
    /// <summary>Drags a cell of the board towards a neighbour, once it is the player's turn. Row 0 is at the bottom.</summary>
    public void Swipe(int row, int column, Direction direction)
    {
        Vector2? aim = null;
        Until(() => (aim = ReachCell(row, column)) is not null, what: $"swipe {row} {column}");
        var way = direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Drag(aim!.Value, aim.Value + way * BoardGame.cellOffset);
    }

    Vector2? ReachCell(int row, int column)
    {
        if (BoardGame.instance is not { IsShown: true, MayAct: true } board) return null;
        if (board.CellAt(row, column) is not { IsMove: false } cell) return null;
        // The cell is looked up among the sightings, so one that is clipped away or covered gives
        // null and Swipe keeps waiting.
        return Sight.Of(Stage).Find(sighting => sighting.Node == cell.Node) is { } seen && CanPress(seen) ? seen.Aim : null;
    }
}
