/*
 * Lets parts of the game announce changes without knowing who listens. Each event keeps its
 * handlers in a StageLocal slot of its own, and the matching Raise method invokes them.
 * CharacterModel raises the gold, diamond, experience and level events from its setters. Handlers
 * run synchronously within the raising call, so an exception in one stops those after it and
 * reaches the raiser.
 */
namespace TamHe.Game.Model;

/// <summary>Changes that any screen may follow.</summary>
static class Action_Game
{
    /// <summary>
    /// Delegates are immutable, so adding or removing a handler writes a new one back to the slot.
    /// </summary>
    public static event Action<int>? ChangGold { add => changGoldSlot.Value += value; remove => changGoldSlot.Value -= value; }
    static readonly StageLocal<Action<int>?> changGoldSlot = new();
    public static event Action<int>? ChangDiamond { add => changDiamondSlot.Value += value; remove => changDiamondSlot.Value -= value; }
    static readonly StageLocal<Action<int>?> changDiamondSlot = new();
    public static event Action<long>? ChangExp { add => changExpSlot.Value += value; remove => changExpSlot.Value -= value; }
    static readonly StageLocal<Action<long>?> changExpSlot = new();
    public static event Action? LvUp { add => lvUpSlot.Value += value; remove => lvUpSlot.Value -= value; }
    static readonly StageLocal<Action?> lvUpSlot = new();

    /// <summary>A side (true for the player's own) and what is left of its shield.</summary>
    public static event Action<bool, int>? removeBuff { add => removeBuffSlot.Value += value; remove => removeBuffSlot.Value -= value; }
    static readonly StageLocal<Action<bool, int>?> removeBuffSlot = new();

    /// <summary>A side (true for the player's own) and the turns it stays frozen.</summary>
    public static event Action<bool, int>? hieuUngSkillBang { add => hieuUngSkillBangSlot.Value += value; remove => hieuUngSkillBangSlot.Value -= value; }
    static readonly StageLocal<Action<bool, int>?> hieuUngSkillBangSlot = new();

    /// <summary>
    /// Carries the whole balance, not the difference. With no handlers the slot is null and nothing
    /// happens.
    /// </summary>
    public static void RaiseChangGold(int gold) => changGoldSlot.Value?.Invoke(gold);

    public static void RaiseChangDiamond(int diamonds) => changDiamondSlot.Value?.Invoke(diamonds);

    /// <summary>
    /// The Experience setter calls this before any level-up is taken off, so the number may exceed
    /// the level's maximum.
    /// </summary>
    public static void RaiseChangExp(long experience) => changExpSlot.Value?.Invoke(experience);

    public static void RaiseLvUp() => lvUpSlot.Value?.Invoke();

    public static void RaiseRemoveBuff(bool ownSide, int shield) => removeBuffSlot.Value?.Invoke(ownSide, shield);

    public static void RaiseHieuUngSkillBang(bool ownSide, int turns) => hieuUngSkillBangSlot.Value?.Invoke(ownSide, turns);
}
