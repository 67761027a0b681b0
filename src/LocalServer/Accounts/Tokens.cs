/*
 * Issues access and refresh tokens for a caller, turns a presented token back into its caller, and
 * revokes an account's tokens. Each record is keyed by the digest of the token text, so Issue and
 * Check have to hash alike, and the text itself leaves only through the pair that IssuePair
 * returns.
 */
using System.Security.Cryptography;
using System.Text;

namespace TamHe.LocalServer.Accounts;

/// <summary>Random tokens that expire. Only their hashes are stored.</summary>
static class Tokens
{
    // The client never renews an access token while it runs, so one has to outlast a long sitting.
    static readonly TimeSpan accessLife = TimeSpan.FromDays(2), refreshLife = TimeSpan.FromDays(60);

    public static object IssuePair(Work work, Caller caller)
    {
        // Clears out expired tokens of every account, not just this caller's; Check refuses an
        // expired token but leaves its record in place.
        foreach (var expired in work.All<Token>().Where(token => token.ExpiresAt <= work.Now)) work.Remove(expired);
        return new { accessToken = Issue(work, caller, refresh: false), refreshToken = Issue(work, caller, refresh: true) };
    }

    /// <summary>
    /// An unknown token, one of the other kind and one whose expiry equals the current time all end
    /// in the same refusal.
    /// </summary>
    public static Caller Check(Work work, string text, bool refresh = false) =>
        work.Find<Token>(Digest(text)) is { } token && token.IsRefresh == refresh && token.ExpiresAt > work.Now
            ? token.Caller
            : throw Refusal.Unauthorized();

    public static void RevokeAll(Work work, string accountId)
    {
        foreach (var token in work.All<Token>().Where(token => token.Caller.AccountId == accountId)) work.Remove(token);
    }

    static string Issue(Work work, Caller caller, bool refresh)
    {
        var text = RandomNumberGenerator.GetHexString(48, lowercase: true);
        var expiresAt = work.Now + (refresh ? refreshLife : accessLife);
        work.Add(new Token { Id = Digest(text), Caller = caller, IsRefresh = refresh, ExpiresAt = expiresAt });
        return text;
    }

    static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    sealed class Token : Record
    {
        public required Caller Caller { get; init; }
        public bool IsRefresh { get; init; }
        public DateTimeOffset ExpiresAt { get; init; }
    }
}
