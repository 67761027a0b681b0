/*
 * Shows either the chat icon or the input panel, and ShowInput is the one place that swaps them.
 * The input's own submit and the send button both lead to OnSubmitInputField, which hands the text
 * to whatever OnSubmitChat holds; nothing is sent from here.
 */
using TamHe.Game.Community.Chat;

namespace TamHe.Game.World;

/// <summary>The chat icon of a room, and the input line that it opens.</summary>
[Template("Prefabs/MapWordSpace/UI/Chat/")]
sealed class UIChatWordSpace : PopupBasic
{
    Button btnIconChat = null!, btnSend = null!;
    View panelChat = null!, panelButtonIconChat = null!;
    TextField inputChat = null!;

    public static UIChatWordSpace? instance { get => instanceSlot.Value?.IfAlive(); private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIChatWordSpace?> instanceSlot = new();

    public Action<string>? OnSubmitChat { get; set; }

    public void ClickButtonChat() => ShowInput(!panelChat.IsActive);

    public void OnSubmitInputField(string? message)
    {
        if (string.IsNullOrEmpty(message))
        {
            // Submitting nothing closes the line without calling the handler.
            ShowInput(false);
            return;
        }

        // With no handler set the message is dropped, and the line closes all the same.
        OnSubmitChat?.Invoke(ChatService.Cut(message));
        // This toggles, so it closes only because the panel is open when a message is submitted.
        ClickButtonChat();
    }

    protected override View Build() =>
        Group(
            panelButtonIconChat = Group(btnIconChat = IconButton(ArtNames.Chat.Icon, side: 124))
                .Sized(124).Pin(Anchor.BottomLeft, 24, Theme.BottomBarHeight + 30),
            panelChat = Plaque(Row(inputChat = Field("Nói với mọi người quanh đây").Growing(), btnSend = Button("Gửi").Wide(190)))
                .Blocking().Across(Anchor.Bottom, Theme.BottomBarHeight + 24, margin: 16)).Fill();

    protected override void OnCreate()
    {
        instance = this;
        btnIconChat.Clicked.Set(ClickButtonChat);
        inputChat.Submitted.Set(OnSubmitInputField);
        btnSend.Clicked.Set(() => OnSubmitInputField(inputChat.Text));
    }

    protected override void OnShown() => ShowInput(false);

    void ShowInput(bool open)
    {
        panelChat.SetActive(open);
        panelButtonIconChat.SetActive(!open);
        // Closing empties the input, so a half-typed message does not return at the next opening.
        if (open) inputChat.Focus();
        else inputChat.Text = "";
    }
}
