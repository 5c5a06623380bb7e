/*
 * Launches both servers through dotnet, passes their settings as environment variables and talks
 * to them over loopback. Start must come first: it sets the addresses and the match process that
 * NewGuest, MatchServerMemory and StopMatchServer rely on. The meta server's first output line
 * gives its address, which the match server is then started with. The match server's output
 * gathers in a shared list on a background reader, and StopMatchServer parses that list once the
 * process has ended. Dispose ends what still runs and then deletes the temporary folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zeltor.Contracts;
using Zeltor.MatchServer;
using Zeltor.MetaServer;
using Zeltor.Net;

namespace Zeltor.Benchmarks.Server;

/// <summary>
/// The built meta server and one match server, each a process of its own on free loopback ports, as a deployment
/// runs them. Whatever still runs at the end is killed by its process id.
/// </summary>
internal sealed class BenchmarkServers : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zeltor-benchmark-");
    private readonly string _token = Convert.ToHexString(Guid.NewGuid().ToByteArray());
    /// <summary>
    /// Bypasses any proxy set on the machine, which could otherwise divert the loopback requests.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly List<Process> _processes = [];
    /// <summary>
    /// Filled by the output callback on another thread, so each access locks the list itself.
    /// </summary>
    private readonly List<string> _matchOutput = [];
    private Uri _metaAddress = null!;
    private Process _match = null!;

    public IPEndPoint GameEndPoint { get; private set; } = null!;

    /// <summary>What the match server holds in memory now, in megabytes.</summary>
    public double MatchServerMemory
    {
        get
        {
            // Process caches its figures; without the refresh a later read would repeat the
            // earlier one.
            _match.Refresh();
            return _match.WorkingSet64 / (1024.0 * 1024.0);
        }
    }

    /// <summary>Starts both and returns once the match server's probe says it can take a match.</summary>
    /// <param name="gameLimit">The matches that the match server plays before it asks to be replaced.</param>
    public void Start(int? gameLimit = null)
    {
        _http.DefaultRequestHeaders.Add(MetaEnvironment.DefaultHeaderName, _token);
        var meta = Launch(typeof(MetaServerHost), new()
        {
            [MetaEnvironment.DataDirectory] = Path.Combine(_folder.FullName, "meta"),
            [MetaEnvironment.Url] = "http://127.0.0.1:0",
            [MetaEnvironment.Token] = _token,
        });
        // Blocks for the first output line. A null line means that the output closed, and a minute
        // of silence raises a TimeoutException.
        var greeting = meta.StandardOutput.ReadLineAsync().WaitAsync(LongestStart).GetAwaiter().GetResult()
            ?? throw new InvalidOperationException("The meta server ended before it listened.");
        _metaAddress = new Uri(greeting.Split(' ')[^1]);
        // Keeps draining the redirected output, since a full pipe would block the server at its
        // next write.
        _ = meta.StandardOutput.BaseStream.CopyToAsync(Stream.Null);

        // Chosen before the launch, because the server gets both numbers through its environment,
        // and the players' endpoint and the health probe reuse them.
        var (gamePort, healthPort) = (FreeUdpPort(), FreeTcpPort());
        var environment = new Dictionary<string, string>
        {
            [MetaEnvironment.DataDirectory] = Path.Combine(_folder.FullName, "match"),
            [MetaEnvironment.Url] = _metaAddress.AbsoluteUri,
            [MetaEnvironment.Token] = _token,
            [ServerEnvironment.GamePort] = $"{gamePort}",
            [ServerEnvironment.HealthPort] = $"{healthPort}",
        };
        if (gameLimit is { } limit)
        {
            environment[ServerEnvironment.GameLimit] = $"{limit}";
        }

        _match = Launch(typeof(ServerOptions), environment);
        // Attached before reading begins, so that no early line is lost.
        _match.OutputDataReceived += (_, line) => Keep(line.Data);
        _match.BeginOutputReadLine();
        GameEndPoint = new IPEndPoint(IPAddress.Loopback, gamePort);
        WaitForHealthy(healthPort);
    }

    /// <summary>A new guest account, presented as the game presents its player.</summary>
    public UserToken NewGuest(string name)
    {
        var account = Ask<AccountInfoDTO>($"{MetaRoutes.GenerateGuestUserData}?deviceId={Guid.NewGuid():N}");
        var avatars = Ask<AvatarDTO[]>($"{MetaRoutes.GetAvatars}?userUid={account.AccountUid}");
        // Throws if the new account has no open avatar.
        var avatar = avatars.First(avatar => avatar.IsOpen);
        return new UserToken(
            name, avatar.Id, 0, account.AccountUid, Guid.NewGuid().ToString(), 0, 0, [], isGoldSkin: false);
    }

    /// <summary>Stops the match server as an orchestrator does; returns the figures it reports as it ends.</summary>
    public Dictionary<string, double> StopMatchServer()
    {
        // On Unix, Process.Kill would end the server at once, without a chance to report its
        // figures; TERM lets it finish by itself.
        using (var kill = Process.Start(new ProcessStartInfo("kill", ["-TERM", $"{_match.Id}"]))!)
        {
            kill.WaitForExit();
        }

        if (!_match.WaitForExit(LongestStop))
        {
            throw new TimeoutException("The match server did not stop at TERM.");
        }

        // The wait with a timeout can return before the last output lines were handled. This one
        // also waits for the end of the redirected output, so the figures are complete.
        _match.WaitForExit();
        if (_match.ExitCode != 0)
        {
            throw new InvalidOperationException($"The match server ended with {_match.ExitCode}.");
        }

        lock (_matchOutput)
        {
            // Only lines with exactly one "=" count: "frames=3600" becomes the key "frames" with
            // 3600, while plain text or "a=b=c" is skipped. A repeated key or a value that is no
            // number throws.
            return _matchOutput.Select(line => line.Split('='))
                .Where(parts => parts.Length == 2)
                .ToDictionary(
                    parts => parts[0],
                    parts => double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            // Kill only requests the end, so this waits until the process is gone before the
            // folder it may be using is deleted.
            process.WaitForExit();
            process.Dispose();
        }

        _http.Dispose();
        _folder.Delete(recursive: true);
    }

    private Process Launch(Type entry, Dictionary<string, string> environment)
    {
        // The type only points to the assembly to run. Errors are not redirected and show up in
        // the benchmark's own console.
        var info = new ProcessStartInfo("dotnet", [entry.Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = false,
        };
        // Drops settings inherited from the caller's shell, so that only those passed in apply.
        // ToArray takes a copy first, because the loop removes from the collection it would be
        // walking.
        foreach (var key in info.Environment.Keys.Where(key => key.StartsWith("ZELTOR_", StringComparison.Ordinal))
            .ToArray())
        {
            info.Environment.Remove(key);
        }

        foreach (var (key, value) in environment)
        {
            info.Environment[key] = value;
        }

        var process = Process.Start(info)!;
        // Recorded at once, so that Dispose ends the process even if a later step of Start throws.
        _processes.Add(process);
        return process;
    }

    private void Keep(string? line)
    {
        // A null line marks the end of the output.
        if (line is not null)
        {
            lock (_matchOutput)
            {
                _matchOutput.Add(line);
            }
        }
    }

    private void WaitForHealthy(int healthPort)
    {
        var probe = new Uri($"http://127.0.0.1:{healthPort}/");
        var watch = Stopwatch.StartNew();
        while (!IsHealthy(probe))
        {
            // Gives up early when the process has died, instead of polling out the whole minute.
            if (_match.HasExited || watch.Elapsed > LongestStart)
            {
                throw new InvalidOperationException("The match server never said it could take a match.");
            }

            Thread.Sleep(100);
        }
    }

    private bool IsHealthy(Uri probe)
    {
        try
        {
            using var answer = _http.GetAsync(probe).GetAwaiter().GetResult();
            return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            // A refused connection is expected while the server is still starting, and counts as
            // not ready yet.
            return false;
        }
    }

    private T Ask<T>(string path)
    {
        using var answer = _http.GetAsync(new Uri(_metaAddress, path)).GetAwaiter().GetResult();
        // Read before the status is checked, so that a refusal's text reaches the exception.
        var body = answer.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return answer.IsSuccessStatusCode
            ? WireJson.Read<T>(body)!
            : throw new InvalidOperationException($"The meta server refused {path}: {body}");
    }

    private static int FreeTcpPort()
    {
        // Port 0 makes the system pick a free port; disposing the listener releases it for the
        // server to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static int FreeUdpPort()
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }
}
