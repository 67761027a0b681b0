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

    public static UIButtonMain instance { get => instanceSlot.Value; private set => instanceSlot.Value = value; }
    static readonly StageLocal<UIButtonMain> instanceSlot = new();

    /// <summary>Set while the shop lies over a market screen, when the buttons that would lead away open nothing.</summary>
    public bool SpecialWordSpace { get; set; }

    // The panel that the bar opened last. One hidden by other means still counts, and its button's next press forgets it.
    PopupBasic? ppActive;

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
        HiddenPopupActive();
        if (SpecialWordSpace) return;
        if (Toggle<UIKho>() is null) WorldSpaceManager.ResumeCamera();
    }

    public void ClickShop()
    {
        HiddenPopupActive();
        Toggle<UIShop>();
    }

    public void ClickKhuVuc()
    {
        if (!PassesStandards(ClickKhuVuc)) return;
        HiddenPopupActive();
        if (!SpecialWordSpace) Toggle<UIKhuVuc>();
    }

    public void ClickTimTran()
    {
        SwitchCameraManager.instance.SwitchCameraMain(true);
        if (!PassesStandards(ClickTimTran) || SpecialWordSpace) return;
        if (CharacterManager.Current.ResurrectionTimes <= 0)
        {
            Notice.Show("Bạn đã hết mạng để đánh tiếp. Chờ hồi phục đã nhé!");
            return;
        }

        HiddenPopupActive();
        var setUp = PopupManager.Open<UIBeginAttack>();
        setUp.Init(MATCH_UI.MATCH_MAKING);
        setUp.OnCloseUIInAttack = () => AudioManager.instance.Play(AUDIO_NAME.INTRO);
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

    // Whether the open panel is the one named, for a caller that toggles by name.
    public bool CheckNamePopupActive(string name) => ppActive?.Node.Name.Contains(name) ?? false;

    // The open panel's name, for the log; nothing calls it.
    public string GetNamePopupActive() => ppActive?.Node.Name ?? "null";

    /// <summary>Shows the bar, and at the end of the frame puts it over the panels opened before it.</summary>
    public void SetAsLastSibling()
    {
        SetActive(true);
        Routine.Start(async () =>
        {
            await EndOfFrame();
            Node.BringToFront();
        });
    }

    protected override void OnCreate() => instance = this;

    protected override void OnShown() => SpecialWordSpace = false;

    /// <summary>After the active panel has been hidden: the panel, or null when the press closed it.</summary>
    PopupBasic? Toggle<TPanel>() where TPanel : PopupBasic =>
        ppActive = CheckNamePopupActive(typeof(TPanel).Name) ? null : PopupManager.Open<TPanel>();
}
