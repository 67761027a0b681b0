/*
 * Runs the playtest program as a separate process on a temporary data folder, kills it again and
 * again, and checks that the folder stays usable. A scripted run fills the folder first. Each
 * round then starts a process on the same folder, kills it after a random delay and searches what
 * it left behind, and a last run must find the player still logged in. Each process has exited
 * before the files are searched or the next one starts.
 */
using System.Diagnostics;
using System.Text;
using Microsoft.Data.Sqlite;

namespace TamHe.Game.Tests.Sturdy;

/// <summary>The real process on a real data folder. TAMHE_KILLS sets how often it is killed.</summary>
public sealed class KillTests : IDisposable
{
    const string Password = "hoa-sen-2026";

    // Each round writes the preferences several times and the database at every call.
    const string Round = $"""
        tap #btnSetting
        tap #btnVibration
        tap Đổi nhân vật
        tap Lực chiến
        tap #UIDiemDanh/btnClose
        tap #ClickAvatar
        sleep 0.1
        tap #strengthItem/btnAdd
        sleep 0.1
        tap #strengthItem/btnSub
        tap #UIInfoPlayer/btnClose

        """;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tamhe-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact, Trait("Length", "Long")]
    public async Task A_kill_at_any_moment_leaves_the_player_logged_in_and_no_secret_in_clear()
    {
        await Finish(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", "first-start.play")));
        AssertNoSecretInClear();
        // Finish has waited for the process to exit, so the change meets no running game. It goes
        // straight into the stored JSON, and the next start reads it from there.
        Database("UPDATE records SET json = json_set(json, '$.StoryIndex', 2) WHERE kind = 'Character'");

        // The fixed seed gives the same delays, 0 to 1199 ms, on each run, though what the process
        // is doing at that point still varies with the machine.
        var random = new Random(1);
        // Unset or not a number gives 6. Zero or less skips the loop and leaves only the first and
        // the last run.
        var kills = int.TryParse(Environment.GetEnvironmentVariable("TAMHE_KILLS"), out var wanted) ? wanted : 6;
        for (var kill = 0; kill < kills; kill++)
        {
            // Every third kill falls into the start, the others into play.
            using var process = Start("tap #UIDiemDanh/btnClose\ndump\n" + string.Concat(Enumerable.Repeat(Round, 200)));
            // Rounds 0 and 3 count the delay from the launch; rounds 1, 2, 4 and 5 count it from
            // the first line of output.
            if (kill % 3 > 0) await process.StandardOutput.ReadLineAsync();
            await Task.Delay(random.Next(1200));
            // A process that ended by itself was not killed, so the round would prove nothing. The
            // 200 repeats in its script are there to outlast the delay.
            if (process.HasExited) Assert.Fail(await process.StandardError.ReadToEndAsync());
            process.Kill();
            await process.WaitForExitAsync();
            AssertNoSecretInClear();
        }

        // This script has no login steps, so it passes only if the login survived the kills.
        await Finish("see #UIMain\nsee nguoi_moi");
        Assert.Equal("ok", Database("PRAGMA integrity_check"));
        Assert.Empty(data.GetFiles("*.damaged", SearchOption.AllDirectories));
    }

    Process Start(string script)
    {
        var playtest = typeof(Driver).Assembly.Location;
        var process = Process.Start(new ProcessStartInfo("dotnet", [playtest, "--data", data.FullName, WriteScript(script)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        return process!;
    }

    string WriteScript(string script)
    {
        var path = Path.Combine(data.FullName, "script.play");
        File.WriteAllText(path, script);
        return path;
    }

    async Task Finish(string script)
    {
        using var process = Start(script);
        var complaint = await process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, complaint);
    }

    object? Database(string statement)
    {
        // Without pooling, disposing the connection really closes the file, so no handle of the
        // test's own is left when the next process starts or the folder is deleted.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(data.FullName, "world.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }

    void AssertNoSecretInClear()
    {
        // The scripts are input that the test itself puts into the folder, so they are not
        // searched.
        foreach (var file in data.GetFiles("*", SearchOption.AllDirectories).Where(file => file.Extension != ".play"))
        {
            // Latin-1 turns each byte into one character, so binary files such as the database can
            // be searched for plain ASCII text too.
            var text = File.ReadAllText(file.FullName, Encoding.Latin1);
            Assert.False(text.Contains(Password) || Survival.HoldsToken(text), $"{file.Name} gives a secret away.");
        }
    }
}
