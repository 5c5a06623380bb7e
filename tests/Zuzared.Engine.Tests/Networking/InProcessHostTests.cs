/*
 * Tests a host that runs inside the test process, on sockets and on an in-memory network, by
 * driving `Engine.Network` and comparing what the `Ear` wrote down. `Toy.SetUp` prepares the
 * engine in the constructor, and `Start` gets a single-player session running for the tests that
 * don't test starting itself. After that the calls only queue work, except for attaching,
 * detaching and gaining control, which happen inside the call. `RunFrames` lets the steps deliver
 * the rest, and `Ear.Take` returns and clears the notes, so each comparison covers only what came
 * since the last one.
 */
using System.Net;
using System.Net.Sockets;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Networking;

public sealed class InProcessHostTests : EngineTest
{
    public InProcessHostTests() => Toy.SetUp(Engine);

    private Network Network => Engine.Network;

    [Fact]
    public void An_entity_attaches_and_detaches_inside_the_calls_and_only_once()
    {
        Start();
        var entity = Network.Instantiate(Toy.Prefab);
        entity.TakeControl();
        Assert.Equal("attached(0,False) control", Engine.Ear.Take());

        // The second call must do nothing: a repeated detach would show here as "detached
        // detached".
        Network.Destroy(entity);
        Network.Destroy(entity);
        Assert.Equal("detached", Engine.Ear.Take());
        Assert.Throws<NetworkException>(() => Network.CreateEvent<Poke>(entity));

        RunFrames();
        Assert.True(entity.IsDestroyed);
        // Still empty after the frames, so neither the attach nor the detach is reported again by
        // a later step.
        Assert.Equal("", Engine.Ear.Take());
    }

    [Fact]
    public void A_step_runs_callbacks_in_property_order_then_events_then_commands()
    {
        Start();
        var toy = Network.Instantiate(Toy.Prefab).Node.Get<ToyBehaviour>();
        toy.Entity.TakeControl();
        Engine.Ear.Take();

        // The calls below are made in a different order from the one expected, so the result shows
        // the step's own order and not that of the calls.
        toy.Push(1);
        toy.Push(2);
        Engine.Shout(1);
        Network.CreateEvent<Poke>(toy.Entity).Send();
        Engine.Shout(2, GlobalTargets.OnlySelf);
        Engine.Shout(3, GlobalTargets.Others);
        toy.State.Second = 5;
        // `First` goes from 0 to 7 and back to 0 before the step. The callback still runs, but
        // once, and reads the final value, hence a single "first=0".
        toy.State.First = 7;
        toy.State.First = 0;
        Assert.Equal("", Engine.Ear.Take());

        RunFrames();
        // "shout3" is missing because it was sent to the others only, and "poke" stands between
        // the shouts because events keep the order in which they were sent.
        Assert.Equal("first=0 second=5 shout1 poke shout2 push1 push2", Engine.Ear.Take());

        // `Second` already holds 5, so writing it again is no change and must not run the
        // callback.
        toy.State.Second = 5;
        RunFrames();
        Assert.Equal("", Engine.Ear.Take());
    }

