/*
 * Holds the key poses of standing, walking and the three attacks, and makes clips that report
 * frame numbers instead of drawing. Look poses its sprites from All, naming them by the same keys
 * and frame indexes, so a clip's callback can pick the matching sprite. Changing a motion's length
 * changes both sides together.
 */
using static TamHe.Game.Model.Constants.STRING_ANIPLAYER;

namespace TamHe.Game.App.Drawings;

/// <summary>The one table of poses that every look is animated by, and the clips that count its frames.</summary>
static class Poses
{
    /// <summary>
    /// The key in STAND at which the eyes are fully shut.
    /// </summary>
    public const int BlinkFrame = 56;

    /// <summary>
    /// Arm is passed although 60 is its default: new() with no arguments would zero the whole
    /// struct, Arm, Blade and OffArm included.
    /// </summary>
    public static readonly Pose Rest = new(Arm: 60);

    /// <summary>In the order in which a fighter prefers them.</summary>
    public static readonly IReadOnlyList<string> Attacks = [STAB, SHOOTF, SWING];

    /// <summary>
    /// Static fields initialize from top to bottom, so these poses and Rest must stay above All;
    /// below it they would enter the table as zeros.
    /// </summary>
    static readonly Pose exhale = new(Lift: -4, Nod: -1.5f, Arm: 55, Blade: -33, OffArm: -25, Flutter: -5);
    static readonly Pose step = new(Lift: -2, Lean: -5, Arm: 48, Blade: -34, OffArm: -52, Stride: 30, Flutter: -10);
    static readonly Pose pass = new(Lift: 8, Lean: -4, Nod: 2, Flutter: -19);
    /// <summary>
    /// Lift, Lean and Flutter carry over from step; only the limbs and the blade change sides.
    /// </summary>
    static readonly Pose otherStep = step with { Arm = 68, Blade = -22, OffArm = 16, Stride = -30 };
    static readonly Pose lunge = new(Shift: 24, Lift: -6, Lean: -13, Nod: 6, OffArm: -62, Stride: -26, Flutter: -24);
    static readonly Pose aim = new(Lean: 4, Arm: 90, Blade: -4, OffArm: 84, Stride: -16, Flash: 1);

    /// <summary>
    /// The last key closes a motion without adding a frame: STAND has frames 0 to 71, which is 3
    /// seconds at 24 a second, or six WALK cycles of 12. In SHOOTF, Flash drops to 0 at frame 9
    /// while Throw is still 170, so the arrow vanishes at its far end instead of gliding back as
    /// Throw returns to 0.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Motion<Pose>> All = new Dictionary<string, Motion<Pose>>
    {
        [STAND] = Keys(
            (0, Rest), (18, exhale), (36, Rest), (54, exhale), (BlinkFrame, exhale with { Blink = 1 }), (59, exhale), (72, Rest)),
        [WALK] = Keys((0, step), (3, pass), (6, otherStep), (9, pass), (12, step)),
        [SWING] = Keys(
            (0, Rest),
            (3, new(Shift: -8, Lift: 6, Lean: 9, Arm: 112, Blade: -12, OffArm: 10, Flutter: 6)),
            (5, lunge with { Arm = 88, Blade = -78, Flash = 1 }),
            (8, lunge with { Arm = 58, Blade = -104, Flash = 0.4f }),
            (12, Rest)),
        [SHOOTF] = Keys(
            (0, Rest),
            (2, aim),
            (5, aim with { Lean = 8, Blade = -8, OffArm = 40, Throw = -16 }),
            (8, aim with { Shift = -10, OffArm = -60, Flutter = -14, Throw = 170 }),
            (9, aim with { Shift = -10, OffArm = -60, Flash = 0, Throw = 170 }),
            (12, Rest)),
        [STAB] = Keys(
            (0, Rest),
            (3, new(Shift: -14, Lean: 8, Arm: 10, Blade: -62, OffArm: 20, Flutter: 6)),
            (5, lunge with { Arm = 104, Blade = -64, Flash = 1 }),
            (8, lunge with { Arm = 100, Blade = -60, Flash = 0.6f }),
            (12, Rest)),
    };

    /// <summary>Counts frames for standing and walking alike: a stand lasts a whole number of steps.</summary>
    public static Clip Loop(Action<Node, int> updateSprite) => Counting(STAND, updateSprite, loops: true);

    /// <summary>Stands, and plays an attack when the trigger of its key is fired.</summary>
    public static AnimationController Controller(Action<Node, int> updateSprite, Action<Node> afterAttack)
    {
        var controller = new AnimationController().State(STAND, Loop(updateSprite));
        // Every key in Attacks needs an entry in All, since Counting looks it up by index and a
        // missing one throws.
        foreach (var key in Attacks) controller.Trigger(key, Counting(key, updateSprite).Event(1, afterAttack), then: STAND);
        return controller;
    }

    /// <summary>
    /// Length and frame count come from the same motion, so an attack of 12 frames lasts half a
    /// second.
    /// </summary>
    static Clip Counting(string key, Action<Node, int> updateSprite, bool loops = false) =>
        new Clip(All[key].Seconds, loops).Frames(All[key].FrameCount, updateSprite);

    static Motion<Pose> Keys(params (int, Pose)[] keys) => new(Pose.Lerp, keys);
}
