using System.Runtime.InteropServices;
using Zeltor.App;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Storage;

namespace Zeltor.MatchServer;

/// <summary>The match server without a window, a sound device or a graphics device, in real time.</summary>
public sealed class HeadlessServer : IDisposable
{
    // Released in reverse order: the server says goodbye while its log still works.
    private readonly Stack<IDisposable> _parts = [];
    private readonly HeadlessLoop _loop;
    private readonly MatchServerApp _app;

    /// <exception cref="StorageException">The data folder cannot be written.</exception>
    public HeadlessServer(ServerOptions options, IReadOnlyList<string> commandLine)
    {
        var application = new Application { CommandLine = commandLine };
        QuitOn(PosixSignal.SIGTERM, application);
        QuitOn(PosixSignal.SIGINT, application);

        var files = DiskFileStore.Open(options.DataFolder);
        var logFile = Own(new LogFile(files.Folder, "match-server.log"));
        Engine = new GameEngine(new PlatformServices { Application = application, Files = files });
        Engine.Log.Written += logFile.Write;
        _loop = new HeadlessLoop(Engine);
        _app = Own(new MatchServerApp(Engine, options.MetaServer, options.Settings));
    }

    public GameEngine Engine { get; }

    /// <summary>How hard it has worked so far.</summary>
    public ServerFigures Figures => _loop.Figures;

    /// <summary>Plays until the server is told to stop, and returns its exit code.</summary>
    public int Run()
    {
        _loop.Run();
        _app.DropEveryone();
        return Engine.Application.ExitCode;
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private void QuitOn(PosixSignal signal, Application application) =>
        Own(PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            application.Quit();
        }));

    private T Own<T>(T part)
        where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
