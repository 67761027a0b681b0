using System.Security.Cryptography;
using System.Text;

namespace TamHe.Desktop;

/// <summary>What the game keeps on the player's disk. One process at a time holds a folder.</summary>
public sealed class DataFolder : IDisposable
{
    const int SecretLength = 16;
    const string SecretCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";

    readonly string root;
    readonly FileStream claim;

    /// <exception cref="StartException">The folder is in use, or cannot be written to.</exception>
    public DataFolder(string? path)
    {
        var appData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        root = Path.GetFullPath(path ?? Path.Combine(appData, "TamHe"));
        try
        {
            PrivateFile.CreateFolder(root);
            claim = Claim();
            EncryptionKey = Secret("encryption.key");
            DeviceId = Secret("device.id");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            claim?.Dispose();
            throw new StartException($"The data folder {root} cannot be used: {error.Message}");
        }
    }

    public string EncryptionKey { get; }
    public string DeviceId { get; }
    public string LogPath => Path.Combine(root, "game.log");
    public string DatabasePath => Path.Combine(root, "world.db");

    /// <summary>Each server has a file of its own, so that a token never goes to another. Null is the local server.</summary>
    public string PreferencesPath(Uri? server)
    {
        var name = server is null
            ? "local"
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(server.AbsoluteUri)), 0, 12);
        return Path.Combine(root, "preferences", name + ".json");
    }

    public void Dispose() => claim.Dispose();

    // The system lets go of the lock when the process ends, however it ends.
    FileStream Claim()
    {
        var path = Path.Combine(root, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && Writable())
        {
            throw new StartException(
                $"Another window is using {root}; give this one a folder of its own with --data, "
                + "and the other's address with --server.");
        }
    }

    // A folder that cannot be written to, on a read-only disk say, is no sign of another window. Should the probe
    // throw, the filter fails and the first error is reported.
    bool Writable()
    {
        var probe = Path.Combine(root, "lock.probe");
        File.WriteAllBytes(probe, []);
        File.Delete(probe);
        return true;
    }

    string Secret(string name)
    {
        var path = Path.Combine(root, name);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: SecretLength } kept && Ascii.IsValid(kept))
            return kept;

        var drawn = RandomNumberGenerator.GetString(SecretCharacters, SecretLength);
        PrivateFile.Write(path, drawn);
        return drawn;
    }
}
