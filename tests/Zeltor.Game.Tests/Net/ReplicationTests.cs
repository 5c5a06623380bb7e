/*
 * Checks that states, tokens, events and byte streams pass between a host and its clients as the
 * schema allows. SetUp registers one prefab for each state type of the schema, under the type's
 * id, so a test can instantiate any of them by that id. Write fills what all peers see and
 * WritePrivate what the controller alone should get, while Agree compares a replica with its
 * original. The match has to be stepped before anything reaches the other side, and a test that
 * provokes complaints must remove them before Dispose asserts that none are left.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Net;
using Zeltor.Testing;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Net;

public sealed class ReplicationTests : IDisposable
{
    /// <summary>
    /// Samples taken from the schema, so a state type added there joins the tests by itself. They
    /// serve for their ids and types; entities get states of their own in SetUp.
    /// </summary>
    private static readonly NetState[] States = [.. MatchSchema.Create().Types.OfType<NetState>()];

    private readonly LoopbackMatch _match = new(MatchSchema.Create(), SetUp, new MemoryNetwork());

    private Network Host => _match.Host.Network;

    public void Dispose()
    {
        _match.Dispose();
        Ambient.Shutdown();
        Assert.Empty(_match.Complaints);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_clients_come_to_agree_with_the_host_on_every_kind_of_state(bool isLossy)
    {
        var clients = new[] { _match.Join(isLossy: isLossy), _match.Join(isLossy: isLossy) };

        // Enough entities to overflow a packet, changing while they leave and re-enter scope.
        var entities = Enumerable.Repeat(States, 12).SelectMany(states => states)
            .Select(state => Host.Instantiate(new PrefabId(state.Layout.TypeId))).ToList();
        // The fixed seed gives the same changes and scopes on each run, so a failure can be
        // repeated.
        var random = new Random(1);
        for (var round = 1; round <= 12; round++)
        {
            foreach (var entity in entities)
            {
                // The first round writes each entity; later ones write about half, so that changed
                // and unchanged entities are mixed.
                if (round == 1 || random.Next(2) == 0)
                {
                    Write(entity, round);
                }

                // In earlier rounds an entity is in a client's scope about four times in five. The
                // last round puts all of them in scope, without which the clients could not come
                // to agree on each entity below.
                Array.ForEach(clients, to => entity.SetScope(to.Connection, round == 12 || random.Next(5) > 0));
            }

            _match.Step(3);
        }

        // Loss may delay the last changes, so the match runs until both clients hold a matching
        // replica of each entity.
        _match.RunUntil(() => clients.All(to => entities.All(
            entity => to.Client.Network.FindEntity(entity.NetworkId) is { } replica && Agree(entity, replica))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_player_state_and_its_uids_reach_the_controller_and_nobody_else(bool isLossy)
    {
        var (ann, toAnn) = _match.Join(isLossy: isLossy);
        var (bob, toBob) = _match.Join(isLossy: isLossy);
        var token = new UserToken("Ann", "a1", 3, "account", "visit", 16, 1, [], false);
        var entity = Host.Instantiate(new PrefabId(PlayerState.Meta.TypeId), token);
        var state = (PlayerState)entity.State;
        Write(entity, 3);
        WritePrivate(state);
        // Ann gets the entity as its controller and Bob merely has it in scope, and this
        // difference decides what each may see.
        entity.AssignControl(toAnn);
        entity.SetScope(toBob, true);
        _match.RunUntil(() => ann.Network.FindEntity(entity.NetworkId)?.State.ToString() == state.ToString());

        // This second player gets the public values but not the private ones, so its text is what
        // Bob's replica should come to. It is in nobody's scope and serves as the expected value.
        var seen = Host.Instantiate(new PrefabId(PlayerState.Meta.TypeId));
        Write(seen, 3);
        _match.RunUntil(() => bob.Network.FindEntity(entity.NetworkId)?.State.ToString() == seen.State.ToString());

        (string, string, string) TokenOn(GameEngine peer) =>
            peer.Network.FindEntity(entity.NetworkId)!.AttachToken is UserToken got
                ? (got.CensoredName, got.UserUid, got.SessionUid)
                : default;
        // The host and Ann keep both uids, while Bob receives the name with the uids empty.
        Assert.Equal(("Ann", "account", "visit"), TokenOn(_match.Host));
        Assert.Equal(("Ann", "account", "visit"), TokenOn(ann));
        Assert.Equal(("Ann", "", ""), TokenOn(bob));
        Assert.DoesNotContain("account", token.ToString());

        List<int> changedCells = [];
        // The callback receives the index of the changed cell. Cell 2 goes from item 12 to -1, so
        // one call with 2 is expected, and the 60 steps leave time for an unwanted second call to
        // show.
        ann.Network.FindEntity(entity.NetworkId)!.State.AddCallback("InventoryCells[].ItemId", changedCells.Add);
        state.InventoryCells[2].ItemId = -1;
        _match.Step(60);
        Assert.Equal([2], changedCells);
    }

    [Fact]
    public void A_moving_body_is_shown_where_it_is_now_and_not_where_it_was_last_seen()
    {
        var (client, connection) = _match.Join();
        var body = Host.Instantiate(new PrefabId(PlayerBodyState.Meta.TypeId));
        body.SetScope(connection, true);
        for (var step = 0; step < 60; step++)
        {
            _match.Step();
            // The first 31 steps let the replica appear and settle. From then on it is compared
            // before the host moves the body again: a replica one step behind would be 0.4 off,
            // four times the tolerance.
            if (step > 30)
            {
                Assert.Equal(body.Node.Position.X, client.Network.FindEntity(body.NetworkId)!.Node.Position.X, 0.1f);
            }

            body.Node.Position += new Vector2(0.4f, 0);
        }
    }

    [Fact]
    public void Setters_refuse_the_wrong_peer_and_clamp_with_a_warning()
    {
        var (client, connection) = _match.Join();
        var player = Host.Instantiate(new PrefabId(PlayerState.Meta.TypeId));
        var quad = Host.Instantiate(new PrefabId(FoodQuadState.Meta.TypeId));
        player.AssignControl(connection);
        quad.SetScope(connection, true);
        _match.RunUntil(() => client.Network.EntityCount == 2);

        var replica = (PlayerState)client.Network.FindEntity(player.NetworkId)!.State;
        // The client tries three writes: one on a field for the owner alone, one on a cell it may
        // not modify although it controls the player, and one on a quad it does not control. The
        // host then writes beyond the ranges; its MergeTime of -1 lies on the lower bound and
        // passes without a warning, while -2 is clamped.
        replica.MergeTime = 1;
        replica.InventoryCells[0].CellState = 1;
        ((FoodQuadState)client.Network.FindEntity(quad.NetworkId)!.State).HighActiveBitMask = 1;
        ((PlayerState)player.State).MergeTime = -1;
        ((PlayerState)player.State).MergeTime = -2;
        ((PlayerState)player.State).InventoryCells[0].TotalTime = 25.5f;
        Host.CreateCommand<InputPlayerCommand>().Direction = new Vector2(1.2f, 0);

        const string Clamped = "is being set to a value larger than the compression settings, it will be clamped to";
        // The complaints must come in the order of the writes above, so moving one of those lines
        // means moving its text here too.
        Assert.Equal(
            [
                "Only the owner can modify: 'MergeTime'",
                "Controller is not allowed to modify 'CellState'",
                "Only the owner and controller can modify: 'HighActiveBitMask'",
                $"Property 'MergeTime' {Clamped} [-1, +62]",
                $"Property 'TotalTime' {Clamped} [+0f, +25f]",
                $"Axis 'x' of property 'Direction' {Clamped} [-1f, +1f]",
            ],
            _match.Complaints.Select(entry => entry.Text));
        // The refused writes left the replica as it was. No step has run since, so the host's own
        // changes have not arrived to disturb this check.
        Assert.Equal((0, 0), (replica.MergeTime, replica.InventoryCells[0].CellState));
        // These complaints were expected; left in place, they would fail Dispose.
        _match.Complaints.Clear();
    }

    [Fact]
    public void A_client_can_neither_raise_nor_forge_the_end_of_the_match()
    {
        var (honest, _) = _match.Join();
        // This client joins with a schema of its own holding just the forged event, so its side
        // lets the event be raised and the refusal has to come from the host.
        var (cheat, _) = _match.Join(schema: new NetSchema().Add<ForgedGameOver>());
        var gameOvers = 0;
        BRCallbacksClient.OnBRGameOver += () => gameOvers++;

        var refusal = Assert.Throws<NetworkException>(() => honest.Network.CreateEvent<BRPlayerGameOver>());
        Assert.Equal("You are not the server of, you can not raise this event", refusal.Message);
        cheat.Network.CreateEvent<ForgedGameOver>().Send();
        _match.Step(10);

        Assert.Equal(0, gameOvers);
        // RemoveAll returns how many it took out, so one call both proves a single refusal and
        // clears it for Dispose.
        Assert.Equal(1, _match.Complaints.RemoveAll(entry => entry.Text.Contains("Only the host may raise")));
    }

    [Fact]
    public void Each_byte_channel_delivers_its_own_record_with_every_letter_intact()
    {
        var (client, connection) = _match.Join();
        // The stream to the server names no peer, so the client is made the ambient one before it
        // is used.
        Ambient.Start(client);
        List<GameOverData> results = [];
        var rows = 0;
        NetStreamService.OnGameOverDataReceived += results.Add;
        NetStreamService.OnClickHouseEventReceived += _ => rows++;
        // Fills text beyond ASCII, a nested record, a dictionary and a list of 40 entries, so that
        // a loss in any of them shows in the strict comparison.
        var sent = new GameOverData
        {
            Place = 1,
            CHGameData = new("match") { SplitCount = 4 },
            KillerName = "Żółć 龍",
            DynamicExpHistory = { [ScoreRewardType.Hunter] = 50 },
            EndGameEnemyInventoryItemInfos = [new(7, true)],
            BoxLogs = [.. Enumerable.Repeat(new BoxLog("Ann", BoxLogType.SlowTrap, 2.5f, 1) { IsSummable = true }, 40)],
        };

        NetStreamService.StreamGameOverDataToClient(connection, sent);
        NetStreamService.StreamClickHouseEventToServer(new());
        _match.RunUntil(() => rows == 1 && results.Count > 0);
        Assert.Equivalent(sent, Assert.Single(results), strict: true);

        // Without a connection the record is handed over at once, with no step between, and as the
        // same object, not a copy read from bytes.
        NetStreamService.StreamGameOverDataToClient(connection: null, sent);
        Assert.Same(sent, results[^1]);
    }

    private static void SetUp(GameEngine peer)
    {
        peer.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        foreach (var sample in States)
        {
            var id = new PrefabId(sample.Layout.TypeId);
            // The state is created inside the template, once per entity; using the sample itself
            // would make all entities of a type share their values.
            peer.Network.RegisterPrefab(id, new Template(sample.GetType().Name, root =>
            {
                var state = (NetState)Activator.CreateInstance(sample.GetType())!;
                TransformOf(state)?.Bind(root);
                root.Add(new NetEntity(id, state));
            }));
        }
    }

    /// <summary>
    /// Found by reflection, since not each state type has a Transform; null tells callers that
    /// there is no position to bind or write.
    /// </summary>
    private static NetTransform? TransformOf(NetState state) =>
        (NetTransform?)state.GetType().GetProperty("Transform")?.GetValue(state);

    /// <summary>
    /// Compares states by their text, leaving out parts with "Transform=" or '&gt;'. The position
    /// is compared by distance instead, within 0.01, as it need not arrive exactly.
    /// </summary>
    private static bool Agree(NetEntity original, NetEntity replica)
    {
        static string Values(NetState state) => string.Join(
            ' ',
            state.ToString().Split(' ').Where(part => !part.Contains("Transform=") && !part.Contains('>')));
        return Values(original.State) == Values(replica.State)
            && Vector2.Distance(original.Node.Position, replica.Node.Position) < 0.01f;
    }

    // Every property that all peers see, with values that lie on their grids.
    private static void Write(NetEntity entity, int n)
    {
        // Round 3, for instance, puts the entity at (3, -6), so swapped axes or a lost sign would
        // show.
        if (TransformOf(entity.State) is not null)
        {
            entity.Node.Position = new Vector2(n, -2 * n);
        }

        switch (entity.State)
        {
            // The shift puts n into the upper bits of one mask, and the negative number sets the
            // top bit of the other.
            case FoodQuadState quad:
                (quad.HighActiveBitMask, quad.LowActiveBitMask) = (n << 20, -n);
                break;
            case PlayerBodyState body:
                (body.Size, body.IsBodyReconnected, body.NeedLangolierDamageVfx) = (n, n % 2 == 0, n % 3 == 0);
                break;
            case TrapState trap:
                trap.OwnerId = n;
                break;
            case BushState bush:
                bush.Size = n;
                break;
            case ServerEffectVFX effect:
                effect.Scale = n;
                break;
            case BulletBodyState bullet:
                bullet.Size = n;
                break;
            case BombArea area:
                area.Scale = n / 7f;
                break;
            // The remainders keep indexes and small fields in range while n grows: n = 9 selects
            // slot 1, stores 9 in buffered slot 1, and gives a size effect of 3, a multiplier of 0
            // and no attack.
            case PlayerState { InventoryData: var inventory, StaminaData: var stamina } player:
                (player.MergeTime, inventory.SelectedSlotIndex, inventory.BufferedSlots[n % 4]) = (n, n % 4, n);
                (player.PlayerEffectsData.EffectMask, player.PlayerEffectsData.SizeEffect) = (-n, n % 6);
                (stamina.Max, stamina.Current, stamina.Multiplier, stamina.IsUnderAttack) = (n, n / 3f, n % 9, n < 9);
                break;
        }
    }

    /// <summary>
    /// Sets the fields that Bob must not receive. Each value differs from its default, so a leak
    /// would change his replica's text and keep it from matching the public one.
    /// </summary>
    private static void WritePrivate(PlayerState state)
    {
        var effects = state.PlayerEffectsData;
        (effects.AdditionalPassiveSlotsCount, effects.PositiveTimeFactor, effects.NegativeTimeFactor) = (2, 1.3f, 0.7f);
        (state.LeaderboardData.PlayerPosition, state.BulletPointer.IsShowed) = (5, true);
        // The item id grows with the index, 10, 11, 12 and so on, so cells that were mixed up
        // would be noticed.
        foreach (var (index, cell) in state.InventoryCells.Index())
        {
            (cell.CellState, cell.ItemId, cell.TotalTime) = (2, 10 + index, 12);
            (cell.TotalNumberOfUse, cell.RemainNumberOfUse) = (3, 2);
        }
    }

    /// <summary>
    /// Declares that anyone may raise it, which gets it past the sending client's own check.
    /// </summary>
    private sealed class ForgedGameOver() : GlobalEvent<ForgedGameOver>(new(16, EventSender.Anyone));
}
