using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;
using Zeltor.Game.Tests.Match.Online.Processes;
using Zeltor.Match.Online;
using Zeltor.MatchServer;
using Zeltor.MetaServer;
using Zeltor.Relay;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>
/// Starts the built meta server and match servers as processes of their own, on free loopback ports, with a random
/// token and temporary data folders. Whatever is still running at the end is killed by its process id, and every
/// process's output and log files are kept under artifacts/server-logs.
/// </summary>
internal sealed class ServerProcesses : IDisposable
{
    // The lines in which the meta server and a relay tell where they listen.
    private const string Listening = "Listening on ";
    private const string Relaying = "Relaying port ";

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zeltor-processes-");
    private readonly List<Started> _started = [];
    private readonly string _logs;

    public ServerProcesses(string testName)
    {
        var artifacts = typeof(ServerProcesses).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "ArtifactsFolder")
            .Value!;
        _logs = Path.Combine(artifacts, "server-logs", testName);
        if (Directory.Exists(_logs))
        {
            Directory.Delete(_logs, recursive: true);
        }
    }

    public string Token { get; } = Convert.ToHexString(Guid.NewGuid().ToByteArray());

    public Uri MetaAddress { get; private set; } = null!;

    public Process MetaProcess { get; private set; } = null!;

    /// <summary>The meta server's data folder, where it keeps the states that match servers report.</summary>
    public string MetaFolder => Path.Combine(_folder.FullName, "meta");

    /// <summary>
    /// Starts the meta server with lobbies that begin their countdown as soon as this many players are in, and waits
    /// until it listens: a test's players need not wait for others who never come.
    /// </summary>
    public Task StartMetaServerAsync(int playersToStart)
    {
        var content = CopyMetaContent();
        var path = Path.Combine(content, "operations.json");
        var operations = JsonNode.Parse(File.ReadAllText(path))!;
        operations["serverConfig"]!["ServerBRMatchSettingsPlayersCountToStartMatch"] = playersToStart;
        File.WriteAllText(path, operations.ToJsonString());
        return StartMetaServerAsync(content);
    }

    /// <summary>Starts the meta server and waits until it listens.</summary>
    /// <param name="contentFolder">Data files in place of the shipped ones.</param>
    public async Task StartMetaServerAsync(string? contentFolder = null)
    {
        var meta = Start("meta", typeof(MetaServerHost), new()
        {
            [MetaEnvironment.DataDirectory] = MetaFolder,
            [MetaEnvironment.Url] = "http://127.0.0.1:0",
            [MetaEnvironment.Token] = Token,
            ["ZELTOR_META_CONTENT_DIR"] = contentFolder,
        });
        var greeting = await GreetingAsync(meta, Listening);
        MetaAddress = new Uri(greeting[Listening.Length..]);
        MetaProcess = meta.Process;
    }

    /// <summary>A copy of the meta server's shipped data files, to change before it starts.</summary>
    public string CopyMetaContent()
    {
        var folder = Path.Combine(_folder.FullName, "content");
        MetaContent.CopyShippedTo(folder);
        return folder;
    }

    /// <summary>
    /// Starts a match server against the meta server, on free ports unless the environment names them. A variable
    /// given as null is left unset.
    /// </summary>
    public MatchServerProcess StartMatchServer(string name, Dictionary<string, string?>? environment = null)
    {
        Dictionary<string, string?> variables = new()
        {
            [MetaEnvironment.DataDirectory] = Path.Combine(_folder.FullName, name),
            [MetaEnvironment.Url] = MetaAddress?.AbsoluteUri,
            [MetaEnvironment.Token] = Token,
            [ServerEnvironment.GamePort] = FreePorts.Udp().ToString(CultureInfo.InvariantCulture),
            [ServerEnvironment.HealthPort] = FreePorts.Tcp().ToString(CultureInfo.InvariantCulture),
        };
        foreach (var (key, value) in environment ?? [])
        {
            variables[key] = value;
        }

        return new MatchServerProcess(
            Start(name, typeof(ServerOptions), variables).Process,
            PortIn(variables, ServerEnvironment.GamePort),
            PortIn(variables, ServerEnvironment.HealthPort));

        static int PortIn(Dictionary<string, string?> variables, string name) =>
            int.TryParse(variables[name], CultureInfo.InvariantCulture, out var port) ? port : 0;
    }

    /// <summary>Starts a match server on this game port, or a free one, and waits until its probe says 200.</summary>
    /// <returns>Where clients find its rooms.</returns>
    public async Task<IPEndPoint> StartReadyMatchServerAsync(string name, int? gamePort = null)
    {
        var server = StartMatchServer(
            name, gamePort is { } port ? new() { [ServerEnvironment.GamePort] = $"{port}" } : null);
        await ProcessWaits.WaitForProbeAsync(server.HealthPort, HealthProbe.Healthy, server.Process, LongestStart);
        return new IPEndPoint(IPAddress.Loopback, server.GamePort);
    }

    /// <summary>
    /// Starts a relay to a match server's game port that loses a share of the datagrams each way and holds each of
    /// the others, and waits until it listens.
    /// </summary>
    /// <returns>The relay's process, and the port that clients send to in place of the game port.</returns>
    public async Task<(Process Process, int Port)> StartRelayAsync(
        int gamePort, int lossPercent = 10, int delayMilliseconds = 150, int seed = 1, string name = "relay")
    {
        var relay = Start(name, typeof(RelayOptions), new()
        {
            [RelayEnvironment.Server] = $"{gamePort}",
            [RelayEnvironment.LossPercent] = $"{lossPercent}",
            [RelayEnvironment.DelayMilliseconds] = $"{delayMilliseconds}",
            [RelayEnvironment.Seed] = $"{seed}",
        });
        var greeting = await GreetingAsync(relay, Relaying);
        return (relay.Process, int.Parse(greeting[Relaying.Length..].Split(' ')[0], CultureInfo.InvariantCulture));
    }

    /// <summary>A match server's log as far as it has been written.</summary>
    public MatchServerLog LogOf(string name) =>
        MatchServerLog.Read(Path.Combine(_folder.FullName, name, "match-server.log"));

    /// <summary>
    /// Starts the test driver's game in a process of its own, with a data folder and so a guest account of its own,
    /// against the meta server and the given match servers (or relays in front of them), and waits until it has
    /// reached the menu.
    /// </summary>
    /// <param name="arguments">Such as <c>--screen 1024x768</c> or <c>--search-seconds 5</c>.</param>
    public async Task<GameProcess> StartGameAsync(
        string name, IEnumerable<IPEndPoint> matchServers, params string[] arguments)
    {
        var entry = Path.Combine(AppContext.BaseDirectory, "Zeltor.DriverGame.dll");
        var started = Start(name, entry, new()
        {
            [MetaEnvironment.DataDirectory] = Path.Combine(_folder.FullName, name),
            [MetaEnvironment.Url] = MetaAddress.AbsoluteUri,
            [MetaEnvironment.Token] = Token,
            [MatchServerAddresses.Variable] = string.Join(",", matchServers),
        }, arguments, withInput: true);
        var game = new GameProcess(name, started.Process, started.Lines);
        await game.StartedAsync();
        return game;
    }

    /// <summary>The data folder of the game or server that was started under this name.</summary>
    public string DataFolderOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>
    /// Starts the test driver's game as <see cref="StartGameAsync"/> does, but on a data folder of the test's
    /// choosing, such as a copy of another game's, and so on the account saved there.
    /// </summary>
    public async Task<GameProcess> StartGameOnAsync(
        string name, string dataFolder, IEnumerable<IPEndPoint> matchServers, params string[] arguments)
    {
        var entry = Path.Combine(AppContext.BaseDirectory, "Zeltor.DriverGame.dll");
        var started = Start(name, entry, new()
        {
            [MetaEnvironment.DataDirectory] = dataFolder,
            [MetaEnvironment.Url] = MetaAddress.AbsoluteUri,
            [MetaEnvironment.Token] = Token,
            [MatchServerAddresses.Variable] = string.Join(",", matchServers),
        }, arguments, withInput: true);
        var game = new GameProcess(name, started.Process, started.Lines);
        await game.StartedAsync();
        return game;
    }

    /// <summary>
    /// Starts the meta server once more, under a name of its own, on the data folder and the port that it had, and
    /// waits until it listens: the match servers and games that knew it find it where it was.
    /// </summary>
    public async Task StartMetaServerAgainAsync(string name)
    {
        var meta = Start(name, typeof(MetaServerHost), new()
        {
            [MetaEnvironment.DataDirectory] = MetaFolder,
            [MetaEnvironment.Url] = $"http://127.0.0.1:{MetaAddress.Port}",
            [MetaEnvironment.Token] = Token,
        });
        var greeting = await GreetingAsync(meta, Listening);
        Assert.Equal(MetaAddress, new Uri(greeting[Listening.Length..]));
        MetaProcess = meta.Process;
    }

    /// <summary>What a process has written to its standard error so far.</summary>
    public string ErrorsOf(Process process) => _started.Single(started => started.Process == process).Errors();

    /// <summary>Asks a process to stop as an orchestrator would, with a signal such as TERM or INT.</summary>
    public static void Signal(Process process, string signal)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", [$"-{signal}", process.Id.ToString()]))!;
        kill.WaitForExit();
        Assert.True(
            kill.ExitCode == 0,
            $"No {signal} reached process {process.Id}"
                + (process.HasExited ? $", which had ended with {process.ExitCode}." : "."));
    }

    public void Dispose()
    {
        foreach (var started in _started)
        {
            if (!started.Process.HasExited)
            {
                started.Process.Kill(entireProcessTree: true);
            }

            started.Process.WaitForExit();
        }

        KeepLogs();
        foreach (var started in _started)
        {
            started.Process.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    /// <summary>
    /// Waits for the line of its output that begins so, whatever the process writes before it, and fails with what it
    /// wrote to its standard error when it ends first or says nothing in time.
    /// </summary>
    private static async Task<string> GreetingAsync(Started started, string start)
    {
        var watch = Stopwatch.StartNew();
        string? greeting;
        while ((greeting = Greeting()) is null)
        {
            if (started.Process.HasExited || watch.Elapsed > LongestStart)
            {
                // Its last lines come in once the output has ended.
                await started.Process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(1))
                    .ContinueWith(_ => { }, TaskScheduler.Default);
                throw new DriverException(
                    $"{started.Name} wrote no line that begins \"{start}\" within {watch.Elapsed.TotalSeconds:0} s"
                    + (started.Process.HasExited ? $" and ended with {started.Process.ExitCode}" : "")
                    + $": {started.Output()}{started.Errors()}");
            }

            await Task.Delay(TimeSpan.FromMilliseconds(20));
        }

        return greeting;

        string? Greeting() => started.Output().Split(Environment.NewLine)
            .FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));
    }

    private Started Start(string name, Type entry, Dictionary<string, string?> environment) =>
        Start(name, entry.Assembly.Location, environment, [], withInput: false);

    private Started Start(
        string name, string entry, Dictionary<string, string?> environment, string[] arguments, bool withInput)
    {
        // A test run started in the background inherits SIGINT ignored, and a process keeps ignoring what it was
        // handed ignored; the processes under test get it back, as a terminal or an orchestrator would give it them.
        var info = new ProcessStartInfo("env", ["--default-signal=INT", "dotnet", entry, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = withInput,
        };
        // A developer's own settings must not reach the servers under test.
        foreach (var key in info.Environment.Keys.Where(IsOwnVariable).ToArray())
        {
            info.Environment.Remove(key);
        }

        foreach (var (key, value) in environment)
        {
            info.Environment[key] = value;
        }

        var started = new Started(name, Process.Start(info)!);
        _started.Add(started);
        return started;
    }

    private static bool IsOwnVariable(string name) => name.StartsWith("ZELTOR_", StringComparison.Ordinal);

    private void KeepLogs()
    {
        Directory.CreateDirectory(_logs);
        foreach (var started in _started)
        {
            File.WriteAllText(Path.Combine(_logs, $"{started.Name}.out.txt"), started.Output());
            File.WriteAllText(Path.Combine(_logs, $"{started.Name}.err.txt"), started.Errors());
        }

        foreach (var file in _folder.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            if (file.Extension is ".log" or ".jsonl")
            {
                var relative = Path.GetRelativePath(_folder.FullName, file.FullName).Replace('/', '-');
                file.CopyTo(Path.Combine(_logs, relative), overwrite: true);
            }
        }
    }

    private sealed class Started
    {
        private readonly StringBuilder _output = new();
        private readonly StringBuilder _errors = new();

        public Started(string name, Process process)
        {
            Name = name;
            Process = process;
            process.OutputDataReceived += (_, line) => Keep(_output, line.Data, isOutput: true);
            process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data, isOutput: false);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Name { get; }

        public Process Process { get; }

        /// <summary>Every line of its standard output, as it comes; completed once the output ends.</summary>
        public Channel<string> Lines { get; } = Channel.CreateUnbounded<string>();

        public string Output()
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }

        public string Errors()
        {
            lock (_errors)
            {
                return _errors.ToString();
            }
        }

        private void Keep(StringBuilder text, string? line, bool isOutput)
        {
            if (line is null)
            {
                if (isOutput)
                {
                    Lines.Writer.TryComplete();
                }

                return;
            }

            lock (text)
            {
                text.AppendLine(line);
            }

            if (isOutput)
            {
                Lines.Writer.TryWrite(line);
            }
        }
    }
}
