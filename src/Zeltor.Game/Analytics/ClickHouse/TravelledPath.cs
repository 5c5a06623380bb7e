namespace Zeltor.Analytics.ClickHouse;

/// <summary>
/// Follows the centre of a player's bodies from one fixed step to the next. Only the bodies that were there at both
/// steps count, each by its size, so a body that is gained, eaten or still growing moves no centre by itself.
/// </summary>
internal sealed class TravelledPath(ZeltorPlayer player)
{
    private Dictionary<IPlayerBody, Vector2> _last = [];
    private Dictionary<IPlayerBody, Vector2> _now = [];

    public ZeltorPlayer Player => player;

    /// <summary>How far the centre has moved since the last step.</summary>
    public float Step()
    {
        var (moved, weight) = (Vector2.Zero, 0f);
        _now.Clear();
        var bodies = player.PlayerBodyContainer.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];

            // An eaten body is drawn into its eater for a moment before it goes.
            if (!body.IsAlive)
            {
                continue;
            }

            _now[body] = body.Position;
            if (_last.TryGetValue(body, out var last))
            {
                moved += (body.Position - last) * body.Size;
                weight += body.Size;
            }
        }

        (_last, _now) = (_now, _last);
        return weight > 0 ? (moved / weight).Length() : 0;
    }
}
