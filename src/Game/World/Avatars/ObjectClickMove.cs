namespace TamHe.Game.World.Avatars;

/// <summary>Marks the point that the player tapped, until the avatar gets there.</summary>
sealed class ObjectClickMove : Component
{
    const float Reached = 0.1f;

    PlayerBodyWorlSpace? player;

    protected override View Build() =>
        Group(Pixels(
            Figure(ArtNames.World.Marks.Ring).Playing(new Clip(0.9f, loops: true).Scale(0.5f, 1.15f, Ease.Out).Fade(1, 0.1f, Ease.In)),
            Figure(ArtNames.World.Marks.Pin).Bobbing(18, 0.7f)));

    // Each room gets its avatar from the pool, so the one of the last showing may be someone else's by now.
    protected override void OnHidden() => player = null;

    protected override void OnUpdate()
    {
        if (player is null) player = WorldSpaceManager.player;
        else if (Vector2.Distance(Node.WorldPosition, player.Node.WorldPosition) <= Reached) SetActive(false);
    }
}
