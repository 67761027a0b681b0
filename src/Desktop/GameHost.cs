using System.Data.Common;
using System.Net.Sockets;
using TamHe.Game.App;
using TamHe.LocalServer;

namespace TamHe.Desktop;

/// <summary>What the game needs besides a window: its data folder, its log and, unless one is given, a server.</summary>
public sealed class GameHost : IDisposable
{
    /// <summary>Tried first, so that a second window finds the local server where it was last time.</summary>
    public const int UsualPort = 47310;

    readonly Options options;
    readonly TimeProvider time;
    readonly LogFile log;
    readonly Task<GameServer>? starting;
    Stage? started;

    /// <exception cref="StartException">The data folder cannot be used.</exception>
    public GameHost(Options options, TimeProvider? time = null, int port = UsualPort)
    {
        (this.options, this.time) = (options, time ?? TimeProvider.System);
        Data = new DataFolder(options.Data);
        log = new LogFile(Data.LogPath);

        // Alongside the opening of the window, which takes about as long.
        if (options.Server is null) starting = Task.Run(() => StartServer(port));
    }

    public DataFolder Data { get; }

    /// <summary>Null when the game has a server elsewhere. Waits until its world is open.</summary>
    /// <exception cref="StartException">Its world cannot be opened.</exception>
    public GameServer? LocalServer
    {
        get
        {
            if (starting?.GetAwaiter().GetResult() is not { } server) return null;
            try
            {
                server.Ready.GetAwaiter().GetResult();
                return server;
            }
            catch (DbException error)
            {
                throw new StartException($"The local server cannot open {Data.DatabasePath}: {error.Message}");
            }
        }
    }

    /// <summary>Builds the first scene, while the local server may still be opening its world. Dispose of the stage before the host.</summary>
    public Stage Start(Device device)
    {
        var server = options.Server ?? starting!.GetAwaiter().GetResult().Address;
        var stage = new Stage(device, new Preferences(Data.PreferencesPath(options.Server)), time);
        GameApp.Start(stage, new GameConfig(server, options.Socket ?? server, options.Site ?? server, Data.EncryptionKey));
        return started = stage;
    }

    public void Dispose()
    {
        if (starting is not null) Task.WaitAny(starting);
        if (starting is { IsCompletedSuccessfully: true }) starting.Result.Dispose();
        log.Dispose();
        Data.Dispose();
    }

    GameServer StartServer(int port)
    {
        try
        {
            return GameServer.Listen(new ServerOptions(Data.DatabasePath) { Port = port, Time = time, Log = LogForServer });
        }
        catch (Exception error) when (error is IOException or SocketException && port != 0)
        {
            return StartServer(0);
        }
    }

    // The server runs on threads of its own, so its lines go to the game's log by name, once there is a game.
    void LogForServer(string line, Exception? fault)
    {
        var log = started?.Log ?? Log.Process;
        if (fault is null) log.Info($"Server: {line}");
        else log.Fault($"Server: {line} {fault}");
    }
}
