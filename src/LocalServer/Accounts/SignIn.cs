using System.Net.Mail;
using System.Text.RegularExpressions;

namespace TamHe.LocalServer.Accounts;

/// <summary>From sign-up to a token for one character.</summary>
sealed partial class SignIn : IFeature
{
    public void Map(Routes routes)
    {
        routes.Anonymous("POST", "/auth/signup", SignUp);
        routes.Anonymous("POST", "/auth/signin", LogIn);
        routes.Anonymous("POST", "/auth/refreshToken", call => Enter(call, Tokens.Check(call, call.Body["refreshToken"].Text(), refresh: true).AccountId));
        routes.Post("/auth/select-character", SelectCharacter);
    }

    public static Account? FindAccount(Work work, string userName) =>
        work.All<Account>().Find(account => account.UserName.Equals(userName, StringComparison.OrdinalIgnoreCase));

    public static string HashNewPassword(Work work, string password)
    {
        Refusal.Unless(password.Length >= 6, "Mật khẩu phải có ít nhất 6 ký tự.");
        return Passwords.Hash(password, work.Options.PasswordHashRounds);
    }

    public static string? CheckEmail(string? email) =>
        email is null || MailAddress.TryCreate(email, out _) ? email : throw new Refusal("Email không hợp lệ.");

    static object SignUp(Call call)
    {
        var userName = call.Body["user_name"].Text();
        Refusal.Unless(UserNamePattern().IsMatch(userName), "Tên tài khoản gồm 3 đến 20 chữ cái không dấu, chữ số hoặc dấu gạch dưới.");
        Refusal.Unless(FindAccount(call, userName) is null, "Tên tài khoản đã tồn tại.", 409);
        call.Add(new Account
        {
            UserName = userName,
            DisplayName = userName,
            PasswordHash = HashNewPassword(call, call.Body["password"].Text()),
            Email = CheckEmail(call.Body["email"].OptionalText()),
            CreatedAt = call.Now,
        });
        return Wire.Ok;
    }

    static object LogIn(Call call)
    {
        var account = FindAccount(call, call.Body["user_name"].Text());
        Refusal.Unless(account is not null && Passwords.Matches(call.Body["password"].Text(), account.PasswordHash), "Sai tài khoản hoặc mật khẩu.", 401);
        return Enter(call, account.Id);
    }

    static object Enter(Work work, string accountId)
    {
        foreach (var earlier in work.Connections.Where(connection => connection.AccountId == accountId))
        {
            work.Emit(earlier, "system-event", new { code = "LOGOUT", message = "Tài khoản của bạn vừa đăng nhập ở nơi khác." });
            work.Dismiss(earlier);
        }
        return Tokens.IssuePair(work, new Caller(accountId, null));
    }

    static object SelectCharacter(Call call)
    {
        var character = call.Find<Character>(call.Body["character_id"].Text());
        Refusal.Unless(character?.AccountId == call.Account.Id, "Không tìm thấy nhân vật.", 404);
        return Tokens.IssuePair(call, new Caller(character.AccountId, character.Id));
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_]{3,20}\z")]
    private static partial Regex UserNamePattern();
}
