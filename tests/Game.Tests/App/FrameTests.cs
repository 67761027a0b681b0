/*
 * Checks the client's everyday machinery inside a running TestGame: popups, the object pool, the
 * request overlay, the ticker, stored secrets, opened addresses and character data. Tests that
 * need a game make their own and dispose it at the end, and time passes in it only as Sleep, Step,
 * Until or Await drive it. Server replies are steered through game.Wire, which can hold, refuse or
 * replace the answer for a path. The experience and level tests only parse JSON and need no game.
 */
using System.Security.Cryptography;
using static TamHe.Game.App.Kit.Ui;

namespace TamHe.Game.Tests.App;

public class FrameTests
{
    [Fact]
    public void A_popup_shown_during_its_zoom_out_stays()
    {
        using var game = new TestGame();
        var notice = PopupManager.Open<UIThongBao>(useAnimation: true);
        notice.SetActive(true);
        notice.Close();
        // Stops partway through the zoom-out. The assertion below proves that the popup is still
        // on screen, without which the second Show would not meet a running animation.
        game.Sleep(0.2);
        Assert.True(notice.IsShown);

        Assert.Same(notice, Notice.Show("Còn đây"));
        // Long enough for the interrupted zoom-out to have ended, so a leftover animation that
        // still hid the popup would be caught.
        game.Sleep(1);
        Assert.True(game.Sees("Còn đây"));
    }

    /// <summary>
    /// An array is joined with line breaks and its tags stay as text, and an object is shown as its
    /// JSON. A null message, a missing one or a body that is not JSON falls back to the exception's
    /// own text.
    /// </summary>
    [Theory]
    [InlineData("""{"message":["Một","<b>Hai"]}""", "Một\n<b>Hai")]
    [InlineData("""{"message":"Hết vàng"}""", "Hết vàng")]
    [InlineData("""{"message":{"vi":"Hết vàng"}}""", """{"vi":"Hết vàng"}""")]
    [InlineData("""{"message":null}""", "HTTP 400")]
    [InlineData("""{"other":1}""", "HTTP 400")]
    [InlineData("<html>", "HTTP 400")]
    public void A_refusal_shows_what_the_server_said(string body, string shown)
    {
        using var game = new TestGame();
        PopupManager.instance.ShowReqExMessage(new RequestException("HTTP 400", 400, body));
        game.See(shown);
    }

    [Fact]
    public void A_reply_that_cannot_be_read_is_no_refusal_to_show()
    {
        using var game = new TestGame();
        PopupManager.instance.ShowReqExMessage(new BadReplyException());
        PopupManager.instance.ShowReqExMessage(null);
        // Gives a popup time to appear before its absence is asserted.
        game.Sleep(0.5);
        Assert.False(game.Sees("#UIThongBao"));
    }

    [Fact]
    public void The_pool_reuses_only_what_is_hidden()
    {
        using var game = new TestGame();
        var (first, second) = (PoolManager.Take<ObjLv>(null), PoolManager.Take<ObjLv>(null));
        // Hiding is what hands an object back: the first two takes differ because both are in use,
        // and the third gets the hidden one.
        first.SetActive(false);
        Assert.NotSame(first, second);
        Assert.Same(first, PoolManager.Take<ObjLv>(null));
    }

    [Fact]
    public void A_spending_request_is_sent_once_and_its_failure_lifts_the_overlay()
    {
        using var game = new TestGame();
        var spender = game.Stage.Canvas.Add(Make<Spender>());
        // The id travels as one escaped path segment, so the wire must be told the escaped form.
        // With a bare slash neither the hold nor the count below would match.
        game.Wire.Hold("/spend/..%2Fadmin");
        game.Wire.Refuse("/spend/..%2Fadmin", "Hết vàng");
        var first = spender.Spend("../admin");
        // The first request is still held, so this one ends with false at once. The count of 1 at
        // the end proves that it was not sent.
        Assert.False(game.Await(spender.Spend("../admin")));
        game.Until(() => game.Wire.Held == 1);
        Assert.True(Spinner.instance.IsShown);

        game.Wire.Restore("/spend/..%2Fadmin");
        Assert.False(game.Await(first));
        Assert.Equal((1, false), (game.Wire.Count("/spend/..%2Fadmin"), Spinner.instance.IsShown));
    }

    [Fact]
    public void The_first_request_to_end_lifts_the_overlay_while_another_still_runs()
    {
        using var game = new TestGame();
        // Two widgets are needed, because one widget turns down a second request while its first
        // is running.
        var (first, second) = (game.Stage.Canvas.Add(Make<Spender>()), game.Stage.Canvas.Add(Make<Spender>()));
        game.Wire.Hold("/spend/a");
        game.Wire.Hold("/spend/b");
        var (a, b) = (first.Spend("a"), second.Spend("b"));
        game.Until(() => game.Wire.Held == 2);

        game.Wire.Restore("/spend/a");
        game.Await(a);
        // The overlay is gone although one request is still held.
        Assert.Equal((false, 1), (Spinner.instance.IsShown, game.Wire.Held));
        game.Wire.Restore("/spend/b");
        game.Await(b);
    }

