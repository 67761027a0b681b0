/*
 * Checks that Preferences are written when their stage is disposed, and that an unreadable file is
 * kept under another name. Each test works in its own temporary folder, which Dispose deletes.
 */
namespace TamHe.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void They_are_written_on_exit_for_their_owner_alone()
    {
        // Nothing here saves explicitly; the file is written by the end of this block.
        using (new Stage(new Device(), new Preferences(FilePath)))
        {
            Preferences.Current.SetInt("sound", 0);
            Preferences.Current.SetString("name", "Cuội");
        }

        var read = new Preferences(FilePath);
        // A stored 0 wins over the default 1, while name holds text and so gives GetInt's default,
        // 9.
        Assert.Equal((0, "Cuội", 9), (read.GetInt("sound", 1), read.GetString("name"), read.GetInt("name", 9)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"sound\": 1, \"na")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        Assert.False(new Preferences(FilePath).HasKey("sound"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
    }
}
