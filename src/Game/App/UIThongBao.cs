namespace TamHe.Game.App;

/// <summary>The one notice of the game: a message, with up to two buttons.</summary>
sealed partial class UIThongBao : PopupBasic
{
    Action? actionClose;
    int shownMessages;

    public string Message => txtInfo.Text;

    public void SetInfo(string? info, string title, Action? onConfirm, Action? onCancel, bool closeOnClickOutside)
    {
        txtInfo.Text = info;
        txtTitle.Text = title;
        shownMessages++;
        deadline.SetActive(false);
        btnOutside.Interactable = closeOnClickOutside;
        btnClose!.SetActive(closeOnClickOutside);
        answers.SetActive(onConfirm is not null || onCancel is not null);
        Offer(btnConfirm, onConfirm);
        Offer(btnCancel, onCancel);
    }

    /// <summary>Shows the seconds left to answer this message, in a bar that empties.</summary>
    public void ShowDeadline(float seconds) => CountDown(seconds, shownMessages).Forget();

    /// <summary>Sets what the next closing does, whichever message is showing by then.</summary>
    public void AddActionClose(Action action) => actionClose = action;

    public override void Close()
    {
        // The action goes last, because it may show the next notice.
        (var action, actionClose) = (actionClose, null);
        base.Close();
        action?.Invoke();
    }

    protected override void OnCreate() => SetActive(false);

    async Task CountDown(float seconds, int message)
    {
        var (end, shown) = (Clock.Time + seconds, WhileShown);
        deadline.SetActive(true);
        for (var left = seconds; message == shownMessages && left > 0; left = (float)(end - Clock.Time))
        {
            deadline.SetValue((long)(left * 1000), (long)(seconds * 1000));
            deadline.SetText($"{Math.Ceiling(left)}");
            await Clock.Frames(1, shown);
        }
    }

    static void Offer(Button button, Action? action)
    {
        button.SetActive(action is not null);
        button.Clicked.Set(action);
    }
}
