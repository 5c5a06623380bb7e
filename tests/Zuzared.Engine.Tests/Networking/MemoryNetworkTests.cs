/*
 * Tests how peers fare on lines that lose and delay datagrams, with all engines in one process and
 * a `MemoryNetwork` between them. `LoopbackMatch` holds the host and the clients, and time passes
 * only when a test steps them, so five seconds of silence take no real waiting. Loss and delay are
 * drawn from the network's seed, which makes a run repeatable. `PlayOnSlowLossyLine` checks one
 * long run and returns its transcript, so that whole runs can be compared.
 */
using Zeltor.Testing;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Networking;

/// <summary>Several peers in one process on an in-memory network, by the manual clock.</summary>
public sealed class MemoryNetworkTests
{
    private const int Shouts = 100;

    // About 150 ms each way, as from one side of a continent to the other.
    private static readonly LineConditions SlowLossyLine = new(lossPercent: 10, minDelaySteps: 7, maxDelaySteps: 8);

    [Fact]
    public void Clients_on_a_slow_lossy_line_get_everything_in_order_feel_the_delay_and_replay_alike_by_seed()
    {
        var transcript = PlayOnSlowLossyLine(seed: 7);

        Assert.Equal(transcript, PlayOnSlowLossyLine(seed: 7));
        // Shows that the seed really decides the loss and delay; without this, a line that ignored
        // its seed would pass the check above.
        Assert.NotEqual(transcript, PlayOnSlowLossyLine(seed: 8));
    }

    [Fact]
    public void A_client_that_falls_silent_is_dropped_after_five_seconds()
    {
        using var match = new LoopbackMatch(Toy.Schema(), Toy.SetUp, new MemoryNetwork());
        var (quiet, _) = match.Join();
        var (talker, _) = match.Join();
        match.Step(10);
        match.Host.Ear.Take();

        // Runs every peer except one. An engine that gets no frames neither sends nor receives, so
        // to the host it looks like a client that has gone silent.
        void StepAllBut(GameEngine left, int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                foreach (var peer in match.Peers.Where(peer => peer != left))
                {
                    peer.RunFrame(Clock.FixedStep);
                }
            }
        }

        // With about 20 ms to a step, 240 steps are 4.8 s and must not drop the client; the next
        // 20 bring it to 5.2 s, past the limit.
        StepAllBut(quiet, 240);
        Assert.Equal(("", 2), (match.Host.Ear.Take(), match.Host.Network.Connections.Count));
        StepAllBut(quiet, 20);
        Assert.Equal(("disconnected()", 1), (match.Host.Ear.Take(), match.Host.Network.Connections.Count));
        // The count alone can't tell which client was dropped, so the port confirms that the one
        // left is the talker.
        Assert.Equal(talker.Network.LocalPort, match.Host.Network.Connections[0].RemoteEndPoint.Port);
    }

    [Fact]
    public void A_question_on_a_bad_line_is_asked_again_until_it_is_answered_once()
    {
        var badLine = new LineConditions(lossPercent: 60, minDelaySteps: 1, maxDelaySteps: 3);
        var memory = new MemoryNetwork(seed: 3) { Conditions = badLine };
        using var match = new LoopbackMatch(Toy.Schema(), Toy.SetUp, memory);
        match.Host.Spawn(new Node("Desk")).Add(new Desk());
        var client = match.StartClient();
        client.Ear.Take();

        client.Network.Query(match.HostAddress, new WordToken { Word = "room?" });
        match.Step(60);

        Assert.Equal("answer(room? open)", client.Ear.Take());
        // The host was asked at least twice, yet the client heard exactly one answer in the same
        // 60 steps, so repeats don't reach it as further answers.
        Assert.StartsWith("started asked(room?) asked(room?)", match.Host.Ear.Take(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row breaks one rule: a loss of -1 or 91 percent, a minimum delay below zero, a minimum
    /// above the maximum, and a maximum of 501 steps.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(91, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 5, 4)]
    [InlineData(0, 0, 501)]
    public void A_line_that_no_network_has_is_refused(int lossPercent, int minDelaySteps, int maxDelaySteps) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new LineConditions(lossPercent, minDelaySteps, maxDelaySteps));

    /// <summary>Four clients hear a hundred shouts and watch a value; gives who heard what at which step.</summary>
    private static List<string> PlayOnSlowLossyLine(int seed)
    {
        var memory = new MemoryNetwork(seed) { Conditions = SlowLossyLine };
        using var match = new LoopbackMatch(Toy.Schema(), Toy.SetUp, memory);
        var clients = Enumerable.Range(0, 4).Select(_ => match.Join().Client).ToList();
        var toy = match.Host.Network.Instantiate(Toy.Prefab).Node.Get<ToyBehaviour>();
        match.Host.Network.Connections.ToList().ForEach(connection => toy.Entity.SetScope(connection, true));
        // Each client must hold the entity before its notes are cleared, or "attached" would end
        // up in the transcript.
        match.RunUntil(() => clients.All(client => client.Network.EntityCount == 1));
        match.Step(20);
        clients.ForEach(client => client.Ear.Take());

        List<string> transcript = [];
        // Shouts are sent in steps 0 to 99 only; the loop then goes on until the delayed and
        // repeated ones have reached all the clients.
        for (var step = 0; !clients.All(client => client.Ear.Heard.Contains($"shout{Shouts - 1}")); step++)
        {
            if (step < Shouts)
            {
                match.Host.Shout(step, GlobalTargets.AllClients);
                toy.State.First = step;
            }

            match.Step();
            // `Heard` isn't cleared in the loop, so each line holds all that a client has heard so
            // far, and a difference in timing changes the transcript.
            transcript.AddRange(clients.Select((client, index) =>
                $"{step}: {index} {string.Join(' ', client.Ear.Heard)}"));
            Assert.True(step < 1000, "The shouts never all got through.");
        }

        foreach (var client in clients)
        {
            var shouts = client.Ear.Heard.Where(heard => heard.StartsWith("shout", StringComparison.Ordinal));
            // Compares the whole sequence, so a lost, doubled or swapped shout fails.
            Assert.Equal(Enumerable.Range(0, Shouts).Select(number => $"shout{number}"), shouts);
            // The shortest round trip is 2 × 7 steps of about 20 ms, which is 0.28 s.
            Assert.InRange(client.Network.Server!.Ping, 0.28f, 0.4f);
            var replica = client.Network.FindEntity(toy.Entity.NetworkId)!.Node.Get<ToyBehaviour>();
            Assert.Equal(Shouts - 1, replica.State.First);
        }

        // Shout 0 is sent before step 0 and the delay is at least 7 steps, so the first client to
        // hear it does so at step 7.
        Assert.StartsWith("7: ", transcript.First(line => line.Contains("shout0")), StringComparison.Ordinal);
        Assert.Empty(match.Complaints);
        return transcript;
    }
}
