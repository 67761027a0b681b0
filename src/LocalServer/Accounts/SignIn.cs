/*
 * Creates accounts, signs them in, renews tokens and lets a character be chosen. Because hashing
 * is slow, SignUp and LogIn run it between two steps through Unlocked.Then: the first checks the
 * request, and the second gets a new Work and checks again what may have changed before it writes
 * or answers. LogIn and Refresh both end in Enter, which throws off the account's connections and
 * issues tokens that name no character. SelectCharacter then issues a pair that names one.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace TamHe.LocalServer.Accounts;

/// <summary>From sign-up to a token for one character.</summary>
sealed partial class SignIn : IFeature
{
    readonly Attempts attempts = new();

    // What a name without an account is checked against, so that it takes as long to refuse as a wrong password.
    Task<string> unknownHash = Task.FromResult("");

    public void Map(Routes routes)
    {
        routes.When<Started>((work, _) =>
        {
            // The password is random and kept nowhere. It is hashed with the configured rounds, so
            // that checking against it costs as much as checking a newly made hash.
            var (password, rounds) = (RandomNumberGenerator.GetHexString(32), work.Options.PasswordHashRounds);
            unknownHash = Passwords.Slowly(() => Passwords.Hash(password, rounds));
        });
        routes.Anonymous("POST", "/auth/signup", SignUp);
        routes.Anonymous("POST", "/auth/signin", LogIn);
        routes.Anonymous("POST", "/auth/refreshToken", Refresh);
        routes.Post("/auth/select-character", SelectCharacter);

        // Someone who was still choosing a character during the second login had no socket to be thrown off.
        routes.When<Connected>((work, news) => LogOutOthers(work, news.Connection.AccountId, news.Connection));
    }

    /// <summary>
    /// Ignores case, as IsNameTaken does, so two accounts cannot differ by case alone and at most
    /// one fits.
    /// </summary>
    public static Account? FindAccount(Work work, string userName) =>
        work.All<Account>().Find(account => account.UserName.Equals(userName, StringComparison.OrdinalIgnoreCase));

    /// <summary>User names and display names are one pool, because an account starts with the one as the other.</summary>
    public static bool IsNameTaken(Work work, string name, Account? except = null) =>
        work.All<Account>().Where(account => account != except)
            .SelectMany(account => new[] { account.DisplayName, account.UserName })
            .Contains(name, StringComparer.OrdinalIgnoreCase);

    public static void CheckNewPassword(string password) =>
        Refusal.Unless(password.Length >= 6, "Mật khẩu phải có ít nhất 6 ký tự.");

    /// <summary>
    /// Null passes through as null, meaning that no address was given; only a malformed one is
    /// refused.
    /// </summary>
    public static string? CheckEmail(string? email) =>
        email is null || MailAddress.TryCreate(email, out _) ? email : throw new Refusal("Email không hợp lệ.");

    static object SignUp(Call call)
    {
        var userName = call.Body["user_name"].Text();
        Refusal.Unless(UserNamePattern().IsMatch(userName),
            "Tên tài khoản gồm 3 đến 20 chữ cái không dấu, chữ số hoặc dấu gạch dưới.");
        Refusal.Unless(!IsNameTaken(call, userName), "Tên tài khoản đã tồn tại.", 409);
        var (password, rounds) = (call.Body["password"].Text(), call.Options.PasswordHashRounds);
        CheckNewPassword(password);
        var email = CheckEmail(call.Body["email"].OptionalText());
        return Unlocked.Then(() => Passwords.Slowly(() => Passwords.Hash(password, rounds)), (again, hash) =>
        {
            // Someone may have taken the name while the password was being hashed.
            Refusal.Unless(!IsNameTaken(again, userName), "Tên tài khoản đã tồn tại.", 409);
            again.Add(new Account
            {
                UserName = userName,
                DisplayName = userName,
                PasswordHash = hash,
                Email = email,
                CreatedAt = again.Now,
            });
            // Signing up issues no tokens; the client still has to sign in.
            return Wire.Ok;
        });
    }

    object LogIn(Call call)
    {
        var (userName, password) = (call.Body["user_name"].Text(), call.Body["password"].Text());
        // Counted before the password is checked. Three attempts pass freely; the fourth must come
        // at least 1 second after the third, the fifth 2 seconds after the fourth, and so on up to
        // 60 seconds.
        attempts.Begin(userName, call.Now);
        // Null both for an unknown name and for an inhabitant, who has no password.
        var stored = FindAccount(call, userName)?.PasswordHash;
        var against = unknownHash;
        return Unlocked.Then(async () =>
        {
            var hash = stored ?? await against;
            return await Passwords.Slowly(() => Passwords.Matches(password, hash));
        }, (again, matches) =>
        {
            // The account may have gone, or had its password changed, while the password was being checked.
            var account = FindAccount(again, userName);
            // The null test is needed: without a stored hash, a missing account or an inhabitant
            // would compare equal as null to null, leaving only the match against unknownHash to
            // decide.
            var right = matches && stored is not null && account?.PasswordHash == stored;
            Refusal.Unless(right, "Sai tài khoản hoặc mật khẩu.", 401);
            attempts.Succeeded(userName);
            return Enter(again, account!.Id);
        });
    }

    /// <summary>
    /// Renewing goes through Enter as well, so it also throws off live connections and drops the
    /// chosen character, which must be selected again.
    /// </summary>
    static object Refresh(Call call) =>
        Enter(call, Tokens.Check(call, call.Body["refreshToken"].Text(), refresh: true).AccountId);

    static object Enter(Work work, string accountId)
    {
        LogOutOthers(work, accountId, except: null);
        return Tokens.IssuePair(work, new Caller(accountId, null));
    }

    static void LogOutOthers(Work work, string accountId, Connection? except)
    {
        // With a null exception every connection of the account goes; on Connected, the new one is
        // spared.
        foreach (var earlier in work.Connections.Where(connection => connection.AccountId == accountId && connection != except))
        {
            work.Emit(earlier, "system-event", new { code = "LOGOUT", message = "Tài khoản của bạn vừa đăng nhập ở nơi khác." });
            work.Dismiss(earlier);
        }
    }

    static object SelectCharacter(Call call)
    {
        var character = call.Find<Character>(call.Body["character_id"].Text());
        // A missing character gives null, which differs from the account's id, so it is refused in
        // the same words as somebody else's.
        Refusal.Unless(character?.AccountId == call.Account.Id, "Không tìm thấy nhân vật.", 404);
        return Tokens.IssuePair(call, new Caller(character.AccountId, character.Id));
    }

    /// <summary>
    /// Only unaccented Latin letters, digits and underscores, 3 to 20 of them. \z rather than $
    /// matters, since $ would also accept a name that ends in a line feed.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9_]{3,20}\z")]
    private static partial Regex UserNamePattern();
}
