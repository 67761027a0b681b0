/*
 * Checks the main screen: its stat bar, its lives, the row of buttons that opens panels, and the
 * order in which popups cover each other. LogIn takes a callback that shapes the stored character
 * before play, and later changes come from the server, from pushed events or from taps. CanTap
 * tells whether a control is reachable and not covered, while Sees only tells whether it is shown.
 * Several tests rely on that difference.
 */
using TamHe.Game.Account.Main;
using TamHe.Game.Community.CheckIn;
using TamHe.Game.Economy.Shop;
using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Account;

public class MainScreenTests
{
    [Fact]
    public void The_stat_bar_follows_the_character_the_late_name_and_the_head_count()
    {
        using var game = new TestGame();
        // Holding the reply lets the login finish without the account's name, so the name must be
        // filled in once it arrives.
        game.Wire.Hold("/user");
        var id = game.LogIn(character => (character.Level, character.Gold) = (21, 1_234_567));
        Assert.Equal(("Lv.21", "1.234.567"), (game.TextOf("#txtLv"), game.TextOf("#goldUI")));

        game.Wire.Restore("/user");
        game.Until(() => game.TextOf("#StatBar/txtName") == "minh");
        game.AddOther("lan");
        game.Until(() => game.TextOf("#txtOnl") == "2");
        game.See("#objIconThongBao");
        game.Gone("#objIconThongBao");

        game.Server.Change(id, character => character.GainExperience(Levels.ExperienceAt(21) + 7));
        // The client is credited with 7 less than the server. The 7 shown below can therefore only
        // come from the server's figures, fetched after the client's own count reached the next
        // level.
        CharacterManager.Current.Experience += Levels.ExperienceAt(21);
        game.See($"7 / {Levels.ExperienceAt(22)}");
        Assert.Equal("Lv.22", game.TextOf("#StatBar/txtLv"));
    }

    [Fact]
    public void Without_lives_there_is_no_match_until_the_countdown_brings_one_back()
    {
        using var game = new TestGame();
        // Lives are stored as the moment they will be full. Four whole refills and a few seconds
        // ahead means that none is left now and that the first returns within seconds, so the wait
        // stays short.
        var fullAt = game.Time.GetUtcNow() + 4 * Lives.Refill + TimeSpan.FromSeconds(5);
        game.LogIn(character => (character.Level, character.LivesFullAt) = (20, fullAt));
        game.See("00:1");
        game.Tap("Tìm trận");
        game.Dismiss("Bạn đã hết mạng");
        Assert.Equal(0, FullHearts());

        game.Until(() => FullHearts() == 1, seconds: 20);
        // The countdown starts again for the next life. Only the beginning of the time is matched,
        // which leaves room for some seconds to pass.
        game.See("02:5");
        game.Snap("main");

        // Spent hearts stay on the screen switched off, so they are counted by state and not by
        // presence.
        static int FullHearts() => UIMain.instance.FindBelow<HeartTurnItem>().Count(heart => heart.IsOn);
    }

    [Fact]
    public void The_bar_keeps_one_panel_open_and_guards_the_zones_and_the_guild()
    {
        using var game = new TestGame();
        // Level 29 is one short of what the guild asks for, so its button must answer with a
        // notice.
        game.LogIn(character => character.Level = 29);
        // Without this the acceptance left by LogIn would open the zones with no question.
        UserManager.DeleteAcceptComunityStandards();

        game.Tap("#ClickKho");
        game.See("#UIKho");
        game.Tap("#ClickShop");
        game.See("#UIShop");
        Assert.False(game.Sees("#UIKho"));
        game.Tap("#ClickShop");
        game.Gone("#UIShop");

        game.Tap("#ClickBangHoi");
        game.Dismiss("đạt cấp: 30");
        game.Tap("#ClickKhuVuc");
        game.Tap("Huỷ");
        Assert.False(game.Sees("#UIKhuVuc"));
        // Declining is not remembered, so the next press asks again.
        game.Tap("#ClickKhuVuc");
        game.Tap("Đồng ý");
        game.See("#UIKhuVuc");
    }

