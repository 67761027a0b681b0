/*
 * Shows the world chat as a bounded run of pooled rows and sends what the player types. Each
 * showing empties the queue, replays ChatService.messageDisplayed and then polls ChatService for
 * waiting messages until the window is hidden. A sent line is not drawn by the sending code; rows
 * come only from those two sources. The queue holds the visible rows, oldest first.
 */
using TamHe.Game.App.Typing;

namespace TamHe.Game.Community.Chat;

/// <summary>The whole global chat, with a line to write in.</summary>
sealed partial class UIChatAllFullScreen : PopupBasic
{
    const float PLAYER_STATS_HEIGHT = 215, InputHeight = 140;
    const int MillisecondsPerMessage = 300;

    readonly Queue<UIMessage> messageUIQueue = [];
    /// <summary>
    /// The polling loop looks at this only between passes, so it can outlive the hiding by up to
    /// one delay of 300 ms.
    /// </summary>
    bool isPauseUpdateMessage;
    Action? callbackClose;
    float originalHeightChatContent;

    public void SetCallbackClose(Action action) => callbackClose = action;

    public override void Close()
    {
        HideKeyboard();
        base.Close();
        callbackClose?.Invoke();
    }

    public void OnSubmitInputField()
    {
        // A line that could not be sent stays, to be sent again.
        if (inputMessage.Text.Length == 0 || !ChatService.EmitMessage(CHAT_TYPE.CHAT_ALL, ChatService.Cut(inputMessage.Text)))
            return;
        inputMessage.Text = "";
        // The on-screen keyboard holds its own copy of the text, so both copies are emptied.
        SetKeyboardText("");
        inputMessage.Focus();
        ScrollToBottom();
    }

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        btnSend.Clicked.Set(OnSubmitInputField);
        inputMessage.Submitted.Set(_ => OnSubmitInputField());
        inputMessage.Selected.Add(_ => OpenKeyboard());
        // Lowers the top edge by the screen's inset plus the stats bar: an inset of 60 gives Y =
        // -(60 + 215) = -275.
        tfBG.OffsetMax = tfBG.OffsetMax with { Y = -(SafeAreaUtils.GetInsetHeight() + PLAYER_STATS_HEIGHT) };
        // Has to follow the new offset, because the height is read from the resized background:
        // 1500 would leave 1360 for the messages.
        ChangeHeight(originalHeightChatContent = tfBG.Height - InputHeight);
    }

    protected override void OnShown()
    {
        ClearUIMessage();
        LoadDisplayedMessage();
        // Must be cleared before UpdateMessage starts, since the loop tests it ahead of its first
        // pass and would end at once.
        isPauseUpdateMessage = false;
        UpdateMessage().Forget();
        ResetKeyboard();
        ScrollToBottom();
    }

    protected override void OnHidden()
    {
        SetKeyboardText("");
        isPauseUpdateMessage = true;
    }

    void ClearUIMessage()
    {
        while (messageUIQueue.TryDequeue(out var row)) row.SetActive(false);
        txtEmpty.SetActive(true);
    }

    void LoadDisplayedMessage()
    {
        foreach (var message in ChatService.messageDisplayed) AddMessageToUI(TakeRow(message));
    }

    async Task UpdateMessage()
    {
        for (; !isPauseUpdateMessage; await Delay(MillisecondsPerMessage))
        {
            // The delay sits in the loop's step, so continue still waits 300 ms and an empty queue
            // does not spin.
            if (ChatService.TakeWaiting() is not { } message) continue;
            AddMessageToUI(TakeRow(message));
            ScrollToBottom();
        }
    }

    UIMessage TakeRow(ChatAllModel message) =>
        PoolManager.instance.CreateObj("messagePrefab", messagePrefab, messageContents)
            .Get<UIMessage>().Set(row => row.SetMessage(message));

    void AddMessageToUI(UIMessage row)
    {
        // The oldest row goes before the new one is queued, which keeps the count within
        // HistoryLength: with a limit of 50, the 51st message pushes out the first.
        if (messageUIQueue.Count >= ChatService.HistoryLength) messageUIQueue.Dequeue().SetActive(false);
        // A row from the pool may still hold an earlier place in the column; this makes the order
        // on screen follow the queue.
        row.Node.BringToFront();
        messageUIQueue.Enqueue(row);
        txtEmpty.SetActive(false);
    }

    void ChangeHeight(float height)
    {
        messageContentRectTransform.Height = height;
        ScrollToBottom();
    }

    /// <summary>
    /// Waits for the end of the frame so that rows added during it count towards the scroll's end.
    /// </summary>
    void ScrollToBottom() => AtEndOfFrame(scrollRect.ScrollToEnd);

    void AtEndOfFrame(Action action) => Routine.Start(async () =>
    {
        await EndOfFrame();
        action();
    });
}
