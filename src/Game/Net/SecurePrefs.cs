/*
 * Stores strings in the preferences encrypted and reads them back. SetString and GetString share
 * one layout, cut at VectorCharacters, and one key through Cipher, so changing either leaves
 * entries already stored unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace TamHe.Game.Net;

/// <summary>Encrypted preferences: Base64 of a fresh vector, then Base64 of the AES-128-CBC cipher text.</summary>
static class SecurePrefs
{
    /// <summary>
    /// Base64 writes 4 characters for each started group of 3 bytes: 16 bytes make 6 groups, so 24
    /// characters. GetString splits the entry there.
    /// </summary>
    const int VectorBytes = 16, VectorCharacters = 24;

    /// <summary>
    /// Throws on malformed bytes, where Encoding.UTF8 would put in replacement characters, so a
    /// wrong key whose padding happens to pass can still be noticed.
    /// </summary>
    static readonly UTF8Encoding strictUtf8 = new(false, throwOnInvalidBytes: true);

    static byte[] encryptionKey => Encoding.UTF8.GetBytes(GameSettings.EncryptionKey);

    public static void SetString(string key, string value)
    {
        using var aes = Cipher();
        var vector = RandomNumberGenerator.GetBytes(VectorBytes);
        var cipherText = aes.EncryptCbc(Encoding.UTF8.GetBytes(value), vector);
        Preferences.Current.SetString(key, Convert.ToBase64String(vector) + Convert.ToBase64String(cipherText));
        Preferences.Current.Save();
    }

    /// <exception cref="CryptographicException">The entry is damaged, or was written with another key.</exception>
    public static string GetString(string key, string defaultValue)
    {
        if (!Preferences.Current.HasKey(key)) return defaultValue;

        var stored = Preferences.Current.GetString(key);
        using var aes = Cipher();
        try
        {
            // An entry under 24 characters makes this slice throw ArgumentOutOfRangeException,
            // which the catch takes as an ArgumentException.
            var vector = Convert.FromBase64String(stored[..VectorCharacters]);
            return strictUtf8.GetString(aes.DecryptCbc(Convert.FromBase64String(stored[VectorCharacters..]), vector));
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            throw new CryptographicException($"The stored entry \"{key}\" is damaged.");
        }
    }

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = encryptionKey;
        return aes;
    }
}
