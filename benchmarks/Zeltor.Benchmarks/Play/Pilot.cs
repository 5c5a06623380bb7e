using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Benchmarks;

/// <summary>
/// Plays the local player with the keys a person would press: stays in the zone, flees from what is larger, hunts
/// what is smaller, splits on prey and when nothing is near, and tries each item cell in turn.
/// </summary>
internal sealed class Pilot(GameEngine engine, PlayersContainer players, MainCamera camera, BRZoneDrawer? zone)
{
    private const float DecisionSeconds = 0.2f;
    private const float WanderSeconds = 2f;
    private const float ItemSeconds = 2.5f;
    private const float SplitSeconds = 9f;
    private const float SplitGapSeconds = 1f;

    // Larger than this share of the own largest body is a threat, smaller than the other a prey.
    private const float ThreatShare = 0.9f;
    private const float PreyShare = 0.6f;

    // Beyond this share of the zone's radius, getting back inside comes first.
    private const float ZoneMargin = 0.7f;

    private static readonly Key[] ItemKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    private readonly Random _random = new(1);
    private readonly List<Key> _held = [];
    private readonly List<Key> _wanted = [];
    private float _nextDecision;
    private float _nextWander;
    private float _nextItem;
    private float _nextSplit = SplitSeconds;
    private float _lastSplit = float.MinValue;
    private float _wanderAngle;
    private int _itemIndex;

    public int Splits { get; private set; }

    /// <summary>Whether the local player had a body when last looked at.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Posts the input for the next frame.</summary>
    /// <param name="seconds">The game's seconds since play began.</param>
    public void Fly(float seconds)
    {
        if (seconds < _nextDecision)
        {
            return;
        }

        _nextDecision = seconds + DecisionSeconds;
        _wanted.Clear();
        var me = players.GetLocalPlayer();
        IsAlive = me is { IsDead: false, PlayerBodyContainer.Bodies.Count: > 0 };
        if (me is not null && IsAlive)
        {
            Decide(me, seconds);
        }

        Press(_wanted);
    }

    private void Decide(ZeltorPlayer me, float seconds)
    {
        var (centre, largest) = Measure(me);
        var sight = camera.Camera.OrthographicSize;
        var (away, prey, preyDistance) = (Vector2.Zero, (IPlayerBody?)null, float.MaxValue);
        var isCrowded = false;
        foreach (var other in players.Players)
        {
            if (other == me || other.IsDead)
            {
                continue;
            }

            foreach (var body in other.PlayerBodyContainer.Bodies)
            {
                var offset = centre - body.Position;
                var distance = MathF.Max(offset.Length() - body.Radius - largest.Radius, 0.01f);
                if (distance > sight)
                {
                    continue;
                }

                isCrowded |= body.Area > largest.Area * PreyShare;
                if (body.Area > largest.Area * ThreatShare)
                {
                    away += Vector2.Normalize(offset) / distance;
                }
                else if (body.Area < largest.Area * PreyShare && distance < preyDistance)
                {
                    (prey, preyDistance) = (body, distance);
                }
            }
        }

        Vector2 heading;
        if (zone is { Circle: { Radius: > 0 } circle }
            && Vector2.Distance(centre, circle.Center) > circle.Radius * ZoneMargin)
        {
            heading = circle.Center - centre + (away * sight * sight);
        }
        else if (away != Vector2.Zero)
        {
            heading = away;
        }
        else if (prey is not null)
        {
            heading = prey.Position - centre;
            if (preyDistance < 2 * largest.Radius && largest.Area > prey.Area * 2.5f)
            {
                Split(seconds);
            }
        }
        else
        {
            heading = Wander(seconds);
        }

        // A split halves the largest body, so it waits until nothing near could eat a half.
        if (seconds >= _nextSplit && !isCrowded)
        {
            Split(seconds);
        }

        if (seconds >= _nextItem)
        {
            _nextItem = seconds + ItemSeconds;
            _wanted.Add(ItemKeys[_itemIndex++ % ItemKeys.Length]);
        }

        Steer(heading);
    }

    private static (Vector2 Centre, IPlayerBody Largest) Measure(ZeltorPlayer me)
    {
        var bodies = me.PlayerBodyContainer.Bodies;
        var (sum, area, largest) = (Vector2.Zero, 0f, bodies[0]);
        foreach (var body in bodies)
        {
            (sum, area) = (sum + (body.Position * body.Area), area + body.Area);
            largest = body.Area > largest.Area ? body : largest;
        }

        return (area > 0 ? sum / area : largest.Position, largest);
    }

    private Vector2 Wander(float seconds)
    {
        if (seconds >= _nextWander)
        {
            _nextWander = seconds + WanderSeconds;
            _wanderAngle = _random.NextSingle() * 360;
        }

        return Vectors.FromAngle(_wanderAngle);
    }

    private void Split(float seconds)
    {
        if (seconds < _lastSplit + SplitGapSeconds)
        {
            return;
        }

        _lastSplit = seconds;
        _nextSplit = seconds + SplitSeconds;
        _wanted.Add(Key.Space);
        Splits++;
    }

    // Eight directions, as the arrow keys give them.
    private void Steer(Vector2 heading)
    {
        if (heading == Vector2.Zero)
        {
            return;
        }

        var direction = Vector2.Normalize(heading);
        if (MathF.Abs(direction.X) > 0.38f)
        {
            _wanted.Add(direction.X > 0 ? Key.D : Key.A);
        }

        if (MathF.Abs(direction.Y) > 0.38f)
        {
            _wanted.Add(direction.Y > 0 ? Key.W : Key.S);
        }
    }

    // A key that is wanted again stays down; the split and the items are pressed once and let go at the next look.
    private void Press(List<Key> wanted)
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            if (!wanted.Contains(_held[i]) || _held[i] is Key.Space || Array.IndexOf(ItemKeys, _held[i]) >= 0)
            {
                engine.Input.Post(InputEvent.KeyUp(_held[i]));
                _held.RemoveAt(i);
            }
        }

        foreach (var key in wanted)
        {
            if (!_held.Contains(key))
            {
                engine.Input.Post(InputEvent.KeyDown(key));
                _held.Add(key);
            }
        }
    }
}
