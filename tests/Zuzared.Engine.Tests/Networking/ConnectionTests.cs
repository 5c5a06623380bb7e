/*
 * Runs one set of network tests over two transports: the subclasses at the end pass either no
 * memory network, which means UDP, or a seeded one. A `LoopbackMatch` holds the host and its
 * clients, and time passes only when a test calls `Step` or `RunUntil`. Each peer's `Ear` notes
 * what it hears, and `Take` returns those notes and empties them. `Join` brings in a client and
 * clears the notes of joining, so tests that want those call the match directly. Complaints that a
 * test provokes must be removed by it, or `Dispose` fails.
 */
using System.Net.Sockets;
using Zeltor.Testing;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Networking;

/// <summary>What the game relies on of a connection, on UDP and in memory alike.</summary>
public abstract class ConnectionTests(MemoryNetwork? memory) : IDisposable
{
    private readonly LoopbackMatch _match = new(Toy.Schema(), Toy.SetUp, memory);

    private GameEngine Host => _match.Host;

    public void Dispose()
    {
        _match.Dispose();
        // Checked after the match is disposed, so that complaints made while shutting down count
        // as well.
        Assert.Empty(_match.Complaints);
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Tokens_travel_with_the_request_and_with_the_disconnection()
    {
        // Joined through the match itself, because `Join` would discard the request and its token
        // from the host's notes.
        var (client, connection) = _match.Join(new WordToken { Word = "héllo" });
        var entity = Host.Network.Instantiate(Toy.Prefab);
        entity.AssignControl(connection);
        Host.Shout(1);
        connection.Disconnect(new WordToken { Word = "bye" });
        _match.RunUntil(() => client.Network.Server is null);

        // The client hears `detached` after the disconnection because its replica goes with the
        // server; the host keeps the entity and only loses its controller.
        Assert.Equal("started request(héllo) attached(0,False) shout1 disconnected(bye)", Host.Ear.Take());
        Assert.Equal("started attached(0,True) control shout1 disconnected(bye) detached", client.Ear.Take());
        Assert.Null(entity.Controller);
    }

    [Fact]
    public void What_was_sent_before_a_disconnection_crosses_a_bad_line_ahead_of_it()
    {
        // `ToList` makes the six clients join once; a lazy sequence would bring in new ones each
        // time it is walked.
        var clients = Enumerable.Range(0, 6).Select(_ => Join(isLossy: true)).ToList();
        var result = new byte[20_000];
        foreach (var (_, connection) in clients)
        {
            Host.Shout(1, GlobalTargets.OneConnection, connection);
            connection.StreamBytes(Toy.Down, result);
            // Nothing has been stepped since the event and the 20,000 bytes were queued, so the
            // disconnection is asked for while they are still waiting to be sent.
            connection.Disconnect(new WordToken { Word = "bye" });
        }

        _match.Step();
        // The host forgets the connections after one step, though the data still has to be
        // delivered, and resent where it was lost.
        Assert.Empty(Host.Network.Connections);
        _match.RunUntil(() => clients.All(joined => joined.Client.Network.Server is null));

        Assert.All(clients, joined => Assert.Equal("shout1 disconnected(bye)", joined.Client.Ear.Take()));
        Assert.All(clients, joined => Assert.Equal([result], joined.Client.Ear.Messages));
    }

    [Fact]
    public void A_handler_can_answer_and_disconnect_and_the_client_can_come_straight_back()
    {
        var (client, _) = Join();
        Host.Spawn(new Node("Bouncer")).Add(new Bouncer());
        // `Bouncer` answers with the number plus one and disconnects from inside the event
        // handler, so the connection ends while its own message is being handled.
        client.Shout(1, GlobalTargets.OnlyServer);
        _match.RunUntil(() => client.Network.Server is null);
        Assert.Equal("shout2 disconnected()", client.Ear.Take());

        client.Network.Connect(_match.HostAddress);
        _match.RunUntil(() => client.Network.Server is not null);
        client.Network.Server!.Disconnect();
        _match.Step();
        // Only one step after leaving, so traces of the old connection may still be under way.
        // They must not end the new one: one `disconnected()` is heard, and the host ends up with
        // a single connection.
        client.Network.Connect(_match.HostAddress);
        _match.RunUntil(() => client.Network.Server is not null);
        _match.Step(10);

        Assert.Equal("disconnected()", client.Ear.Take());
        Assert.Single(Host.Network.Connections);
    }

    [Fact]
    public void A_request_that_nobody_accepts_is_refused_and_one_that_nobody_hears_fails()
    {
        // With the door disabled no listener accepts the request.
        _match.Door.IsEnabled = false;
        var client = _match.StartClient();
        // Read before the host shuts down, as the second attempt goes to the same address when
        // nobody is there.
        var address = _match.HostAddress;
        client.Network.Connect(address);
        _match.RunUntil(() => client.Ear.Heard.Contains("refused"));
        Assert.Empty(Host.Network.Connections);

        Host.Network.Shutdown();
        _match.Step();
        client.Network.Connect(address);
        _match.RunUntil(() => client.Ear.Heard.Contains("failed"));
    }

    [Fact]
    public void A_client_starts_joins_and_stops_again_and_again_and_leaves_nothing_behind()
    {
        var client = _match.StartClient();
        for (var run = 0; run < 4; run++)
        {
            // Read while the client runs, to be tried again after its shutdown.
            var port = client.Network.LocalPort;
            client.Network.Connect(_match.HostAddress);
            _match.RunUntil(() => client.Network.Server is not null);
            // The previous run waited until the host had no connections, so index 0 is this
            // client. Entities of earlier runs still exist on the host, but scope is given per
            // connection and the client counts just one.
            Host.Network.Instantiate(Toy.Prefab).SetScope(Host.Network.Connections[0], true);
            _match.RunUntil(() => client.Network.EntityCount == 1);

            client.Network.Shutdown();
            _match.RunUntil(() => Host.Network.Connections.Count == 0);
            Assert.Equal((false, 0), (client.Network.IsRunning, client.Network.EntityCount));
            // The notes are the same in each run, which shows that nothing carried over from the
            // one before.
            Assert.Equal("started attached(0,False) detached stopped", client.Ear.Take());
            if (memory is null)
            {
                // Binding the port throws if the client still holds its socket; in memory there is
                // no socket to test.
                using var samePort = new UdpClient(port);
            }

            client.Network.StartClient(Toy.Schema(), memory);
            _match.Step();
        }
    }

    [Fact]
    public void A_clients_last_event_gets_out_before_its_shutdown()
    {
        var (client, _) = Join();
        client.Shout(9, GlobalTargets.OnlyServer);
        // No step lies between the event and the shutdown, so the shutdown itself has to send what
        // is waiting.
        client.Network.Shutdown();
        _match.RunUntil(() => Host.Network.Connections.Count == 0);

        Assert.Equal("shout9 disconnected()", Host.Ear.Take());
    }

    [Fact]
    public void Events_reach_exactly_their_targets()
    {
        var (ann, toAnn) = Join();
        var (bob, toBob) = Join();
        var entity = Host.Network.Instantiate(Toy.Prefab);
        // Ann alone has the entity in scope, which is why the event sent on it reaches her and not
        // Bob.
        entity.SetScope(toAnn, true);
        Settle();

        ann.Shout(1);
        ann.Shout(2, GlobalTargets.OnlyServer);
        ann.Shout(3, GlobalTargets.Others);
        ann.Shout(4, GlobalTargets.OnlySelf);
        _match.Step(5);
        Host.Shout(5, GlobalTargets.OneConnection, toBob);
        Host.Shout(6, GlobalTargets.AllClients);
        Host.Network.CreateEvent<Poke>(entity).Send();
        _match.Step(5);

        // The default target, used by shout 1, includes the sender. `Others` leaves out Ann but
        // reaches Bob by way of the host, and `AllClients` leaves out the host.
        Assert.Equal("shout1 shout2 shout3 poke", Host.Ear.Take());
        Assert.Equal("shout1 shout4 shout6 poke", ann.Ear.Take());
        Assert.Equal("shout1 shout3 shout5 shout6", bob.Ear.Take());
    }

    [Fact]
    public void An_entity_enters_idles_leaves_and_re_enters_with_its_current_state()
    {
        var (client, connection) = Join();
        var toy = Host.Network.Instantiate(Toy.Prefab).Node.Get<ToyBehaviour>();
        // Makes one change, gives it 8 steps to arrive and returns what the client heard of it.
        // The calls below form one script, each starting from the state that the last one left.
        string After(Action change)
        {
            change();
            _match.Step(8);
            return client.Ear.Take();
        }

        Assert.Equal("", After(() => toy.State.First = 1));
        Assert.Equal("attached(1,False) first=1", After(() => toy.Entity.SetScope(connection, true)));
        Assert.Equal("", After(() => toy.Entity.SetIdle(connection, true)));
        Assert.Equal("", After(() => toy.State.First = 2));
        // Changes made while idle are held back, not lost: the current value arrives on waking.
        Assert.Equal("first=2", After(() => toy.Entity.SetIdle(connection, false)));
        Assert.Equal("detached", After(() => toy.Entity.SetScope(connection, false)));
        Assert.Equal("", After(() => toy.State.First = 3));
        Assert.Equal("attached(3,True) control first=3", After(() => toy.Entity.AssignControl(connection)));
        // The client controls the entity by now, and that keeps it there although its scope is
        // taken away.
        Assert.Equal("", After(() => toy.Entity.SetScope(connection, false)));
        Assert.Equal("detached", After(() => Host.Network.Destroy(toy.Entity)));
    }

    [Fact]
    public void A_replica_glides_between_packets_and_jumps_with_a_teleport()
    {
        var (client, connection) = Join();
        var entity = Host.Network.Instantiate(Toy.Prefab);
        entity.SetScope(connection, true);
        Settle();
        var replica = client.Network.FindEntity(entity.NetworkId)!.Node;

        // Moves the host's entity by a fixed amount per step and returns how far the replica moved
        // in each. The collection expression runs the steps at once, so a call whose result is
        // ignored still lets time pass.
        List<float> Watch(float move, int steps) => [.. Enumerable.Range(0, steps).Select(_ =>
        {
            var before = replica.Position.X;
            entity.Node.Position += new Vector2(move, 0);
            _match.Step();
            return replica.Position.X - before;
        })];

        // The first ten steps are skipped while the replica starts to follow; after that it must
        // move evenly and not in bursts as packets arrive.
        Assert.All(Watch(0.5f, 40).Skip(10), move => Assert.Equal(0.5f, move, 0.001f));
        // Lets the replica come to rest, so that the jump is the only movement left to see.
        Watch(0, 10);
        entity.Node.Position += new Vector2(100, 0);
        // A single non-zero entry of 100 means that the whole distance was covered in one step,
        // with no gliding in between.
        Assert.Equal([100f], Watch(0, 10).Where(move => move != 0));
    }

    [Fact]
    public void Commands_events_and_large_messages_cross_a_bad_line_once_and_in_order()
    {
        var (client, connection) = Join(isLossy: true);
        var entity = Host.Network.Instantiate(Toy.Prefab);
        entity.AssignControl(connection);
        _match.RunUntil(() => client.Network.EntityCount == 1);
        Settle();
        var large = new byte[30_000];
        // Random content from a fixed seed, so that pieces put together in the wrong order would
        // show.
        new Random(1).NextBytes(large);
        connection.StreamBytes(Toy.Down, large);
        // An empty message must arrive as a message of its own.
        connection.StreamBytes(Toy.Down, []);

        var numbers = Enumerable.Range(0, 200).ToList();
        foreach (var number in numbers)
        {
            // Dividing by 3 sends each value up to three times in a row, so equal neighbours must
            // be neither merged nor taken for repeats: `push0 push0 push0 push1`.
            client.Network.FindEntity(entity.NetworkId)!.Node.Get<ToyBehaviour>().Push(number / 3);
            Host.Shout(number, GlobalTargets.AllClients);
            _match.Step();
        }

        _match.RunUntil(() => (client.Ear.Heard.Count, Host.Ear.Heard.Count, client.Ear.Messages.Count) is
            ( >= 200, >= 200, >= 2));
        // Further steps after the counts are reached give late duplicates a chance to appear.
        _match.Step(30);
        Assert.Equal(numbers.Select(number => $"push{number / 3}"), Host.Ear.Heard);
        Assert.Equal(numbers.Select(number => $"shout{number}"), client.Ear.Heard);
        Assert.Equal([large, []], client.Ear.Messages);
    }

    [Fact]
    public void The_host_drops_commands_state_and_channel_data_that_a_client_is_not_entitled_to()
    {
        var (cheat, toCheat) = Join();
        var toy = Host.Network.Instantiate(Toy.Prefab).Node.Get<ToyBehaviour>();
        // Scope lets the client see the toy without controlling it, so none of the four attempts
        // below is allowed.
        toy.Entity.SetScope(toCheat, true);
        Settle();
        // Goes below the public calls to the link itself, in order to send what a proper client
        // would not: a command for a foreign entity, the destruction of an entity and data on a
        // channel that leads down to clients.
        var link = (LinkToHost)cheat.Network.Server!.Link;

        link.Commands.Add(toy.Entity.NetworkId, new Push());
        link.Begin(MessageKind.Destroy).WriteVarInt(1);
        link.Finish();
        link.Begin(MessageKind.Stream).WriteBytes([(byte)Host.Network.Channels.IndexOf(Toy.Down), 1, 42]);
        link.Finish();
        cheat.Network.FindEntity(toy.Entity.NetworkId)!.Node.Get<ToyBehaviour>().State.First = 9;
        _match.Step(8);

        Assert.Equal(("", 0, 0), (Host.Ear.Take(), Host.Ear.Messages.Count, toy.State.First));
        // Complaint 0 comes from the client, which refuses the write to `First` on the spot; the
        // host's three follow during the steps, one for each message.
        Assert.Equal("Only the owner can modify: 'First'", _match.Complaints[0].Text);
        Assert.Equal(3, _match.Complaints.Count(entry => entry.Text.Contains("dropped a message")));
        _match.Complaints.Clear();
    }

    [Fact]
    public void Garbage_is_dropped_and_logged_and_disturbs_no_other_connection()
    {
        // The vandal joins first and so is `Connections[0]`, the link that is fed garbage below;
        // the bystander's link is left alone.
        var (vandal, _) = Join();
        var (bystander, toBystander) = Join();
        var random = new Random(1);
        using var stranger = new Stranger(memory);
        for (var i = 0; i < 3000; i++)
        {
            // Noise is 1 to 23 bytes long, and up to 999 in each fiftieth round. The stranger
            // sends it as raw packets without ever having connected.
            var noise = new byte[random.Next(1, i % 50 == 0 ? 1000 : 24)];
            random.NextBytes(noise);
            stranger.Send(noise, _match.HostAddress);

            // Small numbers pass for type ids and counts, and so get deep into the readers. A goodbye is left out,
            // since two that happened to be well-formed would rightly end the connection.
            var kind = (byte)random.Next((int)MessageKind.Goodbye);
            // Shifting each byte right by 0 to 7 bits makes small values common.
            byte[] plausible = [kind, .. noise.Select(value => (byte)(value >> random.Next(8)))];
            Host.Network.Connections[0].Link.Receive(new BitReader(plausible));
            vandal.Network.Server!.Link.Receive(new BitReader([(byte)MessageKind.Step, .. plausible]));
            // Time moves on in one round out of fifty, 60 steps in all, so messages pile up in
            // between.
            _match.Step(i % 50 == 0 ? 1 : 0);
        }

        Host.Shout(-1, GlobalTargets.OneConnection, toBystander);
        _match.RunUntil(() => bystander.Ear.Heard.Contains("shout-1"));
        Assert.Contains(_match.Complaints, entry => entry.Text.Contains("dropped a message"));
        // Thousands of bad messages may leave at most 100 warnings, so the log itself must be
        // limited. Only warnings are removed: an error stays in the list and fails the test in
        // `Dispose`.
        Assert.InRange(_match.Complaints.RemoveAll(entry => entry.Severity == LogSeverity.Warning), 1, 100);
    }

    [Fact]
    public void A_token_that_claims_more_than_it_holds_is_refused_before_any_listener_sees_it()
    {
        var client = _match.StartClient();
        // The client now knows only `BoastingToken`, while the host reads the bytes with its own
        // tokens.
        client.Network.Tokens.Clear();
        client.Network.RegisterToken<BoastingToken>();
        client.Network.Connect(_match.HostAddress, new BoastingToken());
        _match.RunUntil(() => client.Ear.Heard.Contains("refused"));

        Assert.Equal("started", Host.Ear.Take());
        // `RemoveAll` both counts the expected complaint and clears it for `Dispose`.
        Assert.Equal(1, _match.Complaints.RemoveAll(entry => entry.Text.Contains("dropped a token")));
    }

    private (GameEngine Client, NetConnection Connection) Join(bool isLossy = false)
    {
        var joined = _match.Join(isLossy: isLossy);
        Settle();
        return joined;
    }

    /// <summary>
    /// Gives messages under way 10 steps to arrive, then empties the notes of each peer, so that a
    /// test compares only what follows.
    /// </summary>
    private void Settle()
    {
        _match.Step(10);
        foreach (var peer in _match.Peers)
        {
            peer.Ear.Take();
        }
    }

    private sealed class Bouncer : NetListener, IEventListener<Shout>
    {
        public void OnEvent(Shout evnt)
        {
            // The answer is queued before the disconnection, so the client must hear it first.
            Engine.Shout(evnt.Number + 1, GlobalTargets.OneConnection, evnt.SourceConnection);
            evnt.SourceConnection!.Disconnect();
        }
    }

    private sealed class BoastingToken : INetToken
    {
        /// <summary>
        /// Announces 65,535 in 16 bits and writes nothing after it.
        /// </summary>
        public void Write(BitWriter packet) => packet.WriteInt(ushort.MaxValue, 16);

        public void Read(BitReader packet) => packet.ReadInt(16);
    }
}

/// <summary>
/// Without a memory network the match uses real UDP sockets.
/// </summary>
public sealed class UdpConnectionTests() : ConnectionTests(memory: null);

/// <summary>
/// xUnit makes a new instance for each test, so each gets its own network, starting from the same
/// seed.
/// </summary>
public sealed class MemoryConnectionTests() : ConnectionTests(new MemoryNetwork(seed: 1));
