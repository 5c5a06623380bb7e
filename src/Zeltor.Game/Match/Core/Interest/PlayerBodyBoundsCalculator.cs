namespace Zeltor.Match.Core;

/// <summary>The box around a player's bodies: always fresh on a client, and at most 0.2 s old on the host.</summary>
public sealed class PlayerBodyBoundsCalculator(IBodyContainer bodyContainer, bool isServer, Clock clock)
{
    private const float TimeDelayToUpdateBoundsServer = 0.2f;

    private float _nextUpdateTime;

    /// <summary>As last worked out.</summary>
    public BodyBounds BodiesBounds { get; private set; }

    /// <summary>Empty for a player without bodies.</summary>
    public BodyBounds GetBounds()
    {
        if (bodyContainer.Bodies.Count == 0)
        {
            return default;
        }

        if (clock.Time >= _nextUpdateTime)
        {
            _nextUpdateTime = clock.Time + (isServer ? TimeDelayToUpdateBoundsServer : 0f);
            BodiesBounds = BodyBounds.Around(bodyContainer.Bodies);
        }

        return BodiesBounds;
    }
}
