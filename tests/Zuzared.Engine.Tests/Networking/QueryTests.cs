/*
 * Tests queries, which a client sends to a host's port and which need no connection. The abstract
 * class holds the tests, and its two subclasses run them all, once over UDP sockets and once on a
 * `MemoryNetwork`. A question reaches the host's `Ear`, which notes it, and the `Desk`, which
 * answers; the client's `Ear` then notes the answer or its absence. `Dispose` fails a test that
 * leaves log complaints behind, so a test that provokes them on purpose must remove them itself.
 */
using System.Net;
using System.Net.Sockets;
using Zeltor.Testing;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Networking;

/// <summary>Questions that a client asks a host on its game port without a connection, on UDP and in memory.</summary>
public abstract class QueryTests : IDisposable
{
    private readonly MemoryNetwork? _memory;
    private readonly LoopbackMatch _match;
    private readonly Desk _desk = new();

    protected QueryTests(MemoryNetwork? memory)
    {
        _memory = memory;
        _match = new LoopbackMatch(Toy.Schema(), Toy.SetUp, memory);
        Host.Spawn(new Node("Desk")).Add(_desk);
    }

    private GameEngine Host => _match.Host;

    public void Dispose()
    {
        _match.Dispose();
        Assert.Empty(_match.Complaints);
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_client_asks_without_joining_and_hears_the_answer_or_that_there_was_none()
    {
        var client = StartClient();
        client.Network.Query(_match.HostAddress, new WordToken { Word = "room?" });
        client.Network.Query(Nobody());
        _match.RunUntil(() => client.Ear.Heard.Count == 2);

        // The answer comes first although both questions were asked together, because "no-answer"
        // is only known once the client stops waiting.
        Assert.Equal(["answer(room? open)", "no-answer"], client.Ear.Heard);
        Assert.Equal("asked(room?)", Host.Ear.Take());
        Assert.Empty(Host.Network.Connections);

        // Without the `Desk` the host still hears the question but nobody answers, so the client
        // asks again before it gives up. The question has no token here, hence the empty brackets.
        _desk.IsEnabled = false;
        client.Ear.Take();
        client.Network.Query(_match.HostAddress);
        _match.RunUntil(() => client.Ear.Heard.Count == 1);
        Assert.Equal("no-answer", client.Ear.Take());
        Assert.StartsWith("asked() asked()", Host.Ear.Take(), StringComparison.Ordinal);

        _desk.IsEnabled = true;
        client.Network.Connect(_match.HostAddress);
        _match.RunUntil(() => client.Network.Server is not null);
        // Now the client is connected to the same address, and a query must still get through
        // beside the connection.
        client.Network.Query(_match.HostAddress, new WordToken { Word = "again?" });
        _match.RunUntil(() => client.Ear.Heard.Contains("answer(again? open)"));
    }

    [Fact]
    public void A_host_answers_no_more_than_it_was_asked()
    {
        var client = StartClient();
        // The text alone fills `QueryBytes`, so with anything around it the answer is larger than
        // the question. It is logged as too large and the client hears "no-answer".
        _desk.Answer = new string('a', Protocol.QueryBytes);
        client.Network.Query(_match.HostAddress);
        _match.RunUntil(() => client.Ear.Heard.Contains("no-answer"));
        Assert.NotEqual(0, _match.Complaints.RemoveAll(entry => entry.Text.Contains("too large")));
        Host.Ear.Take();

        // Well-formed, but shorter than the padding that every real question has.
        using var stranger = new Stranger(_memory);
        stranger.SendUnconnected([1, 0, 0, 0, 7, 0], _match.HostAddress);
        _match.Step(5);
        // The `Ear` stays empty, so the datagram is refused before any listener is called, with
        // exactly one complaint.
        Assert.Equal("", Host.Ear.Take());
        Assert.Equal(1, _match.Complaints.RemoveAll(entry => entry.Text.Contains("too short")));
    }

    [Fact]
    public void Random_datagrams_to_the_game_port_are_dropped_while_a_match_plays_on()
    {
        var player = StartClient();
        player.Network.Connect(_match.HostAddress);
        _match.RunUntil(() => player.Network.Server is not null);
        var toPlayer = Host.Network.Connections[0];
        var toy = Host.Network.Instantiate(Toy.Prefab).Node.Get<ToyBehaviour>();
        toy.Entity.AssignControl(toPlayer);
        _match.Step(10);
        player.Ear.Take();

        // The fixed seed gives the same noise in every run.
        var random = new Random(2);
        using var stranger = new Stranger(_memory);
        for (var i = 0; i < 1000; i++)
        {
            // The upper bound is exclusive, so lengths run from 1 to 2 × `QueryBytes` - 1, on both
            // sides of a question's size.
            var noise = new byte[random.Next(1, 2 * Protocol.QueryBytes)];
            random.NextBytes(noise);

            // Every third looks like a question to the layer itself, so that its reading gets the noise.
            if (i % 3 == 0)
            {
                // The same first byte as in the well-formed question of the test above.
                noise[0] = 1;
                stranger.SendUnconnected(noise, _match.HostAddress);
            }
            else
            {
                stranger.Send(noise, _match.HostAddress);
            }

            Host.Shout(i, GlobalTargets.OneConnection, toPlayer);
            toy.State.First = i;
            // One step for each datagram mixes the noise with the match's own traffic: a shout and
            // a new value every time.
            _match.Step();
        }

        _match.RunUntil(() => player.Ear.Heard.Contains("shout999"));
        player.Network.Query(_match.HostAddress, new WordToken { Word = "still?" });
        _match.RunUntil(() => player.Ear.Heard.Contains("answer(still? open)"));

        var shouts = player.Ear.Heard.Where(heard => heard.StartsWith("shout", StringComparison.Ordinal));
        // All thousand shouts arrive once and in order, so no noise was taken for part of the
        // connection's traffic.
        Assert.Equal(Enumerable.Range(0, 1000).Select(number => $"shout{number}"), shouts);
        Assert.Equal(999, player.Network.FindEntity(toy.Entity.NetworkId)!.Node.Get<ToyBehaviour>().State.First);
        Assert.Single(Host.Network.Connections);
        Assert.DoesNotContain(_match.Complaints, entry => entry.Severity == LogSeverity.Error);
        Assert.Contains(_match.Complaints, entry => entry.Text.Contains("dropped a datagram"));
        // A thousand bad datagrams may leave at most 100 warnings, so the log can't be flooded.
        // Removing them also lets `Dispose` pass.
        Assert.InRange(_match.Complaints.RemoveAll(entry => entry.Severity == LogSeverity.Warning), 1, 100);
    }

    /// <summary>
    /// Clears both ears, so that notes from starting up don't mix with those a test waits for or
    /// counts.
    /// </summary>
    private GameEngine StartClient()
    {
        var client = _match.StartClient();
        Host.Ear.Take();
        client.Ear.Take();
        return client;
    }

    /// <summary>
    /// Gives an address where nobody answers. In memory it is port 2, apart from the port 1 that
    /// `Stranger` sends from; on UDP it is a port the system just handed out, released again when
    /// the method returns.
    /// </summary>
    private IPEndPoint Nobody()
    {
        if (_memory is not null)
        {
            return new IPEndPoint(IPAddress.Loopback, 2);
        }

        using var closed = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return (IPEndPoint)closed.Client.LocalEndPoint!;
    }
}

public sealed class UdpQueryTests() : QueryTests(memory: null);

public sealed class MemoryQueryTests() : QueryTests(new MemoryNetwork(seed: 1));
