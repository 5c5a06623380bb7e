using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Match.Hosting;
using Zeltor.MetaServer;
using Zeltor.Net;
using Zeltor.Testing;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Platform;
using Zuzared.StateMachine;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>How a driven match server is set up.</summary>
internal sealed record ServerDriverOptions
{
    /// <summary>The server's own build.</summary>
    public string Version { get; init; } = new Application().Version;

    public IReadOnlyList<string> CommandLine { get; init; } = [];

    public int GameLimit { get; init; } = new MatchServerSettings().NumberOfGamesAfterShutdown;

    /// <summary>Changes the meta server's operations data, where the versions that it requires are.</summary>
    public Action<JsonNode>? EditOperations { get; init; }

    /// <summary>The in-memory network that the rooms are on, in place of UDP.</summary>
    public MemoryNetwork? Memory { get; init; }
}

/// <summary>
/// Runs the dedicated match server in this process on a manual clock, against a real meta server, with its probe on
/// a free loopback port. Any error in the log fails the run.
/// </summary>
internal sealed class ServerDriver : IDisposable
{
    private const float FrameSeconds = 1f / MainServer.TargetFrameRateServer;

    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zeltor-server-");
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _allowedErrors = [];
    private readonly MetaServerOptions _metaOptions;
    private MetaServerHost? _meta;
    private bool _hasMetaServerStopped;
    private readonly MatchServerApp _app;
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public ServerDriver(ServerDriverOptions? options = null)
    {
        options ??= new ServerDriverOptions();
        var token = Guid.NewGuid().ToString("N");
        _http.DefaultRequestHeaders.Add(MetaEnvironment.DefaultHeaderName, token);
        _metaOptions = new MetaServerOptions
        {
            DataDirectory = _folder.FullName,
            ContentDirectory = EditedContent(options.EditOperations),
            Token = token,
        };
        _meta = MetaServerHost.StartAsync(_metaOptions).GetAwaiter().GetResult();
        MetaAddress = _meta.Address;

        var platform = new PlatformServices
        {
            Application = new Application { Version = options.Version, CommandLine = options.CommandLine },
        };
        var engine = new GameEngine(platform, seed: 1);
        engine.Log.Written += Record;
        _app = new MatchServerApp(
            engine,
            new MetaServerAccess(MetaAddress, MetaEnvironment.DefaultHeaderName, token),
            new MatchServerSettings
            {
                GamePort = 0,
                HealthPort = 0,
                HealthAddress = IPAddress.Loopback,
                NumberOfGamesAfterShutdown = options.GameLimit,
            },
            options.Memory);
    }

    /// <summary>After each frame of the server: the clients on its network take theirs.</summary>
    public event Action? Stepped;

    public GameEngine Engine => _app.Engine;

    /// <summary>Where the meta server listens, also while it is stopped.</summary>
    public Uri MetaAddress { get; }

    public IStateMachine Machine => Resolve<IStateMachine>();

    public StateId State => Engine.Scenes.Container is null ? StateId.Inactive : Machine.CurrentStateId;

    /// <summary>The states that the meta server was told of, in order. A machine without IPv4 tells none.</summary>
    public IReadOnlyList<string> StateLog => ServerReports.States(_folder.FullName);

    /// <summary>The kinds of everything the meta server was told of, in order: states, match starts and stops.</summary>
    public IReadOnlyList<string> ReportLog => ServerReports.Kinds(_folder.FullName);

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    public T Resolve<T>()
        where T : class =>
        (Engine.Scenes.Container ?? throw new DriverException("No context has been run yet.")).Resolve<T>();

    /// <summary>The whole reply of the server's health endpoint.</summary>
    public string Probe() => HealthProbe.Ask(Resolve<IHealthRequestHandler>().Port);

    /// <summary>Lets the server log errors that contain this text.</summary>
    public void AllowError(string fragment) => _allowedErrors.Add(fragment);

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (!Engine.Http.WaitForAnswers(LongestRequest))
            {
                throw new DriverException("A request got no answer.");
            }

