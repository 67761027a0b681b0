/*
 * Run places the node on a waypoint and sets the direction, and each update then moves it towards
 * the waypoint at index. Stepping past either end of the list stops it, because OnUpdate returns
 * once index is out of range.
 */
namespace TamHe.Game.Story.Pawn;

/// <summary>Tries a path out: Space runs its node along the waypoints, and Return runs it back.</summary>
sealed class AnimationMovePlayer(IReadOnlyList<Node> listMove) : Component
{
    int index, direction;

    public float Speed { get; init; } = 20;

    protected override void OnShown() => Run(0, 0);

    protected override void OnUpdate()
    {
        var input = Stage.Current.Input;
        if (input.KeyWentDown(Key.Space)) Run(0, 1);
        else if (input.KeyWentDown(Key.Enter)) Run(listMove.Count - 1, -1);
        if (direction == 0 || index < 0 || index >= listMove.Count) return;

        var way = listMove[index].AnchoredPosition - Node.AnchoredPosition;
        // The cap at 1 prevents overshoot: with 5 units left and a step of 10, it moves just 5.
        if (way.Length() <= 1) index += direction;
        else Node.AnchoredPosition += way * Math.Min(1, Speed * Clock.DeltaTime / way.Length());
    }

    void Run(int from, int step)
    {
        // With no waypoints, Return would pass -1 as from, so nothing is set.
        if (listMove.Count > 0) (index, direction, Node.AnchoredPosition) = (from, step, listMove[from].AnchoredPosition);
    }
}
