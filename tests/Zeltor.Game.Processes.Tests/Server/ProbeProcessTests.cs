using System.Diagnostics;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.MatchServer;
using Zuzared;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

public sealed class ProbeProcessTests
{
    private static readonly TimeSpan Within = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task The_probe_says_503_until_the_first_check_then_200_and_a_silent_probe_holds_the_next_up_briefly()
    {
        using var processes = new ServerProcesses(
            nameof(The_probe_says_503_until_the_first_check_then_200_and_a_silent_probe_holds_the_next_up_briefly));
        await processes.StartMetaServerAsync();
        var (server, _, healthPort) = processes.StartMatchServer("match");

        // From the first answer on, which is about when it listens.
        List<(TimeSpan At, string Answer)> answers = [];
        var watch = Stopwatch.StartNew();
        while (answers is [] || answers[^1].Answer != HealthProbe.Healthy)
        {
            Assert.False(server.HasExited || watch.Elapsed > ProcessWaits.LongestStart, "The probe never said 200.");
            // A connection closed without a word, seen once on a machine at load 60 while the process started, says
            // nothing of the server's health either way; an answer counts once it comes whole.
            if (HealthProbe.TryAsk(healthPort) is { Length: > 0 } answer)
            {
                answers.Add((watch.Elapsed, answer));
            }
        }

        Assert.Equal(HealthProbe.Unhealthy, answers[0].Answer);
        Assert.All(answers[..^1], early => Assert.Equal(HealthProbe.Unhealthy, early.Answer));

        // A quarter of a second on a quiet machine, and seconds on one busy with other tests: the bound only tells a
        // check that comes at once from one that waits for the next of the lobby's periodic checks.
        var periodic = BattleContent.Match(GameEventType.DefaultMultiPlayer).CheckBuildVersionDelay;
        Assert.InRange((answers[^1].At - answers[0].At).TotalSeconds, 0, periodic / 2);

        using var silent = HealthProbe.Connect(healthPort);
        var asked = Stopwatch.StartNew();
        Assert.Equal(HealthProbe.Healthy, HealthProbe.Ask(healthPort));
        Assert.InRange(asked.Elapsed.TotalSeconds, 0, new MatchServerSettings().HealthReadTimeout + 1);

        await ProcessWaits.StopAsync(server);
    }

    [Fact]
    public async Task With_a_game_limit_of_1_the_probe_turns_503_after_that_game_and_the_server_waits_to_be_shut_down()
    {
        using var processes = new ServerProcesses(
            nameof(With_a_game_limit_of_1_the_probe_turns_503_after_that_game_and_the_server_waits_to_be_shut_down));
        await processes.StartMetaServerAsync(playersToStart: 1);
        using var accounts = new MetaAccounts(processes);
        var (server, gamePort, healthPort) =
            processes.StartMatchServer("match", new() { [ServerEnvironment.GameLimit] = "1" });
        await ProcessWaits.WaitForProbeAsync(healthPort, HealthProbe.Healthy, server, Within);
        using var client = new UdpRoomClient(gamePort);
        client.FindOpenRoom();
        client.Connect(await accounts.NewGuestAsync("Ada"));
        client.RunUntil(() => client.HasMatchStarted, "the match");
        Assert.Equal(HealthProbe.Healthy, HealthProbe.Ask(healthPort));

        // The only player leaves, which ends the match.
        client.Leave();
        client.RunUntil(() => client.DroppedWith is not null, "the leave");
        await ProcessWaits.WaitForProbeAsync(healthPort, HealthProbe.Unhealthy, server, Within);

        if (IpUtility.CanGetIp(out _))
        {
            await ProcessWaits.WaitForStateAsync(processes, "match", "WaitingForShutdownServer", Within);
        }

        Assert.False(server.HasExited);
        await ProcessWaits.StopAsync(server);
    }
}
