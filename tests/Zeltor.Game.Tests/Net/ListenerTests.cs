/*
 * Checks how the host treats events sent by a client and how it addresses events of its own, with
 * a host and one client joined over an in-memory network. The constructor creates a player on the
 * host and ties it to the client's connection, which the tests then use, change or destroy.
 * SendFromClient carries an event from the client to the host and steps the match, so its effect
 * can be asserted on return. Dispose fails a test that left any complaint behind.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zeltor.Testing;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Net;

public sealed class ListenerTests : IDisposable
{
    private const int PlayerId = 7;

    /// <summary>
    /// SetUp prepares the peers of the match, so the host and the joined client know the same scene
    /// and prefab.
    /// </summary>
    private readonly LoopbackMatch _match = new(MatchSchema.Create(), SetUp, new MemoryNetwork());
    private readonly GameEngine _client;
    private readonly NetConnection _connection;
    private readonly ZeltorPlayer _player;

    public ListenerTests()
    {
        // Calls such as Raise name no peer, so the host is made the ambient one before any test
        // uses them.
        Ambient.Start(_match.Host);
        (_client, _connection) = _match.Join();
        var token = new UserToken("Ann", "a1", PlayerId, "", "", 1, 1, [], false);
        _player = _match.Host.Network.Instantiate(PlayerTemplates.Player, token).Node.Get<ZeltorPlayer>();
        // The link is made both ways: the player gets its connection for outgoing events, and the
        // connection gets the player's entity, by which a sender can be told from the id it
        // claims.
        _player.SetConnection(_connection);
        _connection.UserData = _player.Entity;
    }

    public void Dispose()
    {
        // The complaints are asserted last, so that a failure here does not skip the teardown.
        _match.Dispose();
        Ambient.Shutdown();
        Assert.Empty(_match.Complaints);
    }

    [Fact]
    public void A_split_acts_only_for_its_sender_by_its_own_id_and_for_nobody_once_the_player_is_gone()
    {
        List<int> splits = [];
        GameStateServerCallbacks.OnClientPressedSplitButton += splits.Add;

        // Three attempts, one success: id 3 is not the sender's, id 7 is, and the same id 7 does
        // nothing once the player's entity is destroyed. The list therefore ends as [7].
        SendFromClient<OnClientPressedSplitButton>(split => split.PlayerId = 3);
        SendFromClient<OnClientPressedSplitButton>(split => split.PlayerId = PlayerId);
        _match.Host.Network.Destroy(_player.Entity);
        SendFromClient<OnClientPressedSplitButton>(split => split.PlayerId = PlayerId);

        Assert.Equal([PlayerId], splits);
    }

    /// <summary>
    /// Zero, negative, NaN and infinite aspects are refused, and a NaN border spoils a report whose
    /// aspect of 2 is good.
    /// </summary>
    [Theory]
    [InlineData(2.1666667f, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(float.NaN, 1, false)]
    [InlineData(float.PositiveInfinity, 1, false)]
    [InlineData(2, float.NaN, false)]
    public void Only_a_usable_camera_report_is_kept(float aspect, float border, bool isKept)
    {
        SendFromClient<ClientCameraParametersEvent>(
            report => (report.CameraAspectRatio, report.BorderInUnits) = (aspect, border));

        Assert.Equal(isKept, _player.PlayerData.IsCameraParametersInstalled);
        // A refused report leaves the aspect at its default of 0, so nothing is stored in part.
        Assert.Equal(isKept ? aspect : 0, _player.PlayerData.CameraAspectRatio);
    }

    [Fact]
    public void An_event_for_one_player_goes_to_its_connection_or_stays_here_or_is_not_made_for_a_bot()
    {
        BRPlayerGameOver? Create() =>
            NetEventHelper.CreateSelfIfConnectionIsNull<BRPlayerGameOver>(_player, Reliability.Unreliable);

        var remote = Create()!;
        // With a connection the event carries code 10 and that connection; without one the code
        // becomes 12, and for an NPC no event is made at all, so callers must accept null.
        Assert.Equal((10, _connection), (remote.TargetCode, remote.TargetConnection));
        Assert.Equal(Reliability.Unreliable, remote.Reliability);

        _player.SetConnection(null);
        Assert.Equal(12, Create()!.TargetCode);

        _player.SetIsNpc(true);
        Assert.Null(Create());
    }

    [Fact]
    public void Raise_addresses_an_event_just_as_Create_with_the_same_arguments_does()
    {
        // Reduces an event to the three values that decide where and how it travels, so that two
        // events can be compared without their contents.
        static (int, NetConnection?, Reliability) Address(NetEvent evnt) =>
            (evnt.TargetCode, evnt.TargetConnection, evnt.Reliability);
        var body = _match.Host.Network.Instantiate(NetPrefabs.ZeltorPlayerBody);

        // With no arguments the reliability is ReliableOrdered, whereas an event raised on a body
        // comes out Unreliable.
        Assert.Equal((2, null, Reliability.ReliableOrdered), Address(OnClientUsedItem.Raise()));
        Assert.Equal(Address(ScoreRewardEvent.Create(_connection)), Address(ScoreRewardEvent.Raise(_connection)));
        Assert.Equal(
            (10, _connection, Reliability.Unreliable),
            Address(ScoreRewardEvent.Raise(_connection, Reliability.Unreliable)));
        Assert.Equal(
            (6, null, Reliability.ReliableOrdered),
            Address(ClientCameraParametersEvent.Raise(GlobalTargets.OnlyServer)));
        Assert.Equal((1, null, Reliability.Unreliable), Address(OnBodyKilled.Raise(body)));
    }

    // These peers have no sound manager, so an attempt to play would show as an error.
    [Theory]
    [InlineData(-12345, true)]
    [InlineData((int)BodySound.Dash, false)]
    public void A_sound_with_an_unknown_key_or_no_owner_is_ignored(int key, bool hasOwner)
    {
        var body = _match.Host.Network.Instantiate(NetPrefabs.ZeltorPlayerBody);
        body.SetScope(_connection, true);
        var sound = OnPlayAudioEvent.Create(body);
        (sound.SfxKey, sound.Owner) = (key, hasOwner ? body : null);
        // The test rests on two signs: the body still exists on the client, and Dispose finds no
        // complaint after these steps.
        sound.Send();
        _match.Step(10);

        Assert.NotNull(_client.Network.FindEntity(body.NetworkId));
    }

    [Fact]
    public void A_body_sound_travels_as_the_number_of_the_clients_effect_of_its_name()
    {
        // The numbers cross the wire and the client casts them to its own enum, so both number and
        // name are pinned: renumbering one side alone would play another effect. BodySound 11, for
        // instance, must be Dash on both.
        Assert.Equal(
            [
                (9, "SlowTrapImpact"), (10, "AllShots"), (11, "Dash"), (12, "SplitTrapImpact"), (13, "Spilt"),
                (14, "TrapsPlant"),
            ],
            Enum.GetValues<BodySound>().Select(sound => ((int)sound, sound.ToString())));
        Assert.All(
            Enum.GetValues<BodySound>(),
            sound => Assert.Equal(sound.ToString(), ((SoundType.SFX)(int)sound).ToString()));
    }

    private static void SetUp(GameEngine peer)
    {
        peer.Scenes.Register(new SceneDefinition("Match") { Installers = [new PlayersInstaller()] });
        peer.Scenes.Load("Match");
        // The container appears some frames after Load, so the peer is run until the bindings
        // exist; the callbacks are added after that.
        while (peer.Scenes.Container is null)
        {
            peer.RunFrame(Clock.FixedStep);
        }

        peer.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        // The template builds a new state for each body, so that no two bodies share one.
        peer.Network.RegisterPrefab(NetPrefabs.ZeltorPlayerBody, new Template("Body", root =>
        {
            root.Add(new NetEntity(NetPrefabs.ZeltorPlayerBody, new PlayerBodyState()));
            root.Add(new PlayerBodyCallbacks());
        }));
    }

    private void SendFromClient<T>(Action<T> fill)
        where T : NetEvent, new()
    {
        // The event is made on the client's network, not the ambient host's, and ten steps give it
        // time to arrive and be handled.
        var request = _client.Network.CreateEvent<T>();
        fill(request);
        request.Send();
        _match.Step(10);
    }

    /// <summary>
    /// Binds the player and ability containers and declares the signals of players joining and
    /// leaving. It binds no sound manager, on which the sound test depends.
    /// </summary>
    private sealed class PlayersInstaller : Installer
    {
        protected override void InstallBindings()
        {
            Container.Bind<PlayersContainer>();
            Container.Bind<AbilitiesContainer>();
            Container.Signals.Declare<PlayerConnectedSignal>();
            Container.Signals.Declare<PlayerDisconnectedSignal>();
        }
    }
}
