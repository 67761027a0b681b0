/*
 * Serves the signed-in account's own details, e-mail address, password change and deletion, and a
 * password reset request that needs no sign-in. Most handlers finish in one step. ChangePassword
 * hashes between two steps and looks at the account again in the second. A changed password and a
 * deletion both end in ShutOut, which revokes the account's tokens and dismisses its connections.
 */
using TamHe.LocalServer.Market;

namespace TamHe.LocalServer.Accounts;

/// <summary>An account's details, its password and its end. No mail is sent; a request for one is logged.</summary>
sealed class AccountCare : IFeature
{
    public void Map(Routes routes)
    {
        routes.Get("/user", call =>
        {
            // A sale to an inhabitant is paid when the seller next looks.
            Stallholders.BuyUp(call);
            return View(call.Account);
        });
        routes.Anonymous("POST", "/auth/request-password-reset", RequestReset);
        routes.Post("/auth/request-verify-user", RequestVerification);
        routes.Post("/auth/change-password", ChangePassword);
        routes.Delete("/auth/delete-user", Delete);
    }

    static object View(Account account) => new
    {
        user_id = account.Id,
        user_name = account.UserName,
        display_name = account.DisplayName,
        email = account.Email,
        is_verified = false,
        active = true,
        money = account.Money,
        created_at = account.CreatedAt.ToWire(),
    };

    static object RequestReset(Call call)
    {
        // An account without an e-mail address cannot match. An unknown name and a wrong address
        // get the same refusal.
        var (account, email) = (SignIn.FindAccount(call, call.Body["user_name"].Text()), call.Body["email"].Text());
        var matches = account is not null && email.Equals(account.Email, StringComparison.OrdinalIgnoreCase);
        Refusal.Unless(matches, "Tài khoản hoặc email không đúng.");
        call.Log($"{account!.UserName} asked for a password reset.");
        return Wire.Ok;
    }

    static object RequestVerification(Call call)
    {
        // The address is stored at once, before anything is verified, and View goes on reporting
        // is_verified as false.
        call.Account.Email = SignIn.CheckEmail(call.Body["email"].Text());
        call.Log($"{call.Account.UserName} asked to verify an e-mail address.");
        return Wire.Ok;
    }

    static object ChangePassword(Call call)
    {
        var (current, fresh) = (call.Body["current_password"].Text(), call.Body["new_password"].Text());
        var (stored, rounds) = (call.Account.PasswordHash, call.Options.PasswordHashRounds);
        // Both hashes are worked out here, away from the transaction. A new password under 6
        // characters is not hashed; the empty result is never stored, because CheckNewPassword
        // refuses that password in the second step.
        return Unlocked.Then(() => Passwords.Slowly(() =>
            (KnowsIt: Passwords.Matches(current, stored), Hash: fresh.Length >= 6 ? Passwords.Hash(fresh, rounds) : "")),
            (again, checkedOut) =>
            {
                var account = again.Account;
                // Another change may have come first while this one was being hashed.
                Refusal.Unless(checkedOut.KnowsIt && account.PasswordHash == stored, "Mật khẩu hiện tại không đúng.");
                // Checked after the current password, so someone who gets both wrong hears about
                // the current one first.
                SignIn.CheckNewPassword(fresh);
                account.PasswordHash = checkedOut.Hash;
                ShutOut(again, account);
                return Wire.Ok;
            });
    }

    static object Delete(Call call)
    {
        var account = call.Account;
        foreach (var character in Roster.Of(call, account))
        {
            // Announced while the character is still stored, then removed.
            call.Announce(new CharacterDeleted(character));
            call.Remove(character);
        }
        ShutOut(call, account);
        call.Remove(account);
        return Wire.Ok;
    }

    /// <summary>
    /// Covers every connection of the account, the caller's own included, so a client has to sign
    /// in again after changing its password.
    /// </summary>
    static void ShutOut(Work work, Account account)
    {
        Tokens.RevokeAll(work, account.Id);
        foreach (var connection in work.Connections.Where(connection => connection.AccountId == account.Id))
            work.Dismiss(connection);
    }
}
