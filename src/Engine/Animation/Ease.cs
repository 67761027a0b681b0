namespace TamHe.Engine.Animation;

/// <summary>Reshapes a progress from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>From 0 to 1 and smoothly back, for loops.</summary>
    public static float Wave(float t) => 0.5f - 0.5f * MathF.Cos(t * MathF.Tau);
}
