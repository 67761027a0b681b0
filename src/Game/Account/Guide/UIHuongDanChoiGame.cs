/*
 * Steps through the pages of listHuongDan, showing only the one at indexHuongDan. OnShown starts
 * from the first, and ClickNext moves on or, after the last page, closes the popup, which runs the
 * stored action.
 */
namespace TamHe.Game.Account.Guide;

/// <summary>How to play, a page at a time.</summary>
sealed partial class UIHuongDanChoiGame : PopupBasic
{
    Action? actionEndHuongDan;
    int indexHuongDan;

    public void ClickNext()
    {
        if (++indexHuongDan < listHuongDan.Length)
        {
            ShowPageHuongDan();
            return;
        }
        Log.Info("end huong dan");
        Close();
    }

    /// <summary>Runs once, whichever way the pages are closed.</summary>
    public override void AddActionOnClose(Action action) => actionEndHuongDan = action;

    /// <summary>
    /// The action leaves its field before anything runs, so a second or nested Close finds null and
    /// cannot repeat it.
    /// </summary>
    public override void Close()
    {
        (var action, actionEndHuongDan) = (actionEndHuongDan, null);
        base.Close();
        action?.Invoke();
    }

    protected override void OnShown()
    {
        indexHuongDan = 0;
        ShowPageHuongDan();
    }

    void ShowPageHuongDan()
    {
        foreach (var (index, page) in listHuongDan.Index()) page.SetActive(index == indexHuongDan);
        txtIndexHuongDan.Text = $"HƯỚNG DẪN ({indexHuongDan + 1}/{listHuongDan.Length}):";
    }
}