            Engine.RunFrame(FrameSeconds);
            Stepped?.Invoke();
            if (Log.Where(entry => entry.Severity == LogSeverity.Error && !IsOutage(entry.Text)
                    && !IsAllowed(entry.Text))
                .Select(entry => entry.Text).FirstOrDefault() is { } error)
            {
                throw new DriverException($"The server logged an error: {error}");
            }
        }
    }

    /// <summary>Runs frames until the condition holds, and fails if the given game time runs out first.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var left = (int)(withinSeconds / FrameSeconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new DriverException($"Still waiting after {withinSeconds} s; the server is in {State}.");
            }

            RunFrames();
        }
    }

    /// <summary>A new guest account on the meta server, and the avatar that it owns from the start.</summary>
    public UserToken NewGuest(string name = "Guest")
    {
        var account = Meta<AccountInfoDTO>($"{MetaRoutes.GenerateGuestUserData}?deviceId=d");
        var avatars = Meta<AvatarDTO[]>($"{MetaRoutes.GetAvatars}?userUid={account.AccountUid}");
        var avatar = avatars.First(avatar => avatar.IsOpen);
        return new UserToken(
            name, avatar.Id, 0, account.AccountUid, Guid.NewGuid().ToString(), 0, 0, [], isGoldSkin: false);
    }

    /// <summary>Puts an account into a state of the test's choosing.</summary>
    public AccountArranger Arrange(string uid) =>
        (_meta ?? throw new DriverException("The meta server is stopped.")).Arrange(uid);

    /// <summary>The account as the meta server keeps it.</summary>
    public AccountInfoDTO Account(string uid) => Meta<AccountInfoDTO>($"{MetaRoutes.GetAccountLevelInfo}?uid={uid}");

    /// <summary>The meta server goes away, as if its machine had; its data stays.</summary>
    public void StopMetaServer()
    {
        _hasMetaServerStopped = true;
        _meta?.Dispose();
        _meta = null;
    }

    /// <summary>The meta server comes back at its old address, with its old data.</summary>
    public void StartMetaServer() => _meta = MetaServerHost.StartAsync(new MetaServerOptions
    {
        DataDirectory = _metaOptions.DataDirectory,
        ContentDirectory = _metaOptions.ContentDirectory,
        Token = _metaOptions.Token,
        Address = MetaAddress,
    }).GetAwaiter().GetResult();

    /// <summary>An avatar that the account does not own.</summary>
    public string LockedAvatar(string uid) =>
        Meta<AvatarDTO[]>($"{MetaRoutes.GetAvatars}?userUid={uid}").First(avatar => !avatar.IsOpen).Id;

    /// <summary>What the process does at a signal to stop, with the clients stepping beside it.</summary>
    public void Stop()
    {
        _app.DropEveryone();
        for (var i = 0; i < MainServer.TargetFrameRateServer; i++)
        {
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs until the next health check has been made.</summary>
    public void RunThroughHealthCheck() => RunFrames(HealthChecker.CheckHealthRate);

    public void Dispose()
    {
        _app.Dispose();
        _http.Dispose();
        _meta?.Dispose();
        _folder.Delete(recursive: true);
    }

    private T Meta<T>(string path)
    {
        using var answer = _http.GetAsync(new Uri(MetaAddress, path)).GetAwaiter().GetResult();
        var body = answer.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return answer.IsSuccessStatusCode
            ? WireJson.Read<T>(body)!
            : throw new DriverException($"The meta server refused {path}: {body}");
    }

    private string? EditedContent(Action<JsonNode>? editOperations)
    {
        if (editOperations is null)
        {
            return null;
        }

        var folder = Path.Combine(_folder.FullName, "content");
        MetaContent.CopyShippedTo(folder);
        var path = Path.Combine(folder, "operations.json");
        var operations = JsonNode.Parse(File.ReadAllText(path))!;
        editOperations(operations);
        File.WriteAllText(path, operations.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return folder;
    }

    private bool IsAllowed(string error) =>
        _allowedErrors.Exists(fragment => error.Contains(fragment, StringComparison.Ordinal));

    /// <summary>A request that found the meta server gone, after a test has stopped it.</summary>
    private bool IsOutage(string error) =>
        _hasMetaServerStopped && error.StartsWith($"HttpRequestFactory: Request '{MetaAddress}", StringComparison.Ordinal);

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
        }
    }
}
