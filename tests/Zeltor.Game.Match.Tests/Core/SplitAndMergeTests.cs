/*
 * Exercises splitting, merging and the movement abilities against a live arena. A split comes from
 * a client request, from BodySplitterServer directly or from a SplitActionSignal, and the outcome
 * is read from the player's body list, masses and velocities. The ability tests pass Succeed as
 * the callback and check the count it keeps. xUnit builds a new instance for each test case, so
 * the arena and that counter start fresh.
 */
using Zeltor.Client;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Core;

public sealed class SplitAndMergeTests : IDisposable
{
    private readonly EmptyArena _arena = new();
    private int _successes;

    public void Dispose() => _arena.Dispose();

    // As the split button asks it: for the client's own player, by its id.
    private static void PressSplit(ZeltorPlayer player)
    {
        var request = OnClientPressedSplitButton.Create(GlobalTargets.OnlyServer);
        request.PlayerId = player.UserData.Id;
        request.Send();
    }

    [Theory]
    [InlineData(12f, true)]
    [InlineData(12f, false)]
    [InlineData(400f, true)]
    [InlineData(400f, false)]
    public void Halves_fly_hold_each_other_off_and_merge_with_their_mass_kept(float mass, bool keepsMoving)
    {
        var player = _arena.AddHuman(mass);
        var countdown = new List<int>();
        // Subscribed before the wait, so the final comparison covers the time as a single body
        // too: it expects one run from TimeOfSingleLive down to 0 and nothing else.
        player.OnMergeTimeChanged += countdown.Add;
        player.SetInputs(Vector2.UnitX);
        _arena.Game.RunFor(_arena.BodySettings.TimeOfSingleLive + 1f);

        PressSplit(player);
        _arena.Game.RunFor(1f);
        var (parent, half) = (player.Bodies()[0], player.Bodies()[1]);
        Assert.Equal(mass / 2f, half.MassValue, 2);
        Assert.InRange(half.Position.X - parent.Position.X, half.Size + 2f, half.Size + 15f);

        // Forces an overlap: one unit apart and with the half at rest, the two must be pushed out
        // until their colliders just touch.
        half.SetPosition(parent.Position + Vector2.UnitY);
        half.PhysicalBody.SetVelocity(Vector2.Zero);
        player.SetInputs(keepsMoving ? Vector2.UnitX : Vector2.Zero);
        _arena.Game.RunFor(5f);
        // Both halves have the same Size, which is a diameter, so two scaled radii add up to Size
        // times the multiplier.
        var touching = half.Size * PlayerPhysicalBody.ColliderRadiusMultiplier;
        Assert.Equal(touching, Vector2.Distance(parent.Position, half.Position), tolerance: 0.01f);

        // Bodies in single file keep their distance, so a moving pair merges when it swims abreast.
        _arena.Game.RunFor(2f);
        var across = (half.Position - parent.Position).Normalized().Rotated(90f);
        player.SetInputs(keepsMoving ? across : Vector2.Zero);
        _arena.Game.RunUntil(() => player.Bodies().Count == 1, withinSeconds: 8f);
        Assert.Equal(mass, player.CalculatePlayerMass(), 2);
        Assert.Equal(Enumerable.Range(0, (int)_arena.BodySettings.TimeOfSingleLive + 1).Reverse(), countdown);
    }

    [Fact]
    public void A_split_is_heard_at_its_body_as_the_clients_own_split_effect()
    {
        var player = _arena.AddHuman(40f);
        var sounds = SoundManager.Instance;
        var split = sounds.AudioSettings.SoundEffectDictionary[SoundType.SFX.Spilt].AudioClip;
        _arena.Game.RunFrames(2);

        PressSplit(player);
        _arena.Game.RunUntil(() => sounds.GetSoundAudio(split) is not null, withinSeconds: 0.5f);
        Assert.Equal(2, player.Bodies().Count);
    }

    /// <summary>
    /// Weights are in units of π: the threshold for splitting lies at about 2π, and eight bodies is
    /// the limit, so seven heavy ones yield only one new half.
    /// </summary>
    [Theory]
    [InlineData(1.99f, 1, 1)]
    [InlineData(2.01f, 1, 2)]
    [InlineData(5f, 3, 6)]
    [InlineData(5f, 7, 8)]
    [InlineData(5f, 8, 8)]
    public void A_split_halves_every_body_that_is_heavy_enough_up_to_the_limit(float weight, int before, int after)
    {
        var player = _arena.AddBot(weight * MathF.PI);
        for (var i = 1; i < before; i++)
        {
            _arena.AddBody(player, weight * MathF.PI, x: i * 10f);
        }

        _arena.Get<BodySplitterServer>().BodiesBinaryFission(player, Vector2.Zero, forceFactor: 1f);

        Assert.Equal(after, player.Bodies().Count);
        Assert.Equal(before * weight * MathF.PI, player.CalculatePlayerMass(), 2);
        // A split leaves the parent at rest and throws only the new half, even with a zero
        // direction, so the moving bodies equal the bodies added.
        Assert.Equal(after - before, player.Bodies().Count(body => body.PhysicalBody.Velocity != Vector2.Zero));
    }

