/*
 * Brings the player from the login screen into the game. A stored token, tried on the first show,
 * and a typed password both lead to HandlerLogin, which holds the player at the age question until
 * it is confirmed. It then opens character creation for an account without characters, or selects
 * the first character and enters the game. Explain puts off the token attempt until its notice is
 * closed.
 */
using System.Security.Cryptography;
using TamHe.Game.Account.Creation;

namespace TamHe.Game.Account.Login;

/// <summary>The first screen. It logs in by the stored token or by a typed password, and leads on into the game.</summary>
sealed partial class UILogin : PopupBasic
{
    const string UserNameKey = "username";
    const string AgeQuestion = "Để đăng nhập vào trò chơi bạn phải xác nhận <b>đã đủ <size=45>13+ </size>tuổi</b>";

    readonly UserManager _userManager = new();
    /// <summary>
    /// Explain must set this before the first show, or OnFirstShow tries the token while the reason
    /// is still being read.
    /// </summary>
    bool isExplaining;

    public Task ClickLogin() => Submit(async () =>
    {
        if (inputUserName.Text.Length == 0 || inputPassWord.Text.Length == 0)
        {
            Notice.Show("Vui lòng nhập đầy đủ thông tin!");
            return;
        }

        // Saved before the attempt, so the name is filled in next time even if this login fails.
        SecurePrefs.SetString(UserNameKey, inputUserName.Text);
        if (await _userManager.Login(inputUserName.Text, inputPassWord.Text) is not null) await HandlerLogin();
        else Notice.Show("Đăng nhập thất bại, vui lòng thử lại!");
    });

    public void CreateTaiKhoan() => PopupManager.Open<UITaoTaiKhoan>();

    public void QuenMatKhau() => PopupManager.Open<UIQuenMatKhau>();

    protected override void OnCreate()
    {
        txtVersion.Text = "Version " + GameManager.AppVersion.GetVersionCode();
        Form.Chain(inputUserName, inputPassWord);
        // Form.Chain gives the last field no successor, so its submit key is free to start the
        // login.
        inputPassWord.Submitted.Add(_ =>
        {
            inputPassWord.Unfocus();
            ClickLogin().Forget();
        });
    }

    /// <summary>Says why the player is back here. The stored token waits until that has been read.</summary>
    public void Explain(string reason)
    {
        isExplaining = true;
        Notice.Show(reason).AddActionClose(TryLoginByRefreshToken);
    }

    protected override void OnFirstShow()
    {
        inputUserName.Text = Readable(() => SecurePrefs.GetString(UserNameKey, ""));
        if (!isExplaining) TryLoginByRefreshToken();
    }

    protected override void OnHidden() => inputPassWord.Text = "";

    /// <summary>A stored entry that cannot be decrypted counts as absent.</summary>
    static string Readable(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (CryptographicException error)
        {
            Log.Error(error.Message);
            return "";
        }
    }

    void TryLoginByRefreshToken()
    {
        // The pattern rejects both null and an empty string, so an absent or unreadable token
        // starts no login and the form simply waits.
        if (Readable(AuthenticationService.LoadRefreshToken) is { Length: > 0 } token) Submit(() => LoginByToken(token)).Forget();
    }

    async Task LoginByToken(string token)
    {
        // A refused token is passed over without a notice, and the player can still type a
        // password.
        if (await _userManager.LoginByToken(token) is not null) await HandlerLogin();
    }

    /// <summary>
    /// Runs a second time after a yes to the age question. The first run returns while the question
    /// is still open, so nothing below it happens until then.
    /// </summary>
    async Task HandlerLogin()
    {
        if (!UserManager.IsConfirmedAge())
        {
            Notice.Confirm(AgeQuestion, () =>
            {
                UserManager.ConfirmAge();
                return Submit(HandlerLogin);
            });
            return;
        }

        // A null list matches neither case, and the screen stays as it is.
        switch (await _userManager.GetCharacterList())
        {
            case []:
                PopupManager.Open<UITaoNhanVat>();
                SetActive(false);
                break;
            // Only the first character is used, however many the list holds.
            case [var first, ..]:
                var selected = await _userManager.SelectCharacter(first.CharacterId);
                _ = new CharacterManager(first);
                if (selected) await GameEntry.Arrive(this);
                break;
        }
    }
}
