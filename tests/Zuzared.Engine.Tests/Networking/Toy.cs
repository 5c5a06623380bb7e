/*
 * Provides the small game that the networking tests play: a schema, one prefab, a state, a
 * command, two events, a token and the listeners. `SetUp` gives an engine an `Ear` and registers
 * the prefab, whose `ToyBehaviour` writes to that same `Ear`. Callbacks, events and commands thus
 * end up as short words in one list, in the order in which they happened. Tests act through
 * `Engine.Shout`, `ToyBehaviour.Push` and the state's properties, then compare the line that
 * `Ear.Take` returns, so the wording of each note is part of what they check.
 */
using System.Net;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Networking;

/// <summary>The smallest game that uses every part of the layer, and writes down what it hears.</summary>
internal static class Toy
{
    public static readonly PrefabId Prefab = new(1);
    public static readonly StreamChannel Down = new("Down", StreamDirection.HostToClient);
    public static readonly StreamChannel Up = new("Up", StreamDirection.ClientToHost);

    /// <summary>
    /// A type must be added here to be used in a session started with this schema. The layouts
    /// below number these four types 1 to 4, each number used once.
    /// </summary>
    public static NetSchema Schema() => new NetSchema().Add<ToyState>().Add<Push>().Add<Shout>().Add<Poke>();

    public static void SetUp(GameEngine engine)
    {
        // Spawned before the prefab is registered, because the template captures it: all toys made
        // by this engine share one `Ear`.
        var ear = engine.Spawn(new Node("Ear")).Add(new Ear());
        engine.Network.RegisterPrefab(Prefab, new Template("Toy", root =>
        {
            root.Add(new NetEntity(Prefab, new ToyState()));
            root.Add(new ToyBehaviour(ear));
        }));
    }

    extension(GameEngine engine)
    {
        // Searches the current scene at each use, so it needs a scene in which `SetUp` has put an
        // `Ear`.
        public Ear Ear => engine.Scenes.Current.Root.FindInChildren<Ear>()!;

        public void Shout(int number, GlobalTargets targets = GlobalTargets.Everyone, NetConnection? to = null)
        {
            var shout = engine.Network.CreateEvent<Shout>(targets, connection: to);
            shout.Number = number;
            shout.Send();
        }
    }
}

internal sealed class ToyState() : NetState(_meta)
{
    /// <summary>
    /// Must stay above the properties: static fields are initialised from top to bottom, and each
    /// property is created from this layout. Placed lower, it would still be null then.
    /// </summary>
    private static readonly StateLayout _meta = new(1);
    private static readonly TransformProperty _transform =
        _meta.Transform("Transform", FloatCompression.Full, TransformSpace.World, Smoothing.Interpolate(10));
    /// <summary>
    /// `First` is declared before `Second`, and the tests expect callbacks in this order.
    /// </summary>
    private static readonly IntProperty _first = _meta.Int(nameof(First));
    private static readonly IntProperty _second = _meta.Int(nameof(Second));

    public NetTransform Transform => Get(_transform);

    public int First { get => Get(_first); set => Set(_first, value); }

    public int Second { get => Get(_second); set => Set(_second, value); }
}

internal sealed class Push() : NetCommand(_meta)
{
    private static readonly NetLayout _meta = new(2);
    private static readonly IntProperty _force = _meta.Int(nameof(Force));

    public int Force { get => Get(_force); set => Set(_force, value); }
}

internal sealed class Shout() : NetEvent<Shout>(_meta)
{
    private static readonly EventLayout _meta = new(3, EventSender.Anyone);
    private static readonly IntProperty _number = _meta.Int(nameof(Number));

    /// <summary>
    /// A global event, created with targets or a connection, as in `Engine.Shout`; `Poke` below is
    /// created for an entity instead.
    /// </summary>
    public override bool IsEntityEvent => false;

    public int Number { get => Get(_number); set => Set(_number, value); }
}

internal sealed class Poke() : NetEvent<Poke>(_meta)
{
    private static readonly EventLayout _meta = new(4, EventSender.Anyone);

    public override bool IsEntityEvent => true;
}

internal sealed class WordToken : INetToken
{
    public string Word { get; set; } = "";

    public void Write(BitWriter packet) => packet.WriteText(Word);

