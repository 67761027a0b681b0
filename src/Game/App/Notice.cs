namespace TamHe.Game.App;

/// <summary>The shared notice in its two everyday forms.</summary>
static class Notice
{
    public const string Title = "Thông báo";

    public static UIThongBao Show(string? message) => PopupManager.instance.CreateThongBao(message, Title);

    /// <summary>Opens a web page; where no browser will, the player is told its address.</summary>
    public static void OpenLink(string? address)
    {
        if (!Device.Current.OpenUrl(address))
            Show($"Không mở được trình duyệt. Hãy mở địa chỉ này:\n{RichText.Escape(address)}");
    }

    public static UIThongBao ComingSoon() => Show("Tính năng đang phát triển! Hiện chưa mở bạn nhé!");

    /// <summary>As <see cref="Offer"/>, with a cancel button that closes the notice.</summary>
    public static UIThongBao Ask(string title, string question, Func<UIThongBao, Task> onConfirm) =>
        PopupManager.instance.CreateConfirmThongBao(
            title, question, notice => onConfirm(notice).Forget(), notice => notice.Close(), true);

    /// <summary>Asks with a confirm button alone. The notice stays, for the action to close or to refill.</summary>
    public static UIThongBao Offer(string title, string question, Func<UIThongBao, Task> onConfirm) =>
        PopupManager.instance.CreateConfirmThongBao(title, question, notice => onConfirm(notice).Forget(), null, true);

    /// <summary>Asks a question. Either button closes the notice; confirming then runs the action.</summary>
    public static UIThongBao Confirm(
        string question, Func<Task> onConfirm, string title = Title, bool closeOnClickOutside = true) =>
        Confirm(question, () => onConfirm().Forget(), title, closeOnClickOutside);

    public static UIThongBao Confirm(string question, Action onConfirm, string title = Title, bool closeOnClickOutside = true) =>
        PopupManager.instance.CreateConfirmThongBao(title, question, notice =>
        {
            notice.Close();
            onConfirm();
        }, notice => notice.Close(), closeOnClickOutside);
}
