/*
 * Turns each account request into one Api call and keeps no state. Signing up and asking for a
 * password reset must work before there is a login, so they go through PostAnonymously; the others
 * use the ordinary calls.
 */
namespace TamHe.Game.Account;

/// <summary>The account's requests, apart from those of logging in.</summary>
static class AccountService
{
    /// <summary>
    /// The email is optional here: an empty one is sent as null, not as an empty string.
    /// </summary>
    public static Task SignUp(string userName, string password, string email) => Api.PostAnonymously(
        "/auth/signup",
        new() { ["user_name"] = userName, ["password"] = password, ["email"] = email.Length == 0 ? null : email },
        new() { ["x-device-id"] = Device.Current.UniqueId });

    public static Task RequestPasswordReset(string userName, string email) =>
        Api.PostAnonymously("/auth/request-password-reset", new() { ["user_name"] = userName, ["email"] = email });

    public static Task ChangePassword(string current, string next) =>
        Api.Post("/auth/change-password", new() { ["current_password"] = current, ["new_password"] = next });

    public static Task RequestVerification(string email) => Api.Post("/auth/request-verify-user", new() { ["email"] = email });

    public static Task<User> GetUser() => Api.Get<User>("/user");

    public static Task Delete() => Api.Delete("/auth/delete-user");

    /// <summary>
    /// The platform goes along with the version, so the answer can differ between platforms.
    /// </summary>
    public static Task<Json> CheckVersion(string version) =>
        Api.Get("/system-config/checkVersion", ("appVersion", version), ("platform", Device.Current.PlatformName));
}
