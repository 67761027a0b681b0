namespace TamHe.Game.App.Typing;

/// <summary>The eye button that unmasks a screen's password fields, all together.</summary>
sealed class PasswordMode(Button bntShowPassword, params TextField[] inputPasswords) : Component
{
    readonly TextField[] _inputPasswords = inputPasswords;

    // Despite its name, true while the fields are masked.
    bool isPasswordVisible = true;

    public void SetPasswordMode(bool masked)
    {
        foreach (var input in _inputPasswords) input.Content = masked ? TextContent.Password : TextContent.Standard;
        var sprites = SpriteManager.instance;
        bntShowPassword.Face!.Sprite = masked ? sprites.iconShowPassword : sprites.iconHiddenPassword;
        isPasswordVisible = masked;
    }

    protected override void OnFirstShow()
    {
        SetPasswordMode(isPasswordVisible);
        bntShowPassword.Clicked.Set(() => SetPasswordMode(!isPasswordVisible));
    }
}
