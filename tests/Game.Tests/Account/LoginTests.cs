namespace TamHe.Game.Tests.Account;

public class LoginTests
{
    [Fact]
    public void The_next_start_logs_in_by_itself_until_the_player_logs_out()
    {
        using var game = new TestGame();
        game.Sleep(1);
        game.Snap("login");
        game.LogIn();

        game.Restart();
        game.See("#UIMain");
        game.See("minh");
        game.Snap("main");
        Assert.Equal(0, game.Wire.Count("/auth/signin"));

        game.Tap("#btnSetting");
        game.Tap("Đăng xuất");
        game.Restart();
        game.See("minh");
        Assert.Empty(game.Wire.Requests);
        Assert.False(UserManager.IsConfirmedAge() || UserManager.IsAcceptedComunityStandards());
    }
}
