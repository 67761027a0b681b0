namespace TamHe.Game.Story.Maps;

/// <summary>The marker over the story's target, with a soldier when a fight waits there.</summary>
sealed class ObjectChamThanCotTruyen : Component
{
    SpriteView objLinh = null!;

    public void SetParent(Node tfParent, bool isAttack)
    {
        Node.SetParent(tfParent);
        Node.Position = Vector2.Zero;
        objLinh.SetActive(isAttack);
    }

    protected override View Build() =>
        Group(
            Icon(ArtNames.Ui.Kit.Glow, 260).Tinted(Theme.Gold).At(0, 250).Pulsing(0.25f),
            Figure(ArtNames.Story.Places.Marker).At(0, 190).Bobbing(22, 1.1f),
            objLinh = Figure(ArtNames.Story.Places.Soldier).At(128, 0).Pulsing(0.04f).Hidden());
}
