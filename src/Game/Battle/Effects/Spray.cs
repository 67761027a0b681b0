namespace TamHe.Game.Battle.Effects;

/// <summary>
/// Copies of a sprite that fly outwards and fade. Each one's place follows from the time alone, so none is stored.
/// </summary>
sealed class Spray(Sprite sprite, int count) : Graphic
{
    const float GoldenAngle = 2.39996f;

    double shownAt;
    float twist;

    /// <summary>A particle's width in pixels.</summary>
    public float Size { get; init; } = 40;
    public float Reach { get; init; } = 120;

    /// <summary>How far a particle sinks by the end; negative makes it rise.</summary>
    public float Fall { get; init; }
    public float Seconds { get; init; } = 0.5f;
    public float Wait { get; init; }
    public bool Tumbles { get; init; } = true;

    /// <summary>A steady stream instead of one burst.</summary>
    public bool Loops { get; init; }

    protected override void OnShown() => (shownAt, twist) = (Clock.Time, Random.Shared.NextSingle() * MathF.Tau);

    protected override void Draw(Painter painter)
    {
        var age = (float)(Clock.Time - shownAt - Wait) / Seconds;
        var upright = Matrix3x2.CreateTranslation(-sprite.Frame.Center) * Matrix3x2.CreateScale(Size / sprite.Frame.Width);
        for (var i = 0; i < count; i++)
        {
            var t = Loops ? (age - (float)i / count) % 1 : age;
            if (t is < 0 or > 1) continue;

            var (sin, cos) = MathF.SinCos(twist + i * GoldenAngle);
            var distance = Reach * (0.55f + 0.45f * (i * 0.37f % 1)) * Ease.Out(t);
            var placement = upright * Matrix3x2.CreateRotation(Tumbles ? cos * 3 * t : 0);
            placement.Translation += new Vector2(cos * distance, sin * distance - Fall * t * t);
            painter.DrawSprite(sprite, placement, Color.Alpha(Math.Min(Math.Min(1, t * 10), (1 - t) * 2.5f)));
        }
    }
}
