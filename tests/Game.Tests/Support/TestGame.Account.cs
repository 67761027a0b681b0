using TamHe.LocalServer.Characters;

namespace TamHe.Game.Tests.Support;

sealed partial class TestGame
{
    /// <summary>Adds a player and logs in to the main screen, with both consents given. Returns the character's id.</summary>
    public string LogIn(Action<Character>? prepare) => LogIn("minh", prepare);

    /// <inheritdoc cref="LogIn(Action{Character})"/>
    public string LogIn(string name = "minh", Action<Character>? prepare = null)
    {
        var characterId = Server.AddPlayer(name, prepare);
        UserManager.ConfirmAge();
        UserManager.AcceptComunityStandards();
        SubmitLogin(name);
        See("#UIMain");
        return characterId;
    }

    /// <summary>Waits for the notice to say something, though a screen opened since may lie over it.</summary>
    public void Hear(string message) => Until(
        () => PopupManager.Registered<UIThongBao>() is { IsOpen: true, Message: { } said } && said.Contains(message),
        what: "hear " + message);

    /// <summary>Waits for the notice to say something, and closes it.</summary>
    public void Dismiss(string message)
    {
        See(message);
        Tap("#UIThongBao/btnClose");
    }

    public void SubmitLogin(string name, string password = Backstage.Password)
    {
        Fill("#UILogin/inputUserName", name);
        Fill("#UILogin/inputPassWord", password);
        Tap("#ClickLogin");
    }
}
