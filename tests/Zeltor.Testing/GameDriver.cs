using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.DailyReward;
using Zeltor.MetaServer;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.Storage;

namespace Zeltor.Testing;

/// <summary>
/// Runs the real game against the real meta server, without a window and on a manual clock, or against servers of
/// their own in real time. Any error in the log, and any text that the game could not find, fails the run.
/// <see cref="PlayerActions"/> plays it.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const int FramesBetweenTextChecks = 20;

    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    private readonly DriverOptions _options;
    private readonly IDriverMachine _machine;
    private readonly ErrorWatch _errors = new();
    private ZeltorApp _app;

    private GameDriver(DriverOptions options)
    {
        _options = options;
        _machine = options.MetaServer is { } access
            ? new WallClockMachine(access, options.DataFolder, options.IsNewToTutorials)
            : new TestMachine(options, failure => _errors.Record(new LogEntry(LogSeverity.Error, failure)));
        _app = Boot();
    }

    /// <summary>After each frame of the game: the peers on its in-memory network take theirs.</summary>
    public event Action? Stepped;

    public GameEngine Engine => _app.Engine;

    public MetaServerHost Server => InProcess.Server;

    /// <summary>The calendar of game and server. It moves with the frames; advance it to let hours pass.</summary>
    public FakeTimeProvider Time => InProcess.Time;

    /// <summary>The meta server that the game plays against.</summary>
    public MetaServerAccess MetaServer => _machine.Access;

    /// <summary>The version that the game has from its next start on. Set it to update the game.</summary>
    public string Version { get; set; } = new Application().Version;

    public string DataFolder => _machine.DataFolder;

    public string SceneName => Engine.Scenes.Current.Name;

    public IReadOnlyList<LogEntry> Log => _errors.Entries;

    /// <summary>The texts on screen, front to back.</summary>
    public IReadOnlyList<string> Texts => [.. Engine.UI.VisibleLabels().Select(label => label.PlainText)];

    /// <summary>Starts the game as a new player. No frame has run yet.</summary>
    public static GameDriver Launch(DriverOptions? options = null) => new(options ?? new DriverOptions());

    /// <summary>
    /// Starts the game as a new player, and goes through the launch to the menu. Today's daily reward is claimed
    /// already, unless the options ask for it to be due.
    /// </summary>
    public static GameDriver LaunchToMenu(DriverOptions? options = null)
    {
        var game = Launch(options);
        try
        {
            game.RunThroughLaunch();
            if (!game._options.IsDailyRewardDue && game._options.MetaServer is null)
            {
                game.HaveTodaysRewardClaimed();
            }

            game.CloseMenuPopups();
            return game;
        }
        catch
        {
            // Left running, it would make every later test fail to start a game of its own.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Runs a launch to its end, and closes the popups that greet the player in the menu.</summary>
    public void RunToMenu()
    {
        RunThroughLaunch();
        this.CloseMenuPopups();
    }

    /// <summary>Runs a launch to its end, accepting the privacy notice if it comes.</summary>
    public void RunThroughLaunch()
    {
        RunUntil(() => SceneName == SceneNames.Menu || Shows<UIGDPRDialogScreenController>());
        if (SceneName != SceneNames.Menu)
        {
            this.Click("Accept");
            RunUntil(() => SceneName == SceneNames.Menu);
        }

        RunFrames();
    }

    /// <summary>Closes the game and starts it again on the same data folder and server.</summary>
    /// <param name="whileClosed">What happens in between, such as time passing or a file getting damaged.</param>
    public void Restart(Action? whileClosed = null)
    {
        _app.Dispose();
        whileClosed?.Invoke();
        _app = Boot();
        _errors.ThrowIfAny();
    }

    /// <summary>
    /// Drops the game as if its process were killed, with no shutdown and so nothing saved on the way out, and starts
    /// it again on the same data folder and server. Answers still on their way are lost.
    /// </summary>
    public void Kill()
    {
        var dropped = Engine;
        Ambient.Abandon();
        dropped.Http.Dispose();
        _app = Boot();
        _errors.ThrowIfAny();
    }

    /// <summary>Lets the game log errors that contain this text.</summary>
    public void AllowError(string fragment) => _errors.Allow(fragment);

    /// <summary>Lets the game log errors that contain this text until the returned allowance is disposed.</summary>
    public IDisposable AllowErrorWhile(string fragment) => _errors.AllowWhile(fragment);

    /// <summary>Lets go of the log kept so far, which a long run would otherwise count as the game's memory.</summary>
    public void ForgetLog() => _errors.Forget();

    /// <summary>A service of the current scene or of the project.</summary>
    public T Resolve<T>()
        where T : class =>
        (Engine.Scenes.Container ?? throw new DriverException("No context has been run yet.")).Resolve<T>();

    /// <summary>The first running component of a class or interface, anywhere.</summary>
    public T? FindRunning<T>()
        where T : class => Engine.Scenes.Current.Root.FindAllInChildren<T>()
        .Concat(Engine.Scenes.PersistentRoot.FindAllInChildren<T>())
        .FirstOrDefault(found => found is Component { IsRunning: true });

    /// <summary>Whether a component, such as a screen's view, has something of its own on screen.</summary>
    public bool Shows<T>()
        where T : Component =>
        FindRunning<T>() is { Node: var node } && Engine.UI.FindAll(node.Name).Contains(node);

    /// <summary>Whether something with this name or exactly this text is on screen.</summary>
    public bool Shows(string nameOrText) => Engine.UI.Find(nameOrText) is not null;

    /// <summary>Runs frames without drawing them. Each first waits for the answers to the requests in flight.</summary>
    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (!Engine.Http.WaitForAnswers(LongestRequest))
            {
                throw new DriverException("A request got no answer.");
            }

            var frame = TimeSpan.FromSeconds(_options.FrameSeconds);
            var passed = _machine.PassFrame(frame);
            Engine.RunFrame(passed == frame ? _options.FrameSeconds : (float)passed.TotalSeconds);
            Stepped?.Invoke();
            _errors.ThrowIfAny();
            if (Engine.Clock.FrameCount % FramesBetweenTextChecks == 0)
            {
                ThrowIfTextIsMissing();
            }
        }
    }

    public void RunFor(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs frames until the condition holds, and fails if the given game time runs out first.</summary>
    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var left = FramesIn(withinSeconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new DriverException(
                    $"Still waiting after {withinSeconds} s for: {description}\n"
                    + $"{SceneName} shows: {string.Join(" | ", Texts)}\nPicture: {Capture("timed-out")}");
            }

            RunFrames();
        }
    }

    public void Resize(int width, int height)
    {
        Engine.Display.Resize(width, height);
        RunFrames();
    }

    /// <summary>Draws the current frame to artifacts/screens, and returns the file's path.</summary>
    public string Capture(string name)
    {
        var path = CaptureFolder.PathOf(name);
        Engine.Renderer.SavePng(path);
        _errors.ThrowIfAny();
        ThrowIfTextIsMissing();
        return path;
    }

    public void Dispose()
    {
        using (_machine)
        {
            _app.Dispose();
        }

        _errors.ThrowIfAny();
    }

    private ZeltorApp Boot()
    {
        var platform = new PlatformServices
        {
            Application = new Application { Version = Version },
            Files = DiskFileStore.Open(DataFolder),
            Device = new DeviceInfo
            {
                Time = _machine.Calendar,
                PointsWithMouse = _options.PointsWithMouse,
                HasTouchScreen = _options.HasTouchScreen,
            },
            Haptics = _options.Vibrates ? new Motor() : new UnavailableHaptics(),
            Browser = new RecordingBrowser { IsInstalled = _options.HasBrowser },
            SignIn = _options.SignIn,
            Push = _options.Push,
            Ads = _options.Ads,
            HttpHandler = _machine.WrapHttp(_options.CreateHttpHandler?.Invoke()),
        };
        platform.Display.Resize(_options.ScreenSize.Width, _options.ScreenSize.Height);
        var engine = new GameEngine(platform, _options.Seed);
        engine.Log.Written += _errors.Record;
        return new ZeltorApp(
            engine,
            new AppOptions
            {
                MetaServer = Task.FromResult(_machine.Access),
                IsDevelopment = _options.IsDevelopment,
                StorePageUrl = _options.StorePageUrl,
                Tutorials = _options.Tutorials,
                MatchServers = _options.MatchServers,
                MatchSearchingTimeOut = _options.MatchSearchingTimeOut,
                MatchNetwork = _options.MatchNetwork,
            });
    }

    // The account only exists once the launch has signed in, and the launch has loaded the calendar by then: it is
    // loaded again, as the next launch would.
    private void HaveTodaysRewardClaimed()
    {
        Server.Arrange(Resolve<AccountDataHolder>().Uid).SetDailyRewardClaimedToday();
        bool? isLoaded = null;
        Resolve<IDailyRewardSystem>().LoadDailyRewards(loaded => isLoaded = loaded);
        RunUntil(() => isLoaded is not null);
        if (isLoaded is false)
        {
            throw new DriverException("The calendar of daily rewards did not load again.");
        }
    }

    private TestMachine InProcess => _machine as TestMachine
        ?? throw new DriverException("The game plays against a meta server of its own, on the real calendar.");

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / _options.FrameSeconds);

    private void ThrowIfTextIsMissing()
    {
        if (Engine.UI.VisibleLabels().FirstOrDefault(label => label.PlainText.Contains("NaN")) is { } broken)
        {
            throw new DriverException($"'{broken.Node}' reads \"{broken.PlainText}\".");
        }
    }

    /// <summary>A motor that nobody feels.</summary>
    private sealed class Motor : IHaptics
    {
        public void Play(HapticKind kind)
        {
        }

        public void Release()
        {
        }
    }
}
