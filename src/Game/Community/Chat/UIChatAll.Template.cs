/*
 * Lays out the small chat box: three message lines above an input, with a button for the full
 * screen on the left and one for folding on the right.
 */
namespace TamHe.Game.Community.Chat;

sealed partial class UIChatAll
{
    /// <summary>
    /// The open panel is three times this, 288, and OnscaleInOutChatContent folds it to a third, so
    /// the two factors must change together. Three lines of 54, the input of 88 and three gaps of 6
    /// take 268 of the 272 left between the margins.
    /// </summary>
    const float Collapsed = 96;

    /// <summary>
    /// The third line holds the newest message and is the one that stays when the box is folded.
    /// </summary>
    UIMessage uIMessage1 = null!, uIMessage2 = null!, uIMessage3 = null!;
    Node chatContainer = null!;
    Button iconChat = null!, scaleInOutChat = null!;
    TextField inputChat = null!;
    Image arrow = null!;

    // It is as high as its collapsed panel, which grows upwards over whatever is there.
    protected override View Build() =>
        Group(
                chatContainer = Picture(ArtNames.Chat.Panel).High(3 * Collapsed).Across(Anchor.Bottom).Blocking().Holding(
                    Column(
                            uIMessage1 = Line(), uIMessage2 = Line(), uIMessage3 = Line(),
                            inputChat = Field("Nhập tin nhắn").High(88))
                        .Spaced(6).Fill(116, 8, 96, 8)).Node,
                iconChat = IconButton(ArtNames.Chat.Icon, side: 96).Pin(Anchor.BottomLeft, 8, 2),
                scaleInOutChat = Pressable(Group(arrow = Icon(ArtNames.Ui.Icons.Arrow, 52)).Sized(Collapsed)).Pin(Anchor.BottomRight))
            .High(Collapsed)
            .Set(_ => inputChat.Submitted.Set(OnSubmitInputField))
            .Set(_ => uIMessage3.messageText.Text = "<color=#c9ab74>Kênh thế giới chưa có tin nhắn</color>");

    static UIMessage Line() =>
        Make<UIMessage>().High(54).Set(line => (line.messageText.Trims, line.messageText.FontSize) = (true, 34));
}
