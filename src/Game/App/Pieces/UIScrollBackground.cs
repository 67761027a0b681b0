namespace TamHe.Game.App.Pieces;

/// <summary>Slides the repeating image on its node. Speeds are in picture sizes a second.</summary>
sealed class UIScrollBackground : Component
{
    Image rawImage = null!;
    Rect uvRect;

    public float scrollSpeedX { get; init; } = 0.1f;
    public float scrollSpeedY { get; init; }

    protected override void OnFirstShow()
    {
        rawImage = Get<Image>();
        uvRect = rawImage.Repeat ?? new Rect(0, 0, 1, 1);
    }

    protected override void OnUpdate() =>
        rawImage.Repeat = uvRect = new Rect(uvRect.Min + new Vector2(scrollSpeedX, scrollSpeedY) * Clock.DeltaTime, uvRect.Size);
}
