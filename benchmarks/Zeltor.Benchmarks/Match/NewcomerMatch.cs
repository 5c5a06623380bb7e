using Zeltor.App;
using Zeltor.Match.Core;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Benchmarks.Match;

/// <summary>
/// One match of a careful newcomer against the bots: it swims to the nearest food, and away from any rival that could
/// eat it once that rival comes near. It knows nothing of items, splits or the zone.
/// </summary>
internal sealed class NewcomerMatch
{
    private const float LookSeconds = 0.1f;
    private const float LongestMatch = 600f;

    // About what a player notices of a body that comes at it, counted from the edge of its own cell.
    private const float FearReach = 14f;

    // How far from the cell the mouse is held: far enough to swim at full speed.
    private const float PointerReach = 240f;

    /// <summary>The moments of the match at which the largest rival is weighed.</summary>
    public static readonly float[] RivalMoments = [15f, 30f, 60f];

    public double Seconds { get; private set; }

    /// <summary>The largest rival at each of <see cref="RivalMoments"/>, also after the newcomer was eaten.</summary>
    public List<RivalGrowth.Sample> Rivals { get; } = [];

    /// <summary>The newcomer's own mass at the same moments: 0 once it has been eaten.</summary>
    public List<float> Masses { get; } = [];

    /// <summary>Whether the newcomer was still in the match when it ended.</summary>
    public bool IsSurvived { get; private set; }

    /// <summary>From the menu and back to it.</summary>
    public static NewcomerMatch Play(GameDriver game)
    {
        game.EnterMatch(withBots: true);
        var match = new NewcomerMatch();
        using (var growth = new RivalGrowth(game))
        {
            var started = game.Engine.Clock.Time;
            game.Stepped += WeighRivals;
            match.Swim(game);
            game.RunUntil(() => match.Rivals.Count == RivalMoments.Length || growth.Largest() is null, 90f);
            game.Stepped -= WeighRivals;

            void WeighRivals()
            {
                if (match.Rivals.Count < RivalMoments.Length
                    && game.Engine.Clock.Time - started >= RivalMoments[match.Rivals.Count]
                    && growth.Largest() is { } rival)
                {
                    match.Rivals.Add(rival);
                    match.Masses.Add(growth.Newcomer);
                }
            }
        }

        if (match.Seconds >= LongestMatch)
        {
            game.LeaveMatch();
        }
        else
        {
            game.Click("Continue");
            game.RunUntil(() => game.SceneName == SceneNames.Menu);
            game.CloseMenuPopups();
        }

        return match;
    }

    private void Swim(GameDriver game)
    {
        var player = game.LocalPlayer;
        var players = game.Resolve<PlayersContainer>();
        var food = game.Resolve<FoodGenerator>();
        var camera = game.Resolve<MainCamera>().Camera;
        var started = game.Engine.Clock.Time;
        while (player.PlayerBodyContainer.BodyCount > 0 && players.Count > 1 && Seconds < LongestMatch)
        {
            var body = Largest(player);
            var way = Threat(players, player, body) is { } threat
                ? body.Position - threat
                : (NearestFood(food, body.Position) ?? Vector2.Zero) - body.Position;
            var from = camera.WorldToScreen(body.Position);
            var pointer = way == Vector2.Zero ? from : from + (Vector2.Normalize(way) * PointerReach);
            game.Engine.Input.Post(InputEvent.PointerMove(InputEvent.MouseId, pointer));
            game.RunFor(LookSeconds);
            Seconds = game.Engine.Clock.Time - started;
        }

        IsSurvived = player.PlayerBodyContainer.BodyCount > 0;
        game.Engine.Input.Post(InputEvent.MouseLeave());
    }

    private static IPlayerBody Largest(ZeltorPlayer player)
    {
        var bodies = player.PlayerBodyContainer.Bodies;
        var largest = bodies[0];
        foreach (var body in bodies)
        {
            largest = body.Radius > largest.Radius ? body : largest;
        }

        return largest;
    }

    // The nearest body of another player that is large enough to eat this one.
    private static Vector2? Threat(PlayersContainer players, ZeltorPlayer self, IPlayerBody body)
    {
        (Vector2? position, var nearest) = (null, FearReach);
        foreach (var rival in players.Players)
        {
            foreach (var other in rival == self ? [] : rival.PlayerBodyContainer.Bodies)
            {
                var gap = Vector2.Distance(other.Position, body.Position) - other.Radius - body.Radius;
                if (BodyIntersection.IsFirstBodyLargerSecond(other, body) && gap < nearest)
                {
                    (position, nearest) = (other.Position, gap);
                }
            }
        }

        return position;
    }

    private static Vector2? NearestFood(FoodGenerator food, Vector2 from)
    {
        (Vector2? position, var nearest) = (null, float.MaxValue);
        foreach (var quad in food.FoodQuads)
        {
            foreach (var unit in quad.ServerFoodCollisionUnits)
            {
                var distance = Vector2.DistanceSquared(unit.Position, from);
                if (!unit.IsHided && distance < nearest)
                {
                    (position, nearest) = (unit.Position, distance);
                }
            }
        }

        return position;
    }
}
