using System.Numerics;
using Zeltor.Match.Core;
using Zeltor.Testing;

namespace Zeltor.Benchmarks.Match;

/// <summary>
/// Watches, frame by frame, where every player's mass comes from: the food it swallows, and the bodies of bots and of
/// the local player that it eats. The game tells nobody who ate what, so a food unit that goes out is put down to the
/// body that it lies in, and an eaten body to the larger enemy body that holds its centre.
/// </summary>
internal sealed class RivalGrowth : IDisposable
{
    // A food unit is swallowed on touching a body: the largest kind is 1.5 units wide.
    private const float FoodReach = 0.75f;

    private readonly GameDriver _game;
    private readonly PlayersContainer _players;
    private readonly ZeltorPlayer _local;
    private readonly IReadOnlyList<FoodQuad> _quads;
    private readonly float _maxFoodMass;
    private readonly ulong[] _masks;
    private readonly Dictionary<ZeltorPlayer, Sources> _sources = [];
    private readonly HashSet<IPlayerBody> _watched = [];

    public RivalGrowth(GameDriver game)
    {
        _game = game;
        _players = game.Resolve<PlayersContainer>();
        _local = game.LocalPlayer;
        _quads = game.Resolve<FoodGenerator>().FoodQuads;
        _maxFoodMass = game.Resolve<PlayerSettings>().Body.MaxFoodMass;
        _masks = [.. _quads.Select(quad => quad.ActiveBitMask)];
        game.Stepped += Step;
    }

    /// <summary>The largest rival of the local player now, and what it has eaten so far.</summary>
    public Sample? Largest()
    {
        var largest = _players.Players.Where(player => player != _local && player.PlayerBodyContainer.BodyCount > 0)
            .MaxBy(MassOf);
        return largest is null ? null : new Sample(MassOf(largest), SourcesOf(largest));
    }

    /// <summary>The local player's mass now; none once it has been eaten.</summary>
    public float Newcomer => MassOf(_local);

    public void Dispose()
    {
        _game.Stepped -= Step;
        foreach (var body in _watched)
        {
            body.OnBodyEaten -= CreditEater;
        }
    }

    private static float MassOf(ZeltorPlayer player) =>
        player.PlayerBodyContainer.Bodies.Sum(body => body.MassValue);

    private Sources SourcesOf(ZeltorPlayer player) =>
        _sources.TryGetValue(player, out var sources) ? sources : _sources[player] = new Sources(MassOf(player));

    private void Step()
    {
        foreach (var player in _players.Players)
        {
            SourcesOf(player);
            foreach (var body in player.PlayerBodyContainer.Bodies)
            {
                if (_watched.Add(body))
                {
                    body.OnBodyEaten += CreditEater;
                }
            }
        }

        for (var i = 0; i < _quads.Count; i++)
        {
            var mask = _quads[i].ActiveBitMask;
            for (var gone = _masks[i] & ~mask; gone != 0; gone &= gone - 1)
            {
                CreditFood(_quads[i].ServerFoodCollisionUnits[BitOperations.TrailingZeroCount(gone)]);
            }

            _masks[i] = mask;
        }
    }

    private void CreditFood(FoodCollisionObject unit)
    {
        if (EaterOf(unit.Position, FoodReach, prey: null) is not { } eater)
        {
            return;
        }

        var player = _players.GetPlayer(eater.PlayerId)!;
        var room = MathF.Max(_maxFoodMass - MassOf(player), 0f);
        SourcesOf(player).Food += MathF.Min(unit.MassValue * (1f + player.PlayerEffects.SizeEffect), room);
    }

    private void CreditEater(IPlayerBody prey)
    {
        if (EaterOf(prey.Position, reach: 0f, prey) is { } eater)
        {
            var sources = SourcesOf(_players.GetPlayer(eater.PlayerId)!);
            if (prey.PlayerId == _local.UserData.Id)
            {
                sources.Player += prey.MassValue;
            }
            else
            {
                sources.Bots += prey.MassValue;
            }
        }
    }

    // A body is eaten only once its centre is inside an enemy larger by the eating ratio; food goes to any body.
    private IPlayerBody? EaterOf(Vector2 position, float reach, IPlayerBody? prey)
    {
        (IPlayerBody? eater, var nearest) = (null, float.MaxValue);
        foreach (var player in _players.Players)
        {
            foreach (var body in player.PlayerBodyContainer.Bodies)
            {
                var gap = Vector2.Distance(body.Position, position) - body.Radius;
                var isCandidate = prey is null
                    || (body.PlayerId != prey.PlayerId && BodyIntersection.IsFirstBodyLargerSecond(body, prey));
                if (isCandidate && body.IsAlive && gap < nearest && gap < reach)
                {
                    (eater, nearest) = (body, gap);
                }
            }
        }

        return eater;
    }

    /// <summary>Mass that a player has taken in, by where it came from.</summary>
    public sealed class Sources(float start)
    {
        /// <summary>What it had when it was first seen, after the start kit.</summary>
        public float Start => start;

        public float Food { get; set; }

        public float Bots { get; set; }

        public float Player { get; set; }
    }

    /// <summary>A rival's mass at one moment, and the sources as they stood then.</summary>
    public sealed record Sample(float Mass, float Start, float Food, float Bots, float Player)
    {
        public Sample(float mass, Sources sources)
            : this(mass, sources.Start, sources.Food, sources.Bots, sources.Player)
        {
        }
    }
}
