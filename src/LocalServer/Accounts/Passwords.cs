using System.Security.Cryptography;

namespace TamHe.LocalServer.Accounts;

/// <summary>Salted PBKDF2 hashes, stored as "rounds:salt:hash".</summary>
static class Passwords
{
    // A crowd signing in waits its turn here rather than on threads, so that everyone else still finds one free.
    static readonly SemaphoreSlim turns = new(Math.Max(1, Environment.ProcessorCount / 2));

    public static string Hash(string password, int rounds)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, rounds))}";
    }

    public static bool Matches(string password, string? stored) =>
        stored?.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(rounds)), Convert.FromBase64String(hash));

    /// <summary>Runs hashing off the caller's thread, a few at a time. Never inside a transaction: it takes long.</summary>
    public static async Task<T> Slowly<T>(Func<T> hashing)
    {
        await turns.WaitAsync();
        try
        {
            return await Task.Run(hashing);
        }
        finally
        {
            turns.Release();
        }
    }

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, 32);
}
