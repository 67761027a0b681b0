using TamHe.Desktop;

namespace TamHe.Game.Tests.App;

public sealed class DesktopTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--server http://example.com")]
    [InlineData("--server https://example.com --socket ws://example.com")]
    [InlineData("--socket https://example.com")]
    [InlineData("--site file:///etc")]
    [InlineData("--data")]
    [InlineData("--fullscreen")]
    public void A_bad_command_line_is_refused(string line) => Assert.Throws<StartException>(() => Options.Parse(line.Split(' ')));

    [Fact]
    public void A_data_folder_serves_one_process_keeps_its_key_and_keeps_servers_apart()
    {
        string key;
        using (var data = new DataFolder(folder.FullName))
        {
            key = data.EncryptionKey;
            Assert.Matches("--data.*--server", Assert.Throws<StartException>(() => new DataFolder(folder.FullName)).Message);
            Uri?[] servers = [null, new("https://a.vn"), new("https://b.vn"), new("https://a.vn:81")];
            Assert.Distinct(servers.Select(data.PreferencesPath));
        }

        using var again = new DataFolder(folder.FullName);
        using var other = new DataFolder(Path.Combine(folder.FullName, "other"));
        Assert.Equal(key, again.EncryptionKey);
        Assert.NotEqual(key, other.EncryptionKey);
    }

    [Fact]
    public void A_world_that_cannot_be_opened_is_said_so_and_left_alone()
    {
        var world = Path.Combine(folder.FullName, "world.db");
        File.WriteAllText(world, "not a database, but perhaps worth keeping");
        using var host = new GameHost(new Options(Data: folder.FullName), port: 0);
        Assert.Contains(world, Assert.Throws<StartException>(() => host.LocalServer).Message);
        Assert.StartsWith("not a database", File.ReadAllText(world));
    }
}
