/*
 * Runs the match server as a real process against a real meta server process and judges it from
 * outside: by its probe, its ports, its exit code, its standard error and the states it reports.
 * Each test makes its own ServerProcesses, starts the meta server first, because StartMatchServer
 * passes on the address that only a listening meta server has given, and then starts the match
 * server. The tests of a server that stays up compare its states through AssertStatesReportedAsync
 * before they stop it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;
using Zeltor.MatchServer;
using Zuzared;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class MatchServerProcessTests
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task It_is_ready_once_its_probe_says_200_and_ends_with_0_at_a_signal_to_stop(string signal)
    {
        // The name becomes the log folder, which the constructor empties, so without the signal in
        // it the second case would delete the logs of the first.
        using var processes = new ServerProcesses(
            $"{nameof(It_is_ready_once_its_probe_says_200_and_ends_with_0_at_a_signal_to_stop)}-{signal}");
        await processes.StartMetaServerAsync();
        var (server, _, healthPort) = processes.StartMatchServer("match");

        await ProcessWaits.WaitForProbeAsync(healthPort, HealthProbe.Healthy, server, LongestStart);
        await AssertStatesReportedAsync(
            processes, "match", "GameRestartingServer", "GameConnectionServer", "BRLobbyServer");

        await ProcessWaits.StopAsync(server, signal);
    }

    [Fact]
    public async Task An_outdated_build_answers_200_while_idle_and_never_opens_a_room()
    {
        using var processes = new ServerProcesses(
            nameof(An_outdated_build_answers_200_while_idle_and_never_opens_a_room));
        var content = processes.CopyMetaContent();
        var operationsPath = Path.Combine(content, "operations.json");
        var operations = JsonNode.Parse(File.ReadAllText(operationsPath))!;
        // The meta server is given this folder when it starts, so the version has to be changed
        // before then. It is set far above the build's own, which makes the match server the
        // outdated side.
        operations["versions"]!["server"] = "99.0.0";
        File.WriteAllText(operationsPath, operations.ToJsonString());
        await processes.StartMetaServerAsync(content);
        var (server, gamePort, healthPort) = processes.StartMatchServer("outdated");

        await ProcessWaits.WaitForProbeAsync(healthPort, HealthProbe.Healthy, server, LongestStart);

        // Binding is the check itself: the constructor throws a SocketException if the server
        // holds the port. It has to follow the healthy probe, since before that a free port would
        // prove nothing.
        using (new UdpClient(new IPEndPoint(IPAddress.Any, gamePort)))
        {
            // Nothing holds the game port.
        }

        await AssertStatesReportedAsync(processes, "outdated", "GameRestartingServer", "IdleGameServer");
        await ProcessWaits.StopAsync(server);
    }

    [Theory]
    [InlineData("no token")]
    [InlineData("a taken health port")]
    [InlineData("a taken game port")]
    public async Task It_refuses_to_run_with_one_sentence_and_an_error_code(string fault)
    {
        using var processes = new ServerProcesses(
            $"{nameof(It_refuses_to_run_with_one_sentence_and_an_error_code)}-{fault}");
        await processes.StartMetaServerAsync();
        // Port 0 lets the system choose a free port. Both sockets stay open until the test ends,
        // so the ports are still taken when the server tries them; each case passes on at most one
        // of the two.
        using var tcp = new TcpListener(IPAddress.Any, 0);
        tcp.Start();
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Any, 0));
        var takenHealth = ((IPEndPoint)tcp.LocalEndpoint).Port;
        var takenGame = ((IPEndPoint)udp.Client.LocalEndPoint!).Port;
        var (environment, exitCode, sentence) = fault switch
        {
            "no token" => (
                new Dictionary<string, string?> { [MetaEnvironment.Token] = null },
                1,
                $"The match server needs {MetaEnvironment.Url} and {MetaEnvironment.Token}"),
            "a taken health port" => (
                new() { [ServerEnvironment.HealthPort] = $"{takenHealth}" },
                3,
                $"The health port {takenHealth} cannot be opened"),
            _ => (
                new() { [ServerEnvironment.GamePort] = $"{takenGame}" },
                3,
                $"UDP port {takenGame} could not be opened"),
        };

        var server = processes.StartMatchServer("refused", environment).Process;
        // WaitForExitAsync also waits for the redirected output to end, so the sentence sought
        // below has arrived in full. A server that runs on regardless fails here with a
        // TimeoutException.
        await server.WaitForExitAsync().WaitAsync(LongestStart);

        Assert.Equal(exitCode, server.ExitCode);
        Assert.Contains(sentence, processes.ErrorsOf(server));
    }

    /// <summary>
    /// The server told these states in this order, and the meta server heard each. The states are posted without
    /// waiting for an answer, so the last may still be on its way, and two told close together can arrive in the other
    /// order: the order is the server's log's to tell.
    /// </summary>
    private static async Task AssertStatesReportedAsync(
        ServerProcesses processes, string server, params string[] states)
    {
        if (!IpUtility.CanGetIp(out _))
        {
            return;
        }

        var watch = Stopwatch.StartNew();
        // Only the number of states is awaited: with three expected, the loop ends at the third
        // heard or after a minute, and the assertions below then judge which they were.
        while (Heard().Length < states.Length && watch.Elapsed < LongestStart)
        {
            await Task.Delay(TimeSpan.FromMilliseconds(100));
        }

        Assert.Equal(states, processes.LogOf(server).StatesTold);
        Assert.Equal(states.Order(), Heard().Order());

        string[] Heard() => ServerReports.States(processes.MetaFolder);
    }
}
