using System.Reflection;
using System.Runtime.InteropServices;
using Zeltor.App;
using Zeltor.Contracts;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Storage;

namespace Zeltor.Desktop;

/// <summary>The game in a window, with the machine's devices, its data folder and a meta server.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly Sprite Icon = new("brand/icon");

    private static readonly Assembly[] GameCode =
    [
        typeof(GameEngine).Assembly, typeof(Ambient).Assembly, typeof(ZeltorApp).Assembly, typeof(WireJson).Assembly,
    ];

    // Where the player left the window, for the next launch.
    private const string PlacementFile = "window.txt";

    // Released in reverse order: the game saves and reports while its server, window and log still work.
    private readonly Stack<IDisposable> _parts = [];
    private readonly CancellationTokenSource _preloading = new();
    private readonly MetaServerLink _metaServer;
    private readonly GameWindow _window;
    private readonly DiskFileStore _files;

    // Why the game does not start, once it has said so; read by the signals' thread.
    private volatile string? _refusal;

    /// <exception cref="StartupException">There is no display, or no OpenGL, or a game plays on the data folder.
    /// </exception>
    /// <exception cref="StorageException">The data folder cannot be written.</exception>
    public DesktopGame(DesktopSettings settings, IReadOnlyList<string> commandLine)
        : this(settings, commandLine, message => GameWindow.Tell(ZeltorApp.Title, message))
    {
    }

    /// <param name="settings">How the game is to run.</param>
    /// <param name="commandLine">The game's arguments.</param>
    /// <param name="tell">Shows why the game does not start, where no terminal may be there to say it.</param>
    internal DesktopGame(DesktopSettings settings, IReadOnlyList<string> commandLine, Action<string> tell)
    {
        var application = new Application { CommandLine = commandLine };
        QuitOn(PosixSignal.SIGTERM, application);
        QuitOn(PosixSignal.SIGINT, application);
        try
        {
            var files = DiskFileStore.Open(settings.DataFolder);
            Own(TakeDataFolder(files.Folder, tell));
            var logFile = Own(new LogFile(files.Folder));
            var window = _window = Own(OpenWindow(logFile, ScreenArea.Parse(files.ReadText(PlacementFile))));
            _files = files;
            Engine = new GameEngine(new PlatformServices
            {
                Application = application,
                Display = window.Display,
                Device = new DeviceInfo
                {
                    Language = SystemLanguage.Read(),
                    GraphicsDevice = window.GraphicsDevice,
                    PointsWithMouse = PointingDevice.IsMouse(),
                    HasTouchScreen = PointingDevice.HasTouchScreen(),
                },
                Files = files,
                Clipboard = new SystemClipboard(),
                Browser = new SystemBrowser(logFile),
            });
            Engine.Log.Written += logFile.Write;
            SceneSwapCollection.Follow(Engine.Scenes);
            Loop = new GameLoop(window, Engine);
            Engine.Audio.Mixer.Connect(Own(new SoundDevice(Engine.Log)));

            PrepareArt(window);
            _ = CodeWarmUp.RunAsync(GameCode, _preloading.Token);
            _metaServer = Own(new MetaServerLink(settings, Engine.Platform, logFile));
            Own(new ZeltorApp(
                Engine,
                new AppOptions
                {
                    MetaServer = _metaServer.Access,
                    IsDevelopment = settings.IsDevelopment,
                    MatchServers = settings.MatchServers,
                }));
        }
        catch
        {
            // A process that goes on, as a test's does, keeps neither the folder nor an ear for its signals.
            Release();
            throw;
        }
    }

    public GameEngine Engine { get; }

    public GameLoop Loop { get; }

    public GameWindow Window => _window;

    /// <summary>Plays until the game quits, and returns its exit code.</summary>
    /// <exception cref="StartupException">The embedded meta server did not start.</exception>
    public int Run()
    {
        Loop.Run();
        _metaServer.ThrowIfFailed();
        return Engine.Application.ExitCode;
    }

    public void Dispose()
    {
        RememberPlacement();
        Release();
    }

    // Launched from a desktop's menu, the second game has no terminal to say why it closes at once.
    private DataFolderLock TakeDataFolder(string folder, Action<string> tell)
    {
        try
        {
            return DataFolderLock.Take(folder);
        }
        catch (StartupException exception)
        {
            _refusal = exception.Message;
            tell(exception.Message);
            throw;
        }
    }

    private void Release()
    {
        _preloading.Cancel();
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    // A place that cannot be kept costs the next launch nothing but the usual one.
    private void RememberPlacement()
    {
        try
        {
            if (_window.Placement is { } placement)
            {
                _files.WriteText(PlacementFile, placement.ToString());
            }
        }
        catch (StorageException exception)
        {
            Engine.Log.Warning(exception.Message);
        }
    }

    private static GameWindow OpenWindow(LogFile logFile, ScreenArea? left)
    {
        try
        {
            return new GameWindow(ZeltorApp.Title, left);
        }
        catch (StartupException exception)
        {
            var details = $"{exception.Message} {exception.InnerException?.Message}";
            logFile.Write(new LogEntry(LogSeverity.Warning, details));
            throw;
        }
    }

    private void PrepareArt(GameWindow window)
    {
        using var icon = Engine.Sprites.Export(Icon);
        if (icon is not null)
        {
            window.SetIcon(icon);
        }

        Engine.Sprites.RefinesInBackground = true;
        _ = Engine.Sprites.PreloadAsync(_preloading.Token);
    }

    private void QuitOn(PosixSignal signal, Application application) =>
        Own(PosixSignalRegistration.Create(signal, context =>
        {
            // The game loop that would quit is not running while the refusal's box holds the thread, and a game that
            // never started has nothing to save.
            if (_refusal is { } message)
            {
                Console.Error.WriteLine(message);
                Environment.Exit(1);
            }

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
