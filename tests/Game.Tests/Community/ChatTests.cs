/*
 * Exercises the public chat in its small box and its full screen, with other players' messages
 * coming from the server or straight from the test. Messages pass through a queue in ChatService
 * and are shown in order, so tests wait for a line before they read a whole box. A line goes the
 * other way from an input field through the socket, and shows up in the chat once it has come
 * back. The rest covers the limits on that path: how many messages are kept, how long a line may
 * be, a lost connection, a logout and an on-screen keyboard.
 */
using TamHe.Game.Community.Chat;

namespace TamHe.Game.Tests.Community;

public class ChatTests
{
    [Fact]
    public void The_small_box_shows_a_message_a_second_and_sends_its_line()
    {
        using var game = new TestGame();
        game.LogIn();
        var lan = game.AddOther("lan");
        foreach (var message in new[] { "một", "<b>hai", "ba" }) lan.Emit("chat-all", new { message });

        game.See("lan@: một");
        game.Sleep(1.1);
        // The closed box shows one message at a time, and the tag appears as it was typed instead
        // of being taken as markup.
        Assert.Equal("lan@: <b>hai", game.TextOf("#UIChatAll"));
        game.Tap("#scaleInOutChat");
        game.Fill("#UIChatAll/inputChat", "Chào cả làng");
        game.Press(Key.Enter);
        game.See("minh@: Chào cả làng");
        // Opened, the box begins with the message it was showing and adds later ones below.
        Assert.StartsWith("lan@: <b>hai lan@: ba minh@: Chào cả làng", game.TextOf("#UIChatAll"));
        game.Snap("chat-small");
    }

    [Fact]
    public void The_full_chat_asks_for_consent_keeps_the_last_fifty_and_cuts_what_it_sends()
    {
        using var game = new TestGame();
        game.LogIn();
        // Takes back the consent, so the icon asks for it again.
        UserManager.DeleteAcceptComunityStandards();
        game.Tap("#iconChat");
        game.Tap("Huỷ");
        Assert.False(game.Sees("#UIChatAllFullScreen"));
        game.Tap("#iconChat");
        game.Tap("Đồng ý");

        var lan = game.AddOther("lan");
        for (var i = 1; i <= 51; i++) lan.Emit("chat-all", new { message = $"tin số {i}." });
        // The field is still empty, and the expected list below has no line for this press.
        game.Tap("#UIChatAllFullScreen/btnSend");
        // The emoji takes two UTF-16 units, at 50 and 51. A cut after fifty would split it, so it
        // has to go as a whole, leaving 49 letters.
        game.Fill("#inputMessage", new string('a', 49) + "😀 thừa");
        game.Tap("#UIChatAllFullScreen/btnSend");
        game.See("minh@: a", seconds: 18);
        game.Snap("chat-full");

        // 51 messages and the player's own line make 52; the last fifty are numbers 3 to 51, which
        // are 49, and that line.
        string[] expected = [.. Enumerable.Range(3, 49).Select(i => $"lan@: tin số {i}."), "minh@: " + new string('a', 49)];
        Assert.Equal(string.Join(' ', expected), game.TextOf("#messageContents"));
        game.Tap("#UIChatAllFullScreen/btnClose");
        Assert.Equal(expected[^1], game.TextOf("#UIChatAll"));
        // The consent given above is remembered, and reopening shows the same list.
        game.Tap("#iconChat");
        Assert.Equal(string.Join(' ', expected), game.TextOf("#messageContents"));
    }

