/*
 * Toggles a plus icon on each timer tick while SetInfo has last been given a nonzero count.
 */
namespace TamHe.Game.Account.Main;

/// <summary>Blinks while the character has stat points to spend.</summary>
sealed class MessagerHasGym : Component
{
    Image objIconThongBao = null!;

    public void SetInfo(int numbergym)
    {
        TimemerManager.instance.RemoveAction(CountTime);
        if (numbergym != 0 && IsShown) TimemerManager.instance.AddAction(CountTime);
        else objIconThongBao.SetActive(false);
    }

    protected override View Build() => Group(objIconThongBao = Icon(ArtNames.Ui.Icons.Plus, 64).Hidden()).Sized(64);

    /// <summary>
    /// Unregisters the tick and hides the icon; after a new showing, blinking waits for the next
    /// SetInfo.
    /// </summary>
    protected override void OnHidden() => SetInfo(0);

    void CountTime() => objIconThongBao.SetActive(!objIconThongBao.IsActive);
}
