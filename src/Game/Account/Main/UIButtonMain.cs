using TamHe.Game.Battle.Setup;
using TamHe.Game.Community.Guilds;
using TamHe.Game.Community.Guilds.Joining;
using TamHe.Game.Economy.Inventory;
using TamHe.Game.Economy.Shop;
using TamHe.Game.World;
using TamHe.Game.World.Zones;

namespace TamHe.Game.Account.Main;

/// <summary>The bottom bar. It keeps one of its panels open at a time, and a second press closes that panel.</summary>
sealed partial class UIButtonMain : PopupBasic
{
    const string StandardsQuestion =
        "Để sử dụng chức năng chat, pvp, chợ trời bạn phải đồng ý với <b>Quy chuẩn cộng đồng</b> của trò chơi";

    static readonly string[] panels = [nameof(UIKho), nameof(UIShop), nameof(UIKhuVuc)];

    public static UIButtonMain instance { get; private set; } = null!;

    /// <summary>Set while the shop lies over a market screen, when the buttons that would lead away open nothing.</summary>
    public bool SpecialWordSpace { get; set; }

    // Looked up rather than remembered, because panels are also opened and closed without the bar.
    static PopupBasic? ppActive => panels.Select(PopupManager.GetPopup).FirstOrDefault(panel => panel is { IsShown: true });

    /// <summary>Whether the community standards are accepted. If not, it asks, and repeats the press on a yes.</summary>
    public static bool PassesStandards(Action press)
    {
        if (UserManager.IsAcceptedComunityStandards()) return true;
        Notice.Confirm(StandardsQuestion, () =>
        {
            UserManager.AcceptComunityStandards();
            press();
        });
        return false;
    }

    public void ClickKho()
    {
        SwitchCameraManager.instance.SwitchCameraMain(true);
        if (SpecialWordSpace)
        {
            HiddenPopupActive();
            return;
        }
        Toggle<UIKho>();
    }

    public void ClickShop() => Toggle<UIShop>();

    public void ClickKhuVuc()
    {
        if (!PassesStandards(ClickKhuVuc)) return;
        if (SpecialWordSpace) HiddenPopupActive();
        else Toggle<UIKhuVuc>();
    }

    public void ClickTimTran()
    {
        if (!PassesStandards(ClickTimTran) || SpecialWordSpace) return;
        if (CharacterManager.Current.ResurrectionTimes <= 0)
        {
            Notice.Show("Bạn đã hết mạng để đánh tiếp. Chờ hồi phục đã nhé!");
            return;
        }

        HiddenPopupActive();
        SwitchCameraManager.instance.SwitchCameraMain(true);
        var setUp = PopupManager.Open<UIBeginAttack>();
        setUp.Init(MATCH_UI.MATCH_MAKING);
        setUp.OnCloseUIInAttack = WorldSpaceManager.ResumeMusic;
    }

    public void ClickBangHoi()
    {
        HiddenPopupActive();
        var character = CharacterManager.Current;
        if (character.Level < GameSettings.LvJoinGuild)
            Notice.Show($"Chức năng yêu cầu nhân vật đạt cấp: {GameSettings.LvJoinGuild}");
        else if (string.IsNullOrEmpty(character.GuildId)) PopupManager.Open<UICreateGuild>();
        else PopupManager.Open<UIInfoGuild>();
    }

    public void HiddenPopupActive() => ppActive?.SetActive(false);

    public bool CheckNamePopupActive(string name) => ppActive?.Node.Name.Contains(name) ?? false;

    public string GetNamePopupActive() => ppActive?.Node.Name ?? "null";

    /// <summary>Shows the bar just over the open panel, so that it covers nothing that has opened since.</summary>
    public void SetAsLastSibling()
    {
        if (ppActive is not { } panel) return;
        SetActive(true);
        Node.SiblingIndex = Math.Max(Node.SiblingIndex, panel.Node.SiblingIndex);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnShown() => SpecialWordSpace = false;

    void Toggle<TPanel>() where TPanel : PopupBasic
    {
        var closes = ppActive is TPanel;
        HiddenPopupActive();
        if (closes) return;
        PopupManager.Open<TPanel>();
        SetAsLastSibling();
    }
}