    [Theory]
    [InlineData("#scaleInOutChat", "#UIChatAll/inputChat")]
    [InlineData("#iconChat", "#inputMessage")]
    public void A_line_written_while_the_connection_is_restored_stays_to_be_sent_again(string opening, string field)
    {
        using var game = new TestGame();
        game.LogIn();
        game.Tap(opening);
        game.CutSocket();
        game.Fill(field, "Còn ai không");
        game.Press(Key.Enter);
        game.Sleep(0.2);
        // The field is emptied when a line is sent, so the text still being there means that
        // nothing was lost.
        Assert.Equal("Còn ai không", game.TextOf(field));

        // Both are needed: a restored connection to send over, and no notice left that would catch
        // the tap.
        game.Until(() => SocketManager.socket is { IsConnected: true } && !TestGame.IsOpen<UIThongBao>());
        game.Tap(field);
        game.Press(Key.Enter);
        game.See("minh@: Còn ai không");
        Assert.NotEqual("Còn ai không", game.TextOf(field));
    }

    [Fact]
    public void The_chat_is_public_and_outlasts_a_logout()
    {
        using var game = new TestGame();
        // The account for the second login has to exist on the server beforehand.
        game.Server.AddPlayer("lan");
        game.LogIn();
        var hoa = game.AddOther("hoa");
        foreach (var message in new[] { "một", "hai" }) hoa.Emit("chat-all", new { message });
        game.See("hoa@: một");

        Tour.LogOut(game);
        Tour.LogInAgain(game, "lan");
        // The second message was still waiting at the logout and is shown to the next player.
        game.See("hoa@: hai");
        game.Tap("#scaleInOutChat");
        Assert.StartsWith("hoa@: một hoa@: hai", game.TextOf("#UIChatAll"));
    }

    [Fact]
    public void While_no_box_is_shown_only_the_newest_messages_wait()
    {
        using var game = new TestGame();
        game.LogIn();
        // The market covers the main screen, so no chat box takes messages out of the queue.
        game.EnterMarket();
        for (var i = 1; i <= 203; i++) game.Receive("chat-all", new { message = $"{i}" });
        game.Sleep(0.2);
        Assert.Equal(200, ChatService.messageRecieved.Count);
        game.Tap("#UIMain/btnClose");
        // Of 203 messages 200 are kept, so 1 to 3 are gone and 4 comes next. The payload names no
        // sender, which leaves nothing before the @.
        Assert.Equal("@: 4", game.TextOf("#UIChatAll"));
    }

    [Fact]
    public void The_messages_make_room_for_an_on_screen_keyboard()
    {
        // Kept in a variable, because the test types through its keyboard and watches whether that
        // is open.
        var phone = new Phone();
        using var game = new TestGame(device: phone);
        game.LogIn();
        game.Tap("#iconChat");
        game.See("#inputMessage");
        var list = PopupManager.Registered<UIChatAllFullScreen>()!.FindBelow<ScrollView>().Single().Node;
        var full = list.Height;

        game.Tap("#inputMessage");
        // The keyboard exists only after the tap on the field has opened it.
        phone.Keyboard!.Text = "xin chào";
        game.See("xin chào");
        Assert.Equal(full - Phone.KeyboardHeight, list.Height, 0.01f);
        game.Click(Driver.FromTopLeft(540, 600));
        // A click outside the field closes the keyboard, and the list must return to exactly its
        // old height.
        game.Until(() => !phone.Keyboard.Active && list.Height == full);
    }

    /// <summary>
    /// A device whose visible frame shrinks while its keyboard is open. The test plays the user by
    /// writing to Keyboard, and the game closes it through Active.
    /// </summary>
    sealed class Phone : TestDevice
    {
        public const int KeyboardHeight = 700;

        public ScreenKeyboard? Keyboard { get; private set; }
        public override bool HasScreenKeyboard => true;
        public override Rect VisibleFrame =>
            new(0, 0, ScreenSize.X, ScreenSize.Y - (Keyboard is { Active: true } ? KeyboardHeight : 0));

        /// <summary>
        /// Each opening makes a new keyboard in place of the last, so Keyboard must be read after
        /// the field is tapped.
        /// </summary>
        public override ScreenKeyboard OpenScreenKeyboard(string text) => Keyboard = new() { Text = text };
    }
}
