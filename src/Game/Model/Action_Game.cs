namespace TamHe.Game.Model;

/// <summary>Changes that any screen may follow.</summary>
static class Action_Game
{
    public static event Action<int>? ChangGold;
    public static event Action<int>? ChangDiamond;
    public static event Action<long>? ChangExp;
    public static event Action? LvUp;

    /// <summary>A side (true for the player's own) and what is left of its shield.</summary>
    public static event Action<bool, int>? removeBuff;

    /// <summary>A side (true for the player's own) and the turns it stays frozen.</summary>
    public static event Action<bool, int>? hieuUngSkillBang;

    public static void RaiseChangGold(int gold) => ChangGold?.Invoke(gold);

    public static void RaiseChangDiamond(int diamonds) => ChangDiamond?.Invoke(diamonds);

    public static void RaiseChangExp(long experience) => ChangExp?.Invoke(experience);

    public static void RaiseLvUp() => LvUp?.Invoke();

    public static void RaiseRemoveBuff(bool ownSide, int shield) => removeBuff?.Invoke(ownSide, shield);

    public static void RaiseHieuUngSkillBang(bool ownSide, int turns) => hieuUngSkillBang?.Invoke(ownSide, turns);
}
