/*
 * Feeds the small chat box from ChatService. While the box is shown, UpdateMessage takes one
 * waiting message a second, which also moves it into the history, and shifts the lines up by one.
 * Hiding stops that loop but not the listening, so messages go on gathering in the bounded queue.
 * Init redraws the lines from the history at each showing.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.World;

namespace TamHe.Game.Community.Chat;

/// <summary>The main screen's small chat box: the newest line, or the last three and an input.</summary>
sealed partial class UIChatAll : Component
{
    const int MillisecondsPerMessage = 1000;

    bool isPauseUpdateMessage, isScaleIn;
    float originalHeightChatContent;

    public static UIChatAll? instance { get => instanceSlot.Value?.IfAlive(); private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIChatAll?> instanceSlot = new();

    public void OpenChatFullScreen()
    {
        if (!UIButtonMain.PassesStandards(OpenChatFullScreen)) return;
        SetActive(false);
        // Closing the full screen brings the box back, unless the world is open by then.
        PopupManager.Open<UIChatAllFullScreen>().SetCallbackClose(() => SetActive(!WorldSpaceManager.IsOpen));
    }

    public void OnscaleInOutChatContent()
    {
        isScaleIn = !isScaleIn;
        chatContainer.Height = isScaleIn ? originalHeightChatContent / 3 : originalHeightChatContent;
        foreach (var extra in new View[] { uIMessage1, uIMessage2, inputChat }) extra.SetActive(!isScaleIn);
        arrow.Node.Rotation = isScaleIn ? 90 : -90;
    }

    public void OnSubmitInputField(string message)
    {
        // A line that could not be sent stays, to be sent again.
        if (ChatService.EmitMessage(CHAT_TYPE.CHAT_ALL, message)) inputChat.Text = "";
    }

    protected override void OnCreate() => instance = this;

    protected override void OnShown()
    {
        ChatService.StartListening();
        Init();
        isPauseUpdateMessage = false;
        UpdateMessage().Forget();
    }

    protected override void OnFirstShow()
    {
        iconChat.Clicked.Set(OpenChatFullScreen);
        scaleInOutChat.Clicked.Set(OnscaleInOutChatContent);
        (originalHeightChatContent, isScaleIn) = (chatContainer.Height, false);
        // The state was just set to open, so this toggle folds the box for its first showing. The
        // full height must be read before it, while the panel still has it.
        OnscaleInOutChatContent();
    }

    protected override void OnHidden() => isPauseUpdateMessage = true;

    /// <summary>
    /// Three nulls go in front of the history, so there are three entries even when it is short:
    /// one message m gives null, null, m.
    /// </summary>
    static ChatAllModel?[] GetLast3MessagesWithNulls() =>
        [.. new ChatAllModel?[3].Concat(ChatService.messageDisplayed).TakeLast(3)];

    void Init() => Show(GetLast3MessagesWithNulls());

    async Task UpdateMessage()
    {
        // The first message is taken without a delay, and then one a second, so a burst of five
        // needs about four seconds. With nothing waiting the lines stay as they are.
        for (; !isPauseUpdateMessage; await Delay(MillisecondsPerMessage))
            if (ChatService.TakeWaiting() is { } message) Show(uIMessage2.GetMessage(), uIMessage3.GetMessage(), message);
    }

    void Show(params ChatAllModel?[] lines)
    {
        uIMessage1.SetMessage(lines[0]);
        uIMessage2.SetMessage(lines[1]);
        uIMessage3.SetMessage(lines[2]);
    }
}
