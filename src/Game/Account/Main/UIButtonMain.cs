using TamHe.Game.Battle.Setup;
using TamHe.Game.World;

namespace TamHe.Game.Account.Main;

/// <summary>The bottom bar. It remembers the one panel that it opened last, and a second press closes that panel.</summary>
sealed partial class UIButtonMain : PopupBasic
{
    const string StandardsQuestion =
        "Để sử dụng chức năng chat, pvp, chợ trời bạn phải đồng ý với <b>Quy chuẩn cộng đồng</b> của trò chơi";

    PopupBasic? ppActive;

    public static UIButtonMain instance { get; private set; } = null!;

    /// <summary>Set while the shop lies over a market screen, when the buttons that would lead away open nothing.</summary>
    public bool SpecialWordSpace { get; set; }

    public void ClickKho()
    {
        SwitchCameraManager.instance.SwitchCameraMain(true);
        HiddenPopupActive();
        if (SpecialWordSpace) return;
        Toggle("UIKho", "Prefabs/UI/Kho/");
        if (ppActive is null && WorldSpaceManager.IsOpen) SwitchCameraManager.instance.SwitchCameraMain(false);
    }

    public void ClickShop()
    {
        HiddenPopupActive();
        Toggle("UIShop", "Prefabs/UI/Shop/");
    }

    public void ClickKhuVuc()
    {
        if (!PassesStandards(ClickKhuVuc)) return;
        HiddenPopupActive();
        if (!SpecialWordSpace) Toggle("UIKhuVuc", "Prefabs/UI/KhuVuc/");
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
        setUp.OnCloseUIInAttack = WorldSpaceManager.ResumeMusic;
    }

    public void ClickBangHoi()
    {
        HiddenPopupActive();
        var character = CharacterManager.Current;
        if (character.Level < GameSettings.LvJoinGuild)
            Notice.Show($"Chức năng yêu cầu nhân vật đạt cấp: {GameSettings.LvJoinGuild}");
        else Open(string.IsNullOrEmpty(character.GuildId) ? "UICreateGuild" : "UIInfoGuild", "Prefabs/Guilds/");
    }

    public void HiddenPopupActive() => ppActive?.SetActive(false);

    public bool CheckNamePopupActive(string name) => ppActive is not null && GetNamePopupActive().Contains(name);

    public string GetNamePopupActive() => ppActive?.Node.Name ?? "null";

    /// <summary>Shows the bar, and puts it over whatever has opened by the end of the frame.</summary>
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

    static PopupBasic Open(string key, string folder) => PopupManager.instance.CreateObj(key, folder, useAnimation: false);

    /// <summary>Otherwise it asks, and repeats the press once the player agrees.</summary>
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

    void Toggle(string key, string folder) => ppActive = CheckNamePopupActive(key) ? null : Open(key, folder);
}