    /// <summary>
    /// The bar remembers which panel it opened. The shop's own close button does not tell it, so
    /// one press on "#ClickShop" merely clears the memory and a second one opens the shop, whereas
    /// the storage and zone panels reopen at once. A shop opened by the gold button is unknown to
    /// the bar: its button leaves it shown, yet another panel's button still hides it.
    /// </summary>
    [Theory]
    [InlineData("#ClickShop", "#UIShop/btnClose", "#ClickShop", "#UIShop", false)]
    [InlineData("#ClickShop", "#UIShop/btnClose", "#ClickShop #ClickShop", "#UIShop", true)]
    [InlineData("#ClickKho", "#UIKho/btnClose", "#ClickKho", "#UIKho", true)]
    [InlineData("#ClickKhuVuc", "#UIKhuVuc/btnClose", "#ClickKhuVuc", "#UIKhuVuc", true)]
    [InlineData("#ClickKho", "#ClickBangHoi #UICreateGuild/btnClose", "#ClickKho", "#UIKho", false)]
    [InlineData("#ClickKho", "#ClickBangHoi #UICreateGuild/btnClose", "#ClickKho #ClickKho", "#UIKho", true)]
    [InlineData("#goldUI/btnAdd", "", "#ClickShop", "#UIShop", true)]
    [InlineData("#goldUI/btnAdd", "", "#ClickKho", "#UIShop", false)]
    public void A_panel_hidden_but_not_by_its_button_is_only_forgotten_by_the_next_press(
        string opener, string between, string press, string panel, bool shown)
    {
        using var game = new TestGame();
        // The guild button is among the controls tapped, and it needs level 30.
        game.LogIn(character => character.Level = 30);
        // An empty middle part leaves two spaces in a row, and dropping empty entries keeps that
        // from becoming a tap on nothing.
        foreach (var control in $"{opener} {between} {press}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Tap(control);
        Assert.Equal(shown, game.Sees(panel));
    }

    [Fact]
    public void A_panel_that_finishes_loading_lifts_the_bar_over_what_opened_before()
    {
        using var game = new TestGame();
        game.LogIn(character => character.Level = 20);
        game.Tap("#goldUI/btnAdd");
        game.Until(() => game.CanTap("#ClickKho"));
        game.Receive("system-event", new { code = "NOTIFY", message = "Sắp bảo trì" });
        game.See("Sắp bảo trì");
        Assert.False(game.CanTap("#ClickKho"));

        // Reloading the shop, which was opened before the notice, raises the bar above the notice.
        // The notice itself stays open and is dismissed afterwards.
        PopupManager.Registered<UIShop>()!.Refresh();
        game.Until(() => game.CanTap("#ClickKho"));
        game.Dismiss("Sắp bảo trì");
    }

    [Fact]
    public void A_refused_version_offers_the_download_under_what_opens_later_and_play_goes_on()
    {
        using var game = new TestGame();
        game.Wire.Answer("/system-config/checkVersion", 400,
            """{"message":"Hãy cập nhật","data":{"appUrl":"https://example.com/tai"}}""");
        game.LogIn();
        game.See("Hãy cập nhật");
        PopupManager.Open<UIDiemDanh>();
        // The check-in panel opened later, so it covers the question and its button until it is
        // closed.
        Assert.False(game.CanTap("Đồng ý"));
        game.Tap("#UIDiemDanh/btnClose");
        game.Tap("Đồng ý");

        Assert.Equal("https://example.com/tai", Assert.Single(game.Device.Browsed).AbsoluteUri);
        // Accepting opens the browser but leaves the notice up, so it still has to be dismissed
        // before play goes on.
        game.Dismiss("Hãy cập nhật");
    }
}
