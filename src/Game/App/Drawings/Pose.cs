namespace TamHe.Game.App.Drawings;

/// <summary>The joints that a figure's pieces hang on.</summary>
enum Joint { Torso, Head, Eyes, HairTail, Cloak, NearLeg, FarLeg, OffArm, Arm, Weapon, Effect }

/// <summary>One moment of a figure that faces right, feet on the origin. Angles are degrees, counter-clockwise.</summary>
/// <param name="Flutter">How far the cloak and loose hair swing.</param>
/// <param name="Flash">From a half up, the weapon's effect shows; <paramref name="Throw"/> carries it forward.</param>
readonly record struct Pose(
    float Shift = 0, float Lift = 0, float Lean = 0, float Nod = 0, float Arm = 60, float Blade = -28, float OffArm = -20,
    float Stride = 0, float Flutter = 0, float Blink = 0, float Flash = 0, float Throw = 0)
{
    const float ArmLength = 50, EyeLevel = -14;

    public static Pose Lerp(Pose a, Pose b, float t)
    {
        return new(Mix(a.Shift, b.Shift), Mix(a.Lift, b.Lift), Mix(a.Lean, b.Lean), Mix(a.Nod, b.Nod), Mix(a.Arm, b.Arm),
            Mix(a.Blade, b.Blade), Mix(a.OffArm, b.OffArm), Mix(a.Stride, b.Stride), Mix(a.Flutter, b.Flutter),
            Mix(a.Blink, b.Blink), Mix(a.Flash, b.Flash), Mix(a.Throw, b.Throw));

        float Mix(float from, float to) => float.Lerp(from, to, t);
    }

    public static Matrix3x2 Turn(float degrees, Vector2 about = default) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), about);

    /// <summary>From the space of a piece on the joint to the figure's.</summary>
    public Matrix3x2 Place(Joint joint) => joint switch
    {
        Joint.Torso => Move(0, 80) * Turn(Lean) * Move(Shift, 60 + Lift),
        Joint.Head => Move(0, 56) * Turn(Nod) * Place(Joint.Torso),
        Joint.Eyes => Matrix3x2.CreateScale(1, 1 - 0.85f * Blink, new(0, EyeLevel)) * Place(Joint.Head),
        Joint.HairTail => Turn(Flutter, new(-50, 24)) * Place(Joint.Head),
        Joint.Cloak => Turn(Flutter) * Place(Joint.Torso),
        Joint.NearLeg => Turn(Stride) * Move(Shift - 19, 56 + Math.Max(0, Lift)),
        Joint.FarLeg => Turn(-Stride) * Move(Shift + 19, 56 + Math.Max(0, Lift)),
        Joint.OffArm => Turn(OffArm) * Move(-30, -12) * Place(Joint.Torso),
        Joint.Arm => Turn(Arm) * Move(27, -13) * Place(Joint.Torso),
        Joint.Weapon => Turn(Blade - Arm) * Move(0, -ArmLength) * Place(Joint.Arm),
        _ => Move(Throw, 0) * Place(Joint.Weapon),
    };

    static Matrix3x2 Move(float x, float y) => Matrix3x2.CreateTranslation(x, y);
}
