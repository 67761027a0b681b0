using System.Collections.Concurrent;
using TamHe.Game.App.Drawings;

namespace TamHe.Game.App;

/// <summary>
/// The animations of the monsters in assets/art/monsters. A controller draws on the <see cref="SpriteView"/> or
/// <see cref="Image"/> of its animator's own node, facing right with its feet on the origin.
/// </summary>
sealed class AnimatorManager : Manager<AnimatorManager>
{
    const string Idle = "idle";

    // Shared by every game in the process, as the drawings are: a controller holds no state of its own.
    static readonly ConcurrentDictionary<string, AnimationController> AnimatorEnemy = [];

    /// <summary>Idles, and has the triggers "attack" and "hit". Null for an unknown id.</summary>
    public static AnimationController? GetAnimator(string? id) => Load(id, $"Animations/{id}/{id}", fights: true);

    // No figure asks for the idle controller alone; it stays beside the fighting one.
    /// <summary>Only idles, unless the id has been loaded before.</summary>
    public static AnimationController? GetAnimatorIde(string? id) => Load(id, $"Animations/{id}/Ide_{id}", fights: false);

    static AnimationController? Load(string? id, string name, bool fights)
    {
        if (string.IsNullOrEmpty(id)) return null;
        if (AnimatorEnemy.TryGetValue(id, out var known)) return known;
        if (ArtNames.Monsters.Find(id) is not { } file || Art.Sheet(file) is not { } drawing)
        {
            Assets.ReportMissing(name);
            return null;
        }

        var controller = new AnimationController().State(Idle, Film(MonsterPose.Idle, loops: true));
        if (fights)
            controller
                .Trigger(STRING_ANIPLAYER.ATTACK, Film(MonsterPose.Attack), then: Idle)
                .Trigger(STRING_ANIPLAYER.HIT, Film(MonsterPose.Hit), then: Idle);
        return AnimatorEnemy[id] = controller;

        Clip Film(Motion<MonsterPose> motion, bool loops = false)
        {
            // A loop: a query over these poses would be compiled for them alone, in the frame that shows the monster.
            var poses = motion.Frames;
            var frames = new Sprite[poses.Count];
            for (var i = 0; i < frames.Length; i++) frames[i] = poses[i].Apply(name, drawing);
            return new Clip(motion.Seconds, loops)
                .Track((node, t) => Show(node, frames[Math.Min((int)(t * frames.Length), frames.Length - 1)]));
        }
    }

    static void Show(Node node, Sprite frame)
    {
        if (node.Find<SpriteView>() is { } view) view.Sprite = frame;
        else node.Get<Image>().Sprite = frame;
    }
}
