/*
 * Drives the server's state machine through start, an outdated build, a stray move and the last
 * match, and compares three views of it: the current state, the health probe and the states
 * reported to the meta server. The probe's answer changes only when a health check runs, so the
 * tests call RunThroughHealthCheck between a change and the probe. AssertStateLog comes last in
 * each test and expects the full list of states since the start.
 */
using System.Text.Json.Nodes;
using Zeltor.Match.Hosting;
using Zuzared;
using Zuzared.Engine;
using Zuzared.StateMachine;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class ServerStateTests
{
    /// <summary>
    /// Each row holds the server's own version, the required server version, the required stage
    /// version, the command line and the state it should end in. Parts compare as numbers: 1.9.3 is
    /// older than 1.10.0 because 9 is below 10, though as text it would sort after it. The second
    /// row passes despite stage version 9.0, which counts only with the switch.
    /// </summary>
    public static TheoryData<string, string, string, string[], StateId> Builds => new()
    {
        // A missing part counts below 0.
        { "1.2", "1.2.0", "1.0", [], IdleGameServer },
        { "1.2.0", "1.2.0", "9.0", [], BRLobbyServer },
        { "1.9.3", "1.10.0", "1.0", [], IdleGameServer },

        // A stage server is held to the stage version alone.
        { "1.0.0", "9.0.0", "1.0.0", ["-ignoreBuildVersionUpdate"], BRLobbyServer },
        { "1.0.0", "1.0.0", "9.0.0", ["/ignoreBuildVersionUpdate"], IdleGameServer },
    };

    [Fact]
    public void The_probe_says_503_until_the_first_check_200_once_the_room_is_up_and_503_once_a_stray_move_stops_it()
    {
        using var server = new ServerDriver();
        // Two frames are enough to give the server a scene, which Probe needs to find the port,
        // and too few to reach the first check.
        server.RunFrames(2);
        Assert.Equal(HealthProbe.Unhealthy, server.Probe());

        server.RunUntil(() => server.State == BRLobbyServer && server.Engine.Network.IsRunning);
        server.RunThroughHealthCheck();
        Assert.Equal(HealthProbe.Healthy, server.Probe());

        // A move that the map lacks turns back to the main menu, which a server cannot make.
        server.AllowError("StateMachine: StartState 'MainMenu' NullReferenceException");
        // Without this the driver would throw at the logged error and end the test before the
        // probe is asked.
        server.Machine.GoTo(IdleGameServer);
        server.RunThroughHealthCheck();
        // The state still reads as the lobby, so only the probe gives the stopped machine away.
        Assert.Equal((BRLobbyServer, HealthProbe.Unhealthy), (server.State, server.Probe()));
        Assert.Contains(
            server.Log,
            entry => entry is { Severity: LogSeverity.Info, Text: var text }
                && text.Contains("InvalidTransition 'BRLobbyServer' -> 'IdleGameServer'; "
                    + "GoTo DefaultBackTransition 'BRLobbyServer' -> 'MainMenu'"));
        // Neither the refused state nor the main menu was reported.
        AssertStateLog(server, GameRestartingServer, GameConnectionServer, BRLobbyServer);
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void An_outdated_build_sits_idle_where_the_probe_says_200_and_opens_no_room(
        string ownVersion, string serverVersion, string stageVersion, string[] commandLine, StateId expected)
    {
        using var server = new ServerDriver(new ServerDriverOptions
        {
            Version = ownVersion,
            CommandLine = commandLine,
            EditOperations = operations =>
            {
                // The edit is made in a copy of the shipped content in the driver's own folder, so
                // other tests keep their versions.
                operations["versions"]!["server"] = serverVersion;
                operations["versions"]!["serverStageVersion"] = stageVersion;
            },
        });

        // Waits for any state past the starting ones instead of the expected one, so a wrong
        // decision fails on the comparison below and not as a timeout.
        server.RunUntil(() => server.State is not (Inactive or GameRestartingServer or GameConnectionServer));
        server.RunThroughHealthCheck();

        Assert.Equal(expected, server.State);
        Assert.Equal(expected == BRLobbyServer, server.Engine.Network.IsRunning);
        Assert.Equal(HealthProbe.Healthy, server.Probe());
        // An outdated build goes idle straight from restarting and never reaches the connection
        // state.
        StateId[] states = expected == BRLobbyServer
            ? [GameRestartingServer, GameConnectionServer, expected]
            : [GameRestartingServer, expected];
        AssertStateLog(server, states);
    }

    [Fact]
    public void After_its_last_match_the_probe_says_503_and_the_server_waits_to_be_replaced()
    {
        // With a limit of 2, the first count leaves the probe healthy and the second turns it,
        // even though the room is still up.
        using var server = new ServerDriver(new ServerDriverOptions { GameLimit = 2 });
        server.RunUntil(() => server.State == BRLobbyServer && server.Engine.Network.IsRunning);
        var counter = server.Resolve<ISessionGameCounterServer>();

        // The game state counts each match as it ends.
        counter.IncrementNumberOfGamePlayed();
        server.RunThroughHealthCheck();
        Assert.Equal(HealthProbe.Healthy, server.Probe());
        counter.IncrementNumberOfGamePlayed();
        server.RunThroughHealthCheck();
        Assert.Equal(HealthProbe.Unhealthy, server.Probe());

        // Leaving the room leads through a restart as usual, but with the limit reached that
        // restart ends in waiting and not in a new lobby.
        server.Machine.GoTo(GameDisconnectionServer);
        server.RunUntil(() => server.State == WaitingForShutdownServer);
        server.RunThroughHealthCheck();

        Assert.False(server.Engine.Network.IsRunning);
        Assert.Equal(HealthProbe.Unhealthy, server.Probe());
        AssertStateLog(
            server,
            GameRestartingServer,
            GameConnectionServer,
            BRLobbyServer,
            GameDisconnectionServer,
            GameRestartingServer,
            WaitingForShutdownServer);
    }

    private static void AssertStateLog(ServerDriver server, params StateId[] states)
    {
        // The meta server has its answers written before the server's next frame.
        server.RunFrames();
        // On a machine where no IP can be found the states are not reported, so there is no list
        // to compare.
        if (IpUtility.CanGetIp(out _))
        {
            Assert.Equal([.. states.Select(state => state.ToString())], server.StateLog);
        }
    }
}
