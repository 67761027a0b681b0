namespace TamHe.Game.Community.Chat;

/// <summary>One line of a chat box.</summary>
sealed class UIMessage : Component
{
    ChatAllModel? message;

    public Label messageText { get; private set; } = null!;

    public static string GenFormattedMessage(ChatAllModel message) =>
        $"<color=#57f542>{message.From.UserName.Escaped()}@:</color> {message.Message.Escaped()}";

    /// <summary>Without a message the line stays as it is.</summary>
    public void SetMessage(ChatAllModel? message)
    {
        if (message is not null) messageText.Text = GenFormattedMessage(this.message = message);
    }

    public ChatAllModel? GetMessage() => message;

    protected override View Build() => messageText = Text().Tinted(Theme.Cream).Left();
}
