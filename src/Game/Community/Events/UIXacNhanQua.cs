/*
 * Asks for one confirmation and runs the action it was given. Each SetInfo overload fills the
 * dialog for its own purpose and stores the action through Explain, replacing the former one.
 * Confirming runs that action and closes the dialog without waiting for any work it started.
 */
namespace TamHe.Game.Community.Events;

/// <summary>Asks before a claim, a point exchange or the purchase of a pass.</summary>
[Template(EventWindow.Folder)]
sealed class UIXacNhanQua : RewardPrompt
{
    Label txtInfo = null!;
    Action? acctionConfirm;

    public void SetInfo(string? taskName, Sprite? icon, int rewardQuantity, Action acctionConfirm)
    {
        Show(taskName, icon, $"{rewardQuantity}", "Nhận Quà");
        Explain("", acctionConfirm);
    }

    public void SetInfo(string quantity, Sprite? icon, Action acctionConfirm)
    {
        Show("Đôi Điểm", icon, quantity, "Đổi");
        Explain("", acctionConfirm);
    }

    /// <summary>Asks before buying a pass. What the pass adds is not shown.</summary>
    public void SetInfo(
        string? requireType, int requireQuantity, string? passType, int passQuantity, Sprite? icon, Action acctionConfirm)
    {
        // The empty quantity leaves only the currency icon in the showcase; the price goes on the
        // button, as currency name and amount.
        Show("Pass Nhiệm Vụ", icon, "", PriceTag(requireType, requireQuantity));
        Explain("Khi mua pass lập tức nhận được phần thưởng các nhiệm vụ và phần thưởng thêm", acctionConfirm);
    }

    public override void OnClickConfirm()
    {
        // An asynchronous action runs here only to its first wait, and the dialog then closes.
        acctionConfirm?.Invoke();
        Close();
    }

    protected override View Build() => Prompt("Phần thưởng", txtInfo = Text());

    void Explain(string info, Action action)
    {
        (txtInfo.Text, acctionConfirm) = (info, action);
        // Hidden when empty, so claims and exchanges do not keep room for an explanation.
        txtInfo.SetActive(info.Length > 0);
    }
}
