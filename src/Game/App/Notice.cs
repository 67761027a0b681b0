namespace TamHe.Game.App;

/// <summary>The shared notice in its two everyday forms.</summary>
static class Notice
{
    public const string Title = "Thông báo";

    public static UIThongBao Show(string? message) => PopupManager.instance.CreateThongBao(message, Title);

    /// <summary>Asks a question. Either button closes the notice; confirming then runs the action.</summary>
    public static UIThongBao Confirm(string question, Func<Task> onConfirm, string title = Title, bool closeOnClickOutside = true) =>
        Confirm(question, () => onConfirm().Forget(), title, closeOnClickOutside);

    public static UIThongBao Confirm(string question, Action onConfirm, string title = Title, bool closeOnClickOutside = true) =>
        PopupManager.instance.CreateConfirmThongBao(title, question, notice =>
        {
            notice.Close();
            onConfirm();
        }, notice => notice.Close(), closeOnClickOutside);
}
