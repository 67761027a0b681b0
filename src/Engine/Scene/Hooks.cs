/*
 * Sorts running components into the frame phases whose hooks their type overrides, or that animate
 * them. Add queues a component for its first show and lists it in its phases; RunFirstShows
 * empties that queue, and each phase's Run calls its members. The phases share the component's
 * Listings, one bit each.
 */
using System.Reflection;

namespace TamHe.Engine.Scene;

/// <summary>Keeps, for each step of the frame, the running components that take part in it.</summary>
sealed class Hooks
{
    readonly Queue<Component> firstShows = new();
    readonly Dictionary<Type, Phase[]> phasesByType = [];

    public Phase Fixed { get; } = new(1, Overrides("OnFixedStep"), static c => c.FixedStep());
    public Phase Update { get; } = new(2, Overrides("OnUpdate"), static c => c.Update());
    public Phase Animate { get; } = new(4, typeof(Animator).IsAssignableFrom, static c => ((Animator)c).Advance());
    public Phase Late { get; } = new(8, Overrides("OnLateUpdate"), static c => c.LateUpdate());

    public void Add(Component component)
    {
        // May queue a component twice if it hides and returns before the queue runs; FirstShow
        // ignores the repeat.
        if (!component.HasBeenShown) firstShows.Enqueue(component);

        var type = component.GetType();
        if (!phasesByType.TryGetValue(type, out var phases))
            phasesByType[type] = phases = [.. new[] { Fixed, Update, Animate, Late }.Where(phase => phase.Concerns(type))];
        foreach (var phase in phases) phase.Add(component);
    }

    public void RunFirstShows()
    {
        while (firstShows.TryDequeue(out var component)) component.FirstShow();
    }

    static Predicate<Type> Overrides(string hook) => type =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    public sealed class Phase(int bit, Predicate<Type> concerns, Action<Component> call)
    {
        readonly List<Component> members = [];

        public bool Concerns(Type type) => concerns(type);

        public void Add(Component component)
        {
            // A component hidden and shown again between runs still holds its bit, so it is not
            // listed twice.
            if ((component.Listings & bit) != 0) return;
            component.Listings |= bit;
            members.Add(component);
        }

        // Hidden components leave the list here rather than when they hide, so a hook may change the tree freely.
        public void Run()
        {
            // Components that a hook adds land beyond this count: they wait for the next run, and
            // RemoveRange leaves them alone.
            var count = members.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = members[i];
                if (!component.IsRunning)
                {
                    component.Listings &= ~bit;
                    continue;
                }
                // Closes gaps in order: with B hidden in A, B, C, C moves to index 1 and one
                // trailing entry is removed.
                members[kept++] = component;
                if (component.HasBeenShown) call(component);
            }
            members.RemoveRange(kept, count - kept);
        }
    }
}
