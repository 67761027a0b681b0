/*
 * Builds the node tree of the world chat and assigns the window's view fields inside that same
 * expression, so none of them can be used before Build has run. The scroll view and the empty-list
 * caption fill the same group, and the window's logic switches the caption on and off as rows go
 * and come.
 */
namespace TamHe.Game.Community.Chat;

[Template("Prefabs/UI/Chat/")]
sealed partial class UIChatAllFullScreen
{
    /// <summary>
    /// Rows are made from this template through PoolManager rather than built here, so the message
    /// column starts empty.
    /// </summary>
    readonly Template messagePrefab = Template.Of<UIMessage>();

    Node tfBG = null!, tfContent = null!, messageContentRectTransform = null!, messageContents = null!;
    ScrollView scrollRect = null!;
    TextField inputMessage = null!;
    Button btnSend = null!;
    Label txtEmpty = null!;

    protected override View Build() =>
        Modal(tfBG = Picture(ArtNames.Ui.Kit.Plaque).Fill(16, PLAYER_STATS_HEIGHT, 16, 6).Holding(
            Icon(ArtNames.Ui.Kit.Drum, 760).Faded(0.1f),
            tfContent = Column(
                    messageContentRectTransform = Group(
                        scrollRect = Scroll(messageContents = Column().Spaced(18).Padded(8, 12).Node).Fill(0, 100, 0, 8),
                        txtEmpty = Caption("Chưa có tin nhắn nào. Hãy lên tiếng trước!", 36).Fill()).Stretched(),
                    Row(inputMessage = Field("Nhập tin nhắn").Growing(), btnSend = Button("Gửi").Wide(200)))
                .Spaced(0).Gathered(Anchor.TopLeft).Fill(32, 0, 32, 0).Node,
            Ribbon(Heading("Kênh thế giới")).Pin(Anchor.Top, 0, 24),
            btnClose = CloseButton().Pin(Anchor.TopRight, 8, 36)).Node);
}
