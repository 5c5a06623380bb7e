namespace Zeltor.Match.Core;

/// <summary>Knows whether any of the local player's bodies has outgrown the bushes.</summary>
public interface IBushSizeCheckSystemClient
{
    event Action? OnDangerSizeReached;

    event Action? OnSafeSizeReached;

    bool IsDangerSizeReached { get; }

    void Start(ZeltorPlayer player);

    void Terminate();
}

/// <summary>Looks twice a second. A player who resists bushes is never in danger.</summary>
public sealed class BushSizeCheckSystemClient(BushSettings bushSettings, Clock clock)
    : IBushSizeCheckSystemClient, ITickable
{
    public const float CheckBodiesSizeTimeInterval = 0.5f;

    private ZeltorPlayer? _player;
    private float _timer;

    public event Action? OnDangerSizeReached;

    public event Action? OnSafeSizeReached;

    public bool IsDangerSizeReached { get; private set; }

    public void Start(ZeltorPlayer player) => _player = player;

    public void Terminate() => (_player, IsDangerSizeReached) = (null, false);

    public void Tick()
    {
        if (_player is null)
        {
            return;
        }

        _timer += clock.DeltaTime;
        if (_timer >= CheckBodiesSizeTimeInterval)
        {
            _timer = 0f;
            SetIsDangerSizeReached(IsInDanger(_player));
        }
    }

    /// <summary>Tells of a change only.</summary>
    public void SetIsDangerSizeReached(bool isDangerSizeReached)
    {
        if (isDangerSizeReached != IsDangerSizeReached)
        {
            IsDangerSizeReached = isDangerSizeReached;
            (IsDangerSizeReached ? OnDangerSizeReached : OnSafeSizeReached)?.Invoke();
        }
    }

    public bool IsBodyLargerThanBush(float radius) => bushSettings.IsBodyLargerThanBush(radius);

    // Resistance is asked for each time, because perks are applied after this check has been started.
    private bool IsInDanger(ZeltorPlayer player)
    {
        var bodies = player.PlayerBodyContainer.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            if (IsBodyLargerThanBush(bodies[i].Radius))
            {
                return !player.PlayerEffects.IsBushResist;
            }
        }

        return false;
    }
}
