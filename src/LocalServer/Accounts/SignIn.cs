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
        routes.Anonymous("POST", "/auth/refreshToken", Refresh);
        routes.Post("/auth/select-character", SelectCharacter);

        // Someone who was still choosing a character during the second login had no socket to be thrown off.
        routes.When<Connected>((work, news) => LogOutOthers(work, news.Connection.AccountId, news.Connection));
    }

    public static Account? FindAccount(Work work, string userName) =>
        work.All<Account>().Find(account => account.UserName.Equals(userName, StringComparison.OrdinalIgnoreCase));

    /// <summary>User names and display names are one pool, because an account starts with the one as the other.</summary>
    public static bool IsNameTaken(Work work, string name, Account? except = null) =>
        work.All<Account>().Where(account => account != except)
            .SelectMany(account => new[] { account.DisplayName, account.UserName })
            .Contains(name, StringComparer.OrdinalIgnoreCase);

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
        Refusal.Unless(UserNamePattern().IsMatch(userName),
            "Tên tài khoản gồm 3 đến 20 chữ cái không dấu, chữ số hoặc dấu gạch dưới.");
        Refusal.Unless(!IsNameTaken(call, userName), "Tên tài khoản đã tồn tại.", 409);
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
        var matches = Passwords.Matches(call.Body["password"].Text(), account?.PasswordHash);
        Refusal.Unless(matches, "Sai tài khoản hoặc mật khẩu.", 401);
        return Enter(call, account!.Id);
    }

    static object Refresh(Call call) =>
        Enter(call, Tokens.Check(call, call.Body["refreshToken"].Text(), refresh: true).AccountId);

    static object Enter(Work work, string accountId)
    {
        LogOutOthers(work, accountId, except: null);
        return Tokens.IssuePair(work, new Caller(accountId, null));
    }

    static void LogOutOthers(Work work, string accountId, Connection? except)
    {
        foreach (var earlier in work.Connections.Where(connection => connection.AccountId == accountId && connection != except))
        {
            work.Emit(earlier, "system-event", new { code = "LOGOUT", message = "Tài khoản của bạn vừa đăng nhập ở nơi khác." });
            work.Dismiss(earlier);
        }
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
