/*
 * Covers text entry and screen layout on a pretend phone: the screen keyboard, the safe area and
 * the password eye. Phone lets a test set the covered height and the safe area, and the companions
 * attached to the controls react on the next step.
 */
using TamHe.Game.App.Typing;
using static TamHe.Game.App.Kit.Ui;

namespace TamHe.Game.Tests.App;

public class TypingTests
{
    [Theory]
    [InlineData("Android")]
    [InlineData("iOS")]
    public void The_screen_keyboard_opens_once_fills_the_field_and_reports_its_closing(string platform)
    {
        var phone = new Phone(platform);
        using var game = new TestGame(device: phone);
        var (input, companion, events) = (Field(), new InputSoftKeyboard(), new List<string>());
        game.Stage.Canvas.Add(input.Wide(600).Named("input").With(companion)).Text = "cũ";
        companion.OnKeyboardOpened += (_, _) => events.Add("opened");
        companion.OnKeyboardClosed += (_, _) => events.Add("closed");

        game.Tap("#input");
        // Losing and regaining focus must not open the keyboard a second time; the event list at
        // the end holds a single "opened".
        input.Unfocus();
        game.Tap("#input");
        Assert.Equal(("", false), (input.Text, companion.GetStatusActive()));

        (phone.Keyboard!.Text, phone.Covered) = ("xin chào", 700);
        game.Step();
        // A small change of height must update the area (1920 - 701 = 1219) without another opened
        // event.
        phone.Covered++;
        game.Step();
        Assert.Equal(("xin chào", 701, 1219), (input.Text, companion.GetKeyboardHeight(), companion.GetKeyboardArea().Height));

        companion.CloseKeyboard();
        // Only iOS holds the field read-only just after closing; a moment later it is writable on
        // both.
        Assert.Equal(platform == "iOS", input.ReadOnly);
        game.Sleep(0.1);
        Assert.Equal(["opened", "closed"], events);
        Assert.Equal((false, false, false, 0),
            (phone.Keyboard.Active, input.IsFocused, input.ReadOnly, companion.GetKeyboardHeight()));
    }

    /// <summary>
    /// The screen is 1920 high. A bottom of 0 and height of 1820 leave 100 above, and the panel
    /// drops by all of it. With 40 below and 180 above it moves by half the difference, -70. A gap
    /// of 2.5 gives -2.
    /// </summary>
    [Theory]
    [InlineData(0, 1820, -100)]
    [InlineData(40, 1700, -70)]
    [InlineData(0, 1917.5f, -2)]
    public void A_panel_follows_the_safe_area(float bottom, float height, float expected)
    {
        var phone = new Phone("Android");
        using var game = new TestGame(device: phone);
        var panel = game.Stage.Canvas.Add(Group().At(25, 0).With(new SafeAreaYOnly()));
        phone.Safe = new Rect(0, bottom, 1080, height);
        game.Step();
        Assert.Equal(new Vector2(25, expected), panel.AnchoredPosition);
    }

    [Fact]
    public void The_eye_unmasks_and_masks_all_of_its_fields()
    {
        using var game = new TestGame();
        // Made first so that the other field's eye can be given it and switch both.
        var again = PasswordField("Nhập lại");
        game.Stage.Canvas.Add(
            Column(PasswordField("Mật khẩu").WithEye(again).Named("first"), again.Named("again")).Wide(800).Named("form"));
        game.Fill("#first", "bí mật");
        game.Fill("#again", "kín");
        Assert.Equal("•••••• •••", game.TextOf("#form"));
        game.Tap("#form/bntShowPassword");
        Assert.Equal("bí mật kín", game.TextOf("#form"));
        game.Tap("#form/bntShowPassword");
        Assert.Equal("•••••• •••", game.TextOf("#form"));
    }

    sealed class Phone(string platform) : TestDevice
    {
        public ScreenKeyboard? Keyboard { get; private set; }
        public float Covered { get; set; }
        public Rect Safe { get; set; } = new(Vector2.Zero, Stage.CanvasSize);

        public override string PlatformName => platform;
        public override bool HasScreenKeyboard => true;
        public override Rect SafeArea => Safe;
        /// <summary>
        /// The keyboard's height is not reported directly; it shows only as the part missing from
        /// this frame.
        /// </summary>
        public override Rect VisibleFrame => new(0, 0, ScreenSize.X, ScreenSize.Y - Covered);

        public override ScreenKeyboard OpenScreenKeyboard(string text) => Keyboard = new ScreenKeyboard { Text = text };
    }
}
