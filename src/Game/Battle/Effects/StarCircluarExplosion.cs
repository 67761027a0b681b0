/*
 * Plays a burst, sparks and a rising caption for half a second, then deactivates itself;
 * CircularExplosion takes it from a pool and calls Show.
 */
namespace TamHe.Game.Battle.Effects;

/// <summary>The burst over a cell that a combo removed.</summary>
sealed class StarCircluarExplosion : Component
{
    Label txtX = null!;

    public void Show()
    {
        SetActive(true);
        AudioManager.instance.Play(AUDIO_NAME.EXPLODECHESS);
    }

    public void Hide() => SetActive(false);

    /// <summary>
    /// The burst ends at 0.4 seconds and the caption at 0.5, so Hide cuts neither short.
    /// </summary>
    protected override View Build() =>
        Group(
            Fx.Pop(ArtNames.Battle.Fx.Burst, 0.95f, 0, 0.4f),
            Fx.Debris(ArtNames.Battle.Fx.Spark, 3, size: 44, reach: 110),
            txtX = Caption("Combo", 30).Tinted(Theme.Gold)
                .During(0, 0.5f, cue => cue.Move(Vector2.Zero, new(0, 40), Ease.Out).FadeOut(after: 0.7f)))
        .Then(0.5f, Hide);
}
