/*
 * Animates monsters whose drawings are split into named pieces. The three motions hold key poses,
 * which Motion expands through Lerp into one pose per frame. AnimatorManager then calls Apply on
 * each pose to turn a monster's drawing into the sprite of that frame.
 */
namespace TamHe.Game.App.Drawings;

/// <summary>One moment of a monster that faces right. Angles are degrees, counter-clockwise.</summary>
/// <param name="Squash">The share by which the body is lower and wider than at rest.</param>
/// <param name="Pain">From a half up, the hurt face shows.</param>
readonly record struct MonsterPose(
    float Shift = 0, float Lift = 0, float Lean = 0, float Squash = 0, float Head = 0, float Jaw = 0, float Tail = 0,
    float Legs = 0, float Pain = 0)
{
    /// <summary>
    /// The last key repeats the first, so the loop closes without a jump.
    /// </summary>
    public static readonly Motion<MonsterPose> Idle = Keys(
        (0, new(Tail: -6)),
        (16, new(Squash: 0.035f, Head: -3, Jaw: -5, Tail: 8)),
        (32, new(Tail: -6)));

    public static readonly Motion<MonsterPose> Attack = Keys(
        (0, default),
        (4, new(Shift: -30, Squash: 0.12f, Head: -6, Tail: 16, Legs: -8)),
        (7, new(Shift: 190, Lift: 46, Lean: 8, Squash: -0.05f, Head: 14, Jaw: -34, Tail: -14, Legs: 38)),
        (9, new(Shift: 270, Lean: -4, Squash: 0.06f, Head: -9, Tail: 14, Legs: 14)),
        (16, default));

    /// <summary>
    /// Pain stays at 1 up to frame 7 and then eases to 0, so the normal eyes return during the last
    /// stretch, not at its end.
    /// </summary>
    public static readonly Motion<MonsterPose> Hit = Keys(
        (0, new(Pain: 1)),
        (2, new(Shift: -40, Lean: 7, Squash: 0.08f, Head: 16, Jaw: -22, Tail: 18, Legs: 16, Pain: 1)),
        (7, new(Shift: -22, Lean: 2, Head: 6, Jaw: -10, Pain: 1)),
        (11, default));

    /// <summary>Poses a drawing's pieces, by their names. Each turns about the middle of its view box.</summary>
    public Sprite Apply(string name, SpriteAtlas drawing)
    {
        // The leftmost matrix applies first: squash about the origin, then lean, then move. A
        // Squash of 0.12 makes the body 1.06 times as wide and 0.88 times as high, with the feet
        // still on the ground line.
        var whole = Matrix3x2.CreateScale(1 + Squash / 2, 1 - Squash) * Pose.Turn(Lean)
            * Matrix3x2.CreateTranslation(Shift, Lift);
        // The head turns about its own centre and then follows the body; eyes and jaw build on
        // this matrix to stay attached to it.
        var head = drawing.Contains("head") ? Pose.Turn(Head, drawing.Find("head")!.Frame.Center) * whole : whole;
        var pieces = new List<(Sprite, Matrix3x2)>();
        foreach (var piece in drawing.Sprites)
        {
            // Skips the pair of eyes that does not fit the pose, so the two are never drawn over
            // each other.
            if (piece.Name == (Pain >= 0.5f ? "eyes" : "eyes-hurt")) continue;
            // The shadow takes only Shift, so it stays flat on the ground while the body leaps or
            // leans.
            pieces.Add((piece, piece.Name switch
            {
                "shadow" => Matrix3x2.CreateTranslation(Shift, 0),
                "head" or "eyes" or "eyes-hurt" => head,
                "jaw" => Pose.Turn(Jaw, piece.Frame.Center) * head,
                "tail" => Pose.Turn(Tail, piece.Frame.Center) * whole,
                "foreleg" => Pose.Turn(Legs, piece.Frame.Center) * whole,
                "hindleg" => Pose.Turn(-Legs, piece.Frame.Center) * whole,
                _ => whole,
            }));
        }
        // The frame is the body's, whatever the pose, so a lunge does not resize the picture. A
        // drawing therefore must have a "body" piece.
        return new Sprite(name, pieces) { Frame = drawing.Find("body")!.Frame };
    }

    static Motion<MonsterPose> Keys(params (int, MonsterPose)[] keys) => new(Lerp, keys);

    static MonsterPose Lerp(MonsterPose a, MonsterPose b, float t)
    {
        // A field added to the pose must be mixed here too, in constructor order, or every frame
        // gets its default instead.
        return new(Mix(a.Shift, b.Shift), Mix(a.Lift, b.Lift), Mix(a.Lean, b.Lean), Mix(a.Squash, b.Squash), Mix(a.Head, b.Head),
            Mix(a.Jaw, b.Jaw), Mix(a.Tail, b.Tail), Mix(a.Legs, b.Legs), Mix(a.Pain, b.Pain));

        float Mix(float from, float to) => float.Lerp(from, to, t);
    }
}