    /// <summary>
    /// A tick needs a full second of frames: 4 x 0.3 = 1.2 and 3 x 0.4 = 1.2, while 0.5 takes a
    /// third frame although two make 1.0. The excess is not carried over, so 0.3 ticks at frames 4,
    /// 8 and 12; carried over, the second would come at frame 7 (2.1 s).
    /// </summary>
    [Theory]
    [InlineData(0.3f, 4)]
    [InlineData(0.4f, 3)]
    [InlineData(0.5f, 3)]
    public void The_ticker_keeps_to_the_wall_clock_under_slow_frames(float frame, int framesPerTick)
    {
        using var game = new TestGame();
        var (ticks, start) = (new List<long>(), Clock.Frame);
        game.Advance = stage => stage.Step(frame);
        TimemerManager.instance.AddAction(Tick);
        for (var step = 0; step < 3 * framesPerTick; step++) game.Step();
        TimemerManager.instance.RemoveAction(Tick);
        Assert.Equal([framesPerTick, 2 * framesPerTick, 3 * framesPerTick], ticks);

        void Tick() => ticks.Add(Clock.Frame - start);
    }

    [Fact]
    public void A_secret_is_stored_differently_each_time_and_reads_back()
    {
        using var game = new TestGame();
        SecurePrefs.SetString("a", "mật khẩu");
        SecurePrefs.SetString("b", "mật khẩu");
        Assert.NotEqual(game.Preferences.GetString("a"), game.Preferences.GetString("b"));
        Assert.Equal((48, "mật khẩu"), (game.Preferences.GetString("a").Length, SecurePrefs.GetString("a", "")));

        // A stored value that cannot be decrypted must throw and not quietly yield the default.
        game.Preferences.SetString("a", "hỏng");
        Assert.Throws<CryptographicException>(() => SecurePrefs.GetString("a", ""));
    }

    [Fact]
    public void Only_web_pages_are_opened()
    {
        using var game = new TestGame();
        // Everything but the https address is dropped without an exception, null included.
        foreach (var address in new[] { "file:///etc/passwd", "javascript:alert(1)", "/tmp", null, "https://example.com/a" })
            game.Device.OpenUrl(address);
        Assert.Equal([new Uri("https://example.com/a")], game.Device.Browsed);
    }

    /// <summary>
    /// The setter does the levelling: 300 pays 100 for level 2 and keeps 200, although that would
    /// be enough to go on.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 1)]
    [InlineData(100, 0, 2)]
    [InlineData(300, 200, 2)]
    public void Experience_raises_one_level_at_most(long gained, long left, int level)
    {
        var character = Json.Parse("""{"level":1,"level_class_info":{"max_experience":100}}""").To<CharacterModel>();
        character.Experience = gained;
        Assert.Equal((left, level), (character.Experience, character.Level));
    }

    [Fact]
    public void A_reload_resumes_its_caller_before_it_announces_the_gold_and_a_failed_one_keeps_the_character()
    {
        using var game = new TestGame();
        var id = game.LogIn(character => character.Level = 20);
        game.Server.Change(id, character => character.Gold = 7777);
        // The label is read in the caller's continuation and still shows the old 500. By the time
        // Await returns, the announcement has brought it to 7.777.
        var shownOnResuming = game.Await(Reload());
        Assert.Equal(("500", "7.777"), (shownOnResuming, game.TextOf("#goldUI")));

        game.Wire.Answer("/character/getInfo", 500, "");
        Assert.Throws<RequestException>(() => game.Await(Reload()));
        Assert.Equal(7777, CharacterManager.Current.Gold);

        // An empty reply is a character of defaults: the server said yes.
        game.Wire.Answer("/character/getInfo", 200, "{}");
        game.Await(Reload());
        Assert.Equal((0, null), (CharacterManager.Current.Gold, CharacterManager.Current.CharacterId));

        async Task<string> Reload()
        {
            await CharacterManager.instance.RefreshCharacter();
            return game.TextOf("#goldUI");
        }
    }

    /// <summary>
    /// A negative bonus gets no line, a damage rate is shown in place of the flat damage, and 0.07
    /// becomes 7%. Lines keep a fixed order whatever the JSON's, and experience gets none though it
    /// still counts as an effect.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{"characterHealthAdd":12.5,"characterArmorAdd":-3}""", "Máu: 12.5<br>")]
    [InlineData("""{"characterDamageAdd":50,"characterDamageAddRate":10}""", "Tấn công: 10%<br>")]
    [InlineData("""{"characterCRAdd":0.07,"characterManaAdd":4}""", "Mana: 4<br>Tỷ lệ chí mạng: 7%<br>")]
    [InlineData("""{"collectExperienceAdd":5}""", "")]
    public void A_level_describes_its_bonuses(string effect, string lines)
    {
        var level = Json.Parse($$"""
            {"level_number":2,"attribute":{"effectAtribute":{{effect}} },"another_attributes":[{"key":"Né","value":"1%"}]}
            """).To<LevelItemInfo>();
        Assert.Equal(($"Cấp: 2<br>{lines}Né: 1%<br>", effect != "{}"), (level.GetInfoAttribute(), level.IsHasAttributeEffect()));
    }

    sealed class Spender : Widget
    {
        public Task<bool> Spend(string id) => Submit(() => Api.Post($"/spend/{id}"));
    }
}
