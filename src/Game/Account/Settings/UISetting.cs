/*
 * Lets the player switch sound and vibration, reach the account's other dialogs, and leave the
 * game by logging out, changing character or deleting the account. Each switch is held twice, in a
 * field and in Preferences: OnFirstShow reads the stored values before it sets the buttons, and
 * Switch writes every change back. The ways of leaving share Session.Leave and differ in what they
 * erase and which screen follows.
 */
using TamHe.Game.Account.Guide;
using TamHe.Game.Account.Login;
using TamHe.Game.Account.Selection;
using TamHe.Game.Community.GiftCodes;

namespace TamHe.Game.Account.Settings;

/// <summary>The device's settings, and the ways to look after the account or to leave it.</summary>
sealed partial class UISetting : PopupBasic
{
    bool isSoundOn, isVibrationOn;

    /// <summary>Ends the logged-in game from wherever the player is, and puts a fresh login screen in front.</summary>
    public static void LogOut()
    {
        // The session is left before its tokens and consents are erased, and the login screen
        // opens only once the erased state is saved.
        Session.Leave();
        AuthenticationService.ClearTokens();
        UserManager.DeleteConfirmAge();
        UserManager.DeleteAcceptComunityStandards();
        Preferences.Current.Save();
        Session.OpenLogin();
    }

    public void OnToggleBtnSound()
    {
        // The assignment inside the call flips the field first, so the new value is what gets
        // stored and shown.
        Switch(btnSound, SETTING.SOUND_ENABLED, isSoundOn = !isSoundOn);
        var audio = AudioManager.instance;
        // AudioManager keeps its own copy of the setting, read from Preferences. It must reload
        // after Switch has saved, or Play would still see sound as off and return without a tune.
        audio.ReloadSoundSettings();
        if (isSoundOn) audio.Play(AUDIO_NAME.INTRO);
        else audio.StopAll();
    }

    public void OnToggleBtnVibration() => Switch(btnVibration, SETTING.VIBRATION_ENABLED, isVibrationOn = !isVibrationOn);

    public void ClickHoTro() => Api.OpenSite("/");

    public void ClickGopY() => Api.OpenSite("/#feedback");

    public void ClickDoiMatKhau() => PopupManager.Open<UIDoiMatKhau>();

    public void ClickEmail() => Load(async () =>
    {
        var user = await AccountService.GetUser();
        PopupManager.Open<UISettingEmail>().SetData(user);
    }).Forget();

    /// <summary>A logout that keeps the tokens and the consents, so that the next main screen starts afresh.</summary>
    public void ClickChonNhanVat()
    {
        Session.Leave();
        PopupManager.Open<UIChonNhanVat>();
    }

    public void ClickHuongDanChoiGame()
    {
        Close();
        PopupManager.Open<UIHuongDanChoiGame>();
    }

    public void ClickGiftCode()
    {
        Close();
        PopupManager.Open<UIInputGiftCode>();
    }

    public void ClickXoaTaiKhoan() => Notice.Offer(
        "XÓA TÀI KHOẢN",
        "Bạn có chắc chắn muốn xóa tài khoản của mình không? Hành động này không thể hoàn tác.",
        _ => Submit(DeleteAccount, overlay: false));

    protected override void OnFirstShow()
    {
        base.OnFirstShow();
        LoadSettings();
        btnSound.SetStatus(isSoundOn);
        btnSound.AddAction(OnToggleBtnSound);
        btnVibration.SetStatus(isVibrationOn);
        btnVibration.AddAction(OnToggleBtnVibration);
        txtVersion.Text = "Version: " + GameManager.AppVersion.GetVersionCode();
    }

    static void Switch(ItemOnOffImage control, string key, bool on)
    {
        Preferences.Current.SetInt(key, on ? 1 : 0);
        Preferences.Current.Save();
        control.SetStatus(on);
    }

    static async Task DeleteAccount()
    {
        // The request is awaited first: if it throws, the session and the stored preferences stay
        // as they were.
        await AccountService.Delete();
        Session.Leave();
        Preferences.Current.DeleteAll();
        Preferences.Current.Save();
        Session.OpenLogin();
    }

    void LoadSettings()
    {
        // A device that has stored nothing yet gets 1, so both settings start switched on.
        isSoundOn = Preferences.Current.GetInt(SETTING.SOUND_ENABLED, 1) != 0;
        isVibrationOn = Preferences.Current.GetInt(SETTING.VIBRATION_ENABLED, 1) != 0;
    }
}