    /// <summary>
    /// Must read exactly what `Write` wrote, in the same order.
    /// </summary>
    public void Read(BitReader packet) => Word = packet.ReadText();

    /// <summary>
    /// The notes print tokens through this, so a token with the word "room?" shows as
    /// "asked(room?)", and a null one as "asked()".
    /// </summary>
    public override string ToString() => Word;
}

internal sealed class ToyBehaviour(Ear ear) : EntityBehaviour<ToyState>, IEventListener<Poke>
{
    public override void Attached()
    {
        ear.Note($"attached({State.First},{Entity.HasControl})");
        State.Transform.Bind(Node);
        // Registered before "First" on purpose of contrast: the notes still come as "first" then
        // "second", so the order is that of the properties and not of registration.
        State.AddCallback("Second", () => ear.Note($"second={State.Second}"));
        State.AddCallback("First", () => ear.Note($"first={State.First}"));
    }

    public override void Detached() => ear.Note("detached");

    public override void ControlGained() => ear.Note("control");

    public override void ControlLost() => ear.Note("no-control");

    /// <summary>
    /// The cast holds as long as `Push` is the only command queued for a toy; another type would
    /// throw here.
    /// </summary>
    public override void ExecuteCommand(NetCommand command) => ear.Note($"push{((Push)command).Force}");

    public void OnEvent(Poke evnt) => ear.Note("poke");

    /// <summary>
    /// Only queues the command. Its "push" note appears when a step executes it, not during this
    /// call.
    /// </summary>
    public void Push(int force)
    {
        var push = Network.CreateCommand<Push>();
        push.Force = force;
        Entity.QueueInput(push);
    }
}

internal sealed class Ear : NetListener, IEventListener<Shout>
{
    /// <summary>
    /// Grows until `Take` clears it. Tests that wait for a note look in here without clearing.
    /// </summary>
    public List<string> Heard { get; } = [];

    public List<byte[]> Messages { get; } = [];

    public void Note(string what) => Heard.Add(what);

    /// <summary>Everything heard since the last call, on one line.</summary>
    public string Take()
    {
        var line = string.Join(' ', Heard);
        Heard.Clear();
        return line;
    }

    /// <summary>
    /// Runs at each start, so the token type and the channels are registered anew for every
    /// session, before "started" is noted.
    /// </summary>
    public override void NetworkStartBegin()
    {
        Network.RegisterToken<WordToken>();
        Network.OpenChannel(Toy.Down);
        Network.OpenChannel(Toy.Up);
    }

    public override void NetworkStartDone() => Note("started");

    public override void NetworkStartFailed() => Note("start-failed");

    /// <summary>
    /// Notes "stopped" only when the layer calls back at the end of the shutdown, which puts it
    /// after the "detached" of the entities that go with it.
    /// </summary>
    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback) =>
        registerDoneCallback(() => Note("stopped"));

    public override void ConnectRequest(IPEndPoint endpoint, INetToken? token) => Note($"request({token})");

    public override void ConnectRefused(IPEndPoint endpoint, INetToken? token) => Note("refused");

    public override void ConnectFailed(IPEndPoint endpoint, INetToken? token) => Note("failed");

    public override void Disconnected(NetConnection connection) => Note($"disconnected({connection.DisconnectToken})");

    public override void QueryReceived(IPEndPoint sender, INetToken? request) => Note($"asked({request})");

    public override void QueryAnswered(IPEndPoint host, INetToken? answer) => Note($"answer({answer})");

    public override void QueryFailed(IPEndPoint host) => Note("no-answer");

    /// <summary>
    /// Keeps the array itself and makes no note, so stream data never shows in `Take`.
    /// </summary>
    public override void StreamDataReceived(NetConnection connection, StreamChannel channel, byte[] data) =>
        Messages.Add(data);

    public void OnEvent(Shout evnt) => Note($"shout{evnt.Number}");
}

/// <summary>The host's answer to every question: the question's word and whether the room is open.</summary>
internal sealed class Desk : NetListener
{
    public string Answer { get; set; } = "open";

    /// <summary>
    /// The question "room?" gives "room? open". Without a token the text would be " open", and
    /// trimming the start leaves "open".
    /// </summary>
    public override void QueryReceived(IPEndPoint sender, INetToken? request) =>
        Network.AnswerQuery(sender, new WordToken { Word = $"{request} {Answer}".TrimStart() });
}
