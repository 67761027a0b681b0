using TamHe.Game.Economy.Chests;

namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    /// <summary>Waits for a reveal, taps through all its entries, and returns what each was called.</summary>
    public List<string> CollectReveal()
    {
        var names = new List<string>();
        See("#UITrunkAni");
        while (PopupManager.Registered<UITrunkAni>() is { IsShown: true } popup)
        {
            Until(() => !popup.FindBelow<Animator>().Any(animator => animator.IsPlayingOnce));
            names.Add(TextOf("#UITrunkAni/txtName"));
            Tap("#UITrunkAni/btnClose");
        }
        return names;
    }
}
