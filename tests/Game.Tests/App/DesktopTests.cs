/*
 * Covers the desktop program around the game: its command line, the choice of renderer, the frame
 * pacing and the data folder. Problems that the user has to solve surface as StartException, and
 * some tests check that its message names the option or file concerned. The tests that touch the
 * disk share the folder field. The pacing test runs against the real clock, with Answering in
 * place of the network.
 */
using System.Diagnostics;
using TamHe.Desktop;
using TamHe.Desktop.Windowing;

namespace TamHe.Game.Tests.App;

public sealed class DesktopTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets an empty folder of its own,
    /// which Dispose deletes.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each line is split at spaces, so "--data" and "--renderer" on their own arrive as options
    /// whose value is missing.
    /// </summary>
    [Theory]
    [InlineData("--server http://example.com")]
    [InlineData("--server https://example.com --socket ws://example.com")]
    [InlineData("--socket https://example.com")]
    [InlineData("--site file:///etc")]
    [InlineData("--data")]
    [InlineData("--fullscreen")]
    [InlineData("--renderer vulkan")]
    [InlineData("--renderer")]
    public void A_bad_command_line_is_refused(string line) => Assert.Throws<StartException>(() => Options.Parse(line.Split(' ')));

    /// <summary>
    /// The last name mentions LLVM just as llvmpipe does, yet belongs to a graphics card. Looking
    /// for "LLVM" alone would misjudge it.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", false)]
    public void OpenGL_that_draws_on_the_CPU_is_told_from_a_graphics_card(string renderer, bool isSoftware) =>
        Assert.Equal(isSoftware, GlRenderer.IsSoftware(renderer));

    [Fact]
    public void The_renderer_can_be_chosen()
    {
        Assert.Equal(RendererChoice.Auto, Options.Parse([]).Renderer);
        Assert.Equal(RendererChoice.Cpu, Options.Parse(["--renderer", "cpu"]).Renderer);
        Assert.Equal(RendererChoice.Gl, Options.Parse(["--renderer", "gl"]).Renderer);
    }

    [Fact]
    public void Replies_that_come_while_the_loop_waits_are_handled_before_its_frame_and_the_frame_keeps_its_time()
    {
        // Taken before the pacer is made, so the time measured is never shorter than the pacer's
        // own and the lower bound at the end holds.
        var started = Stopwatch.GetTimestamp();
        using var pacer = new FramePacer();
        using var stage = new Stage(new TestDevice(), new Preferences(), http: new Answering());
        pacer.Wait(4, stage);

        // A reply whose handler asks again, as a screen that needs two replies in turn does. No frame is stepped, so
        // only the waits can handle them.
        var handled = new List<string>();
        Ask(() =>
        {
            handled.Add("first");
            Ask(() => handled.Add("second"));
        });
        // Starts at 1 for the wait already done above. At 4 frames a second, three waits in total
        // must take at least 0.75 seconds.
        var waits = 1;
        // The limit of 20 seconds turns a reply that is never handled into a failed comparison
        // instead of an endless loop.
        for (var end = DateTime.UtcNow.AddSeconds(20); handled.Count < 2 && DateTime.UtcNow < end; waits++) pacer.Wait(4, stage);
        Assert.Equal(["first", "second"], handled);

        // Each wait ends at its deadline, a quarter of a second after the one before, counted from the pacer's making.
        Assert.True(Stopwatch.GetElapsedTime(started).TotalSeconds >= waits * 0.25);

        // Running synchronously keeps the handler on the thread that completes the reply, with no
        // detour through the thread pool that could let it run outside a wait.
        void Ask(Action then) =>
            stage.Rest.Send(HttpMethod.Get, new RequestOptions("http://game.invalid/")).ContinueWith(_ => then(), TaskContinuationOptions.ExecuteSynchronously);
    }

    sealed class Answering : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new StringContent("{}") });
    }

    [Fact]
    public void A_data_folder_serves_one_process_keeps_its_key_and_keeps_servers_apart()
    {
        string key;
        using (var data = new DataFolder(folder.FullName))
        {
            key = data.EncryptionKey;
            // The folder is still held by the first instance, so a second must be refused with a
            // message that names both options in this order.
            Assert.Matches("--data.*--server", Assert.Throws<StartException>(() => new DataFolder(folder.FullName)).Message);
            // No server, two hosts, and one host on another port must all give different paths, so
            // preferences never mix.
            Uri?[] servers = [null, new("https://a.vn"), new("https://b.vn"), new("https://a.vn:81")];
            Assert.Distinct(servers.Select(data.PreferencesPath));
        }

        // The block above has released the folder, so it can be opened again and must give the key
        // it gave before.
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
        // Port 0 lets the system pick a free one, so the test cannot collide with a running
        // server.
        using var host = new GameHost(new Options(Data: folder.FullName), port: 0);
        // The world is opened on first access to LocalServer, not when the host is made, so the
        // exception is expected here.
        Assert.Contains(world, Assert.Throws<StartException>(() => host.LocalServer).Message);
        // The unreadable file must keep its content and not be replaced by a new world.
        Assert.StartsWith("not a database", File.ReadAllText(world));
    }
}
