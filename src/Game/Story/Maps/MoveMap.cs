namespace TamHe.Game.Story.Maps;

/// <summary>Lets the player drag the map to look around. It returns to the pawn when let go.</summary>
sealed class MoveMap(MapFollowPlayer map) : Component, IDragTarget
{
    public void OnDragStart(Pointer pointer) => map.PauseFollowPlayer();

    public void OnDrag(Pointer pointer) => map.ScrollBy(pointer.Delta);

    public void OnDragEnd(Pointer pointer) => map.ResumeFollowPlayer();

    protected override void OnHidden() => map.ResumeFollowPlayer();
}