    [Fact]
    public void A_disabled_listener_hears_nothing_and_a_throwing_callback_stops_nobody()
    {
        Start();
        Engine.Ear.IsEnabled = false;
        Engine.Shout(1);
        RunFrames();
        // Enabled again only after the frames in which shout 1 was delivered. It isn't kept for
        // later, so it is absent from the expected line.
        Engine.Ear.IsEnabled = true;

        var toy = Network.Instantiate(Toy.Prefab).Node.Get<ToyBehaviour>();
        // Added after the behaviour's own callback for "First". "first=1" is therefore noted
        // before the throw, and "second=2" and "shout2" show that the step goes on after it.
        toy.State.AddCallback("First", () => throw new InvalidOperationException("Broken."));
        (toy.State.First, toy.State.Second) = (1, 2);
        Engine.Shout(2);
        RunFrames();

        Assert.Equal("attached(0,False) first=1 second=2 shout2", Engine.Ear.Take());
        Assert.Contains("Broken.", TakeError());
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        Start();
        Engine.Ear.IsEnabled = false;
        // Has the state but no `ToyBehaviour`, whose notes build strings and would count as
        // garbage. The `Ear` is disabled above for the same reason.
        var silent = new Template("Silent", root => root.Add(new NetEntity(Toy.Prefab, new ToyState())));
        var entity = Network.Instantiate(silent);
        var state = (ToyState)entity.State;
        var callbacks = 0;
        state.AddCallback("First", () => callbacks++);
        entity.TakeControl();

        long Play(int steps)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < steps; i++)
            {
                state.First++;
                entity.QueueInput(Network.CreateCommand<Push>());
                Engine.Shout(i);
                Network.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A run may meet a one-off allocation of the runtime's, a method compiled anew or a table that grows once;
        // garbage that the play makes shows in every run.
        Play(10);
        // The minimum of three runs is compared: one run without allocation is enough to pass,
        // while garbage from every step would raise all three.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Play(100)));
        // 10 warm-up steps and 3 × 100 measured ones, with one callback for each change of
        // `First`.
        Assert.Equal(310, callbacks);
    }

    [Fact]
    public void The_layer_starts_and_stops_again_and_again_and_leaves_nothing_behind()
    {
        var schema = Toy.Schema().AddListener<Ear>();
        for (var run = 0; run < 6; run++)
        {
            // Even runs start a server and odd ones a single-player session, so each kind follows
            // the other on the same `Network`.
            Action start = run % 2 == 0 ? () => Network.StartServer(schema) : () => Network.StartSinglePlayer(schema);
            start();
            // The start is only requested here; it takes place in the frames that follow.
            Assert.False(Network.IsRunning);
            RunFrames();
            var port = Network.LocalPort;
            var entity = Network.Instantiate(Toy.Prefab);
            // Never heard, as the shutdown is requested before a step could deliver it. The
            // expected line has no shout.
            Engine.Shout(run);
            Network.Shutdown();
            RunFrames(2);

            Assert.Equal("started attached(0,False) detached stopped", Engine.Ear.Take());
            Assert.Equal((false, 0, true), (Network.IsRunning, Network.EntityCount, entity.IsDestroyed));
            Assert.Null(Engine.Scenes.PersistentRoot.FindInChildren<Ear>());
            // Binding throws if the port is still held, which would fail the test.
            using var samePort = new UdpClient(port);
        }
    }

    [Fact]
    public void A_port_in_use_fails_the_start_with_an_error()
    {
        // Port 0 lets the system choose a free port, which stays taken until the test ends.
        using var taken = new UdpClient(0);
        Network.StartServer(Toy.Schema(), ((IPEndPoint)taken.Client.LocalEndPoint!).Port);
        RunFrames();

        Assert.Equal("start-failed stopped", Engine.Ear.Take());
        Assert.Contains("could not be opened", TakeError());
        Assert.False(Network.IsRunning);
    }

    [Fact]
    public void A_port_taken_on_an_in_memory_network_fails_the_start_until_it_is_free()
    {
        var memory = new MemoryNetwork();
        using var holder = new GameEngine(seed: 1);
        holder.Network.StartServer(Toy.Schema(), memory, port: 5000);
        holder.RunFrame(Clock.FixedStep);
        Network.StartServer(Toy.Schema(), memory, port: 5000);
        RunFrames();
        Assert.Equal("start-failed stopped", Engine.Ear.Take());
        Assert.Contains("in-memory port 5000 could not be opened", TakeError());

        holder.Network.Shutdown();
        // `Shutdown` needs this frame to take effect, and only then can port 5000 be opened again.
        holder.RunFrame(Clock.FixedStep);
        Network.StartServer(Toy.Schema(), memory, port: 5000);
        RunFrames();
        Assert.Equal(("started", 5000), (Engine.Ear.Take(), Network.LocalPort));
    }

    /// <summary>
    /// Leaves a running session and an empty `Ear`: the final `Take` drops "started", so the
    /// expected lines needn't begin with it.
    /// </summary>
    private void Start()
    {
        Network.StartSinglePlayer(Toy.Schema());
        RunFrames();
        Engine.Ear.Take();
    }
}