    /// <summary>
    /// Four pieces are asked for, and the cases fit a minimum of π per piece: 3.4 gives three of
    /// about 1.13π, as four would hold only 0.85π each.
    /// </summary>
    [Theory]
    [InlineData(10f, 4)]
    [InlineData(3.4f, 3)]
    [InlineData(2.2f, 2)]
    public void An_ability_bursts_a_body_into_an_even_star_of_as_many_pieces_as_its_mass_allows(float weight, int count)
    {
        var player = _arena.AddBot(weight * MathF.PI);

        _arena.Fire(new SplitActionSignal(null, player.Body().SceneObject, Succeed, PieceCount: 4, PushForce: 20f));

        var pushes = player.Bodies().Select(body => body.PhysicalBody.Velocity).ToArray();
        Assert.Equal((count, 1), (pushes.Length, _successes));
        Assert.All(player.Bodies(), body => Assert.Equal(weight * MathF.PI / count, body.MassValue, 3));
        Assert.All(pushes, push => Assert.Equal(20f, push.Length(), 3));
        // Pushes of equal length at even angles cancel out, so their sum shows that the star is
        // even.
        Assert.Equal(0f, pushes.Aggregate(Vector2.Add).Length(), 3);
    }

    [Fact]
    public void The_merge_ability_gathers_all_mass_at_the_centre_weighted_by_diameter_and_needs_two_bodies()
    {
        var player = _arena.AddBot(10f);
        var first = player.Body();
        _arena.AddBody(player, 90f, x: 40f);
        _arena.Settle();
        // Positions are set again after settling, so that the expected centre is exact.
        first.SetPosition(Vector2.Zero);
        player.Bodies()[1].SetPosition(new Vector2(40f, 0f));

        _arena.Fire(new MergeActionSignal(player.Node, null, Succeed));
        // The second signal finds a single body and must not report success.
        _arena.Fire(new MergeActionSignal(player.Node, null, Succeed));

        Assert.Same(first, player.Body());
        Assert.Equal(100f, first.MassValue, 2);
        // Masses 10 and 90 have diameters in the ratio 1 to 3, so the centre lies at 40 * 3 / 4 =
        // 30; weighting by mass would give 36.
        Assert.Equal(30f, first.Position.X, 2);
        Assert.Equal(1, _successes);
    }

    [Fact]
    public void Losing_a_body_frees_the_one_closest_to_merging()
    {
        var player = _arena.AddBot(100f);
        var splitter = _arena.Get<BodySplitterServer>();
        splitter.BodiesBinaryFission(player, Vector2.UnitX, 1f);
        // Time has to pass between the splits, so that the half of the first one is closer to
        // merging than those of the second and is the one freed below.
        _arena.Settle();
        splitter.BodiesBinaryFission(player, Vector2.UnitY, 1f);

        _arena.Get<IBodyDestroyer>().DestroyEnemyBody(player.Bodies()[0], "");

        Assert.Equal([true, false, false], player.Bodies().Select(body => body.IsSelfEatable));
    }

    [Fact]
    public void A_dash_throws_all_own_bodies_alike_and_a_shock_wave_only_the_enemies_in_reach()
    {
        var user = _arena.AddBot(10f, x: -5f);
        _arena.AddBody(user, 10f, x: 5f);
        var (near, far) = (_arena.AddBot(10f, y: -22f).Body(), _arena.AddBot(10f, y: 32f).Body());
        _arena.Settle();

        // The wave starts midway between the user's bodies at -5 and 5, which is why near is
        // thrown straight down with the full 30.
        _arena.Fire(new ShockWaveActionSignal(user.Node, null, Succeed, PushForce: 30f, EffectiveRadius: 10f));
        // The dash takes its direction from the input, so this has to come before the signal.
        user.SetInputs(Vector2.UnitX);
        _arena.Fire(new PushActionSignal(user.Node, null, Succeed, Force: 12f));

        Assert.Equal(-30f, near.PhysicalBody.Velocity.Y, 2);
        Assert.Equal(Vector2.Zero, far.PhysicalBody.Velocity);
        Assert.All(user.Bodies(), body => Assert.Equal(new Vector2(12f, 0f), body.PhysicalBody.Velocity));
        Assert.Equal(2, _successes);
    }

    [Fact]
    public void A_push_bullet_throws_the_body_along_its_flight_and_anything_else_does_nothing()
    {
        var body = _arena.AddBot(10f).Body();
        var bullet = new Node("Bullet").Add(new Bullet());

        _arena.Fire(new PushDirectionActionSignal(new Node("Stone"), body.SceneObject, Succeed, DefaultForce: 2f));
        _arena.Fire(new PushDirectionActionSignal(bullet.Node, body.SceneObject, Succeed, DefaultForce: 2f));

        // (3, 4) times 2 is (6, 8): the flight velocity is not normalised, so a faster bullet
        // pushes harder. The stone has no direction and adds no success.
        Assert.Equal((new Vector2(6f, 8f), 1), (body.PhysicalBody.Velocity, _successes));
    }

    private void Succeed(UseAbilityEventArgs args) => _successes++;

    /// <summary>Its shooter has left the match.</summary>
    private sealed class Bullet : Component, IDirectable, IOwnerIdGettable
    {
        public Vector2 DirectionVelocity => new(3f, 4f);

        /// <summary>
        /// Ids are given out from 0 and the test adds one bot, so nobody holds this one.
        /// </summary>
        public int GetOwnerId() => 29;
    }
}
