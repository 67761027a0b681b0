/*
 * Operates small screens built from the kit's controls the way a player would, and checks what
 * they report. Each test creates a popup from the template of a nested class, whose Build assigns
 * the controls and whose fields record the callbacks. The sampler covers the controls together,
 * TabSampler the two kinds of tab bar, and Filler replies that arrive late, fail or are overtaken.
 */
using TamHe.Game.Economy.Shop;
using static TamHe.Game.App.Kit.Ui;

namespace TamHe.Game.Tests.App;

public class KitTests
{
    [Fact]
    public void A_screen_built_from_the_kit_can_be_operated()
    {
        using var game = new TestGame();
        var sampler = (Sampler)PopupManager.instance.CreateObj("Sampler", Template.Of<Sampler>());
        sampler.rows.Refill(Enumerable.Range(1, 30),
            (SampleRow row, int number) => row.Show(number, () => sampler.picked = number));
        sampler.bar.SetValue(820, 1000);

        game.Fill("#inputName", "Nguyễn Ẩn");
        game.Tap("Ghi nhớ");
        game.Tap("Diện mạo");
        game.Snap("kit");
        game.Tap("Hàng số 27");

        // Tabs count from zero, so the second one, Diện mạo, is 1.
        Assert.Equal(("Nguyễn Ẩn", true, 1, 27), (sampler.inputName.Text, sampler.toggle.IsOn, sampler.tab, sampler.picked));

        Notice.Confirm(
            "Bạn có chắc chắn muốn mua <color=orange>vật phẩm</color> này với 200 <sprite name=GOLD> không?", sampler.Close);
        game.SnapAtRest("notice");
        // The confirmation lies over the sampler and blocks it. Agreeing then runs sampler.Close,
        // which is why the sampler itself must go.
        Assert.False(game.CanTap("Diện mạo"));
        game.Tap("Đồng ý");
        game.Gone("#Sampler");
    }

    [Fact]
    public void A_press_on_the_chosen_tab_is_reported_unless_the_tabs_only_switch()
    {
        using var game = new TestGame();
        var sampler = (TabSampler)PopupManager.instance.CreateObj("TabSampler", Template.Of<TabSampler>());
        // The first bar reports all three presses, 1, 1, 0. The second reports Bốn once and then
        // Ba, giving 1, 0; invoking Ba's action again below adds nothing, as it is already chosen.
        foreach (var name in new[] { "Hai", "Hai", "Một", "Bốn", "Bốn", "Ba" }) game.Tap(name);
        sampler.switching[0].RunActionInvoke();

        Assert.Equal([1, 1, 0], sampler.repeated);
        Assert.Equal([1, 0], sampler.switched);
    }

    [Fact]
    public void A_fill_shows_only_the_newest_reply_and_nothing_once_its_screen_is_hidden()
    {
        using var game = new TestGame();
        var screen = (Filler)PopupManager.instance.CreateObj("Filler", Template.Of<Filler>());
        TaskCompletionSource<string> overtaken = new(), overtakenFailing = new(), newest = new();
        Task<bool>[] fills = [screen.Ask(overtaken.Task), screen.Ask(overtakenFailing.Task), screen.Ask(newest.Task)];
        // The newest reply comes first and the older ones after it, one of them as a failure. Both
        // must end with false, leaving no text and no error behind.
        newest.SetResult("mới");
        overtaken.SetResult("cũ");
        overtakenFailing.SetException(new RequestException("lỗi cũ"));
        Assert.Equal([false, false, true], fills.Select(game.Await));

        TaskCompletionSource<string> failing = new(), late = new();
        var failed = screen.Ask(failing.Task);
        failing.SetException(new RequestException("lỗi"));
        Assert.False(game.Await(failed));

        var afterHiding = screen.Ask(late.Task);
        // Hidden before the reply arrives, so the reply is dropped although no newer request
        // overtook it.
        screen.SetActive(false);
        late.SetResult("muộn");
        Assert.False(game.Await(afterHiding));

        Assert.Equal(["mới"], screen.shown);
        Assert.Equal(["lỗi"], screen.failures);
    }

    sealed class Filler : PopupBasic
    {
        public readonly List<string> shown = [], failures = [];
        /// <summary>
        /// Shared by all calls of Ask, which is how a fill can tell that a newer one has overtaken
        /// it.
        /// </summary>
        readonly Latest series = new();

        /// <summary>
        /// The task yields true only if the reply was shown. A failure goes to the second callback
        /// and yields false, and a dropped reply reaches neither.
        /// </summary>
        public Task<bool> Ask(Task<string> reply) => Fill(series, () => reply, shown.Add, error => failures.Add(error.Message));

        protected override View Build() => Sheet("Điền");
    }

    sealed class TabSampler : PopupBasic
    {
        public readonly List<int> repeated = [], switched = [];
        public TabBar switching = null!;

        protected override View Build() =>
            Sheet("Thẻ", Tabs(repeated.Add, "Một", "Hai"), switching = SwitchingTabs(switched.Add, "Ba", "Bốn"));
    }

    /// <summary>
    /// The controls are null until Build has run, so they may be read only after CreateObj has
    /// returned.
    /// </summary>
    sealed class Sampler : PopupBasic
    {
        public TextField inputName = null!;
        public Toggle toggle = null!;
        public ListView rows = null!;
        public UISlider bar = null!;
        public int tab, picked;

        protected override View Build() =>
            Sheet("Kho đồ",
                Tabs(index => tab = index, "Trang bị", "Diện mạo", "Hỗ trợ", "Mảnh"),
                Row(Make(new UICoin(MoneyType.GOLD)), bar = Bar(Theme.Health),
                    Make<ObjLv>().Set(badge => badge.SetInfo(3, "EPIC"))).Spaced(40),
                rows = List(),
                inputName = Field("Tên nhân vật"),
                Row(toggle = Checkbox("Ghi nhớ"), SliderBar()),
                Make(new ItemOnOffImage("Âm thanh")),
                Row(Button("Mặc"), Button("Nâng cấp", tone: Tone.Gold)));
    }

    sealed class SampleRow : Component
    {
        Label txtName = null!;
        Button button = null!;

        /// <summary>
        /// Called from the Refill callback with the row's number; the text set here is what the
        /// test looks for when it taps.
        /// </summary>
        public void Show(int number, Action onClick)
        {
            txtName.Text = $"Hàng số {number}";
            button.Clicked.Set(onClick);
        }

        protected override View Build() =>
            button = Pressable(Card(Row(Picture("rarity/RATE").Sized(110).Holding(Icon("inline/DIAMOND", 80)),
                txtName = Title().Left().Growing())));
    }
}
