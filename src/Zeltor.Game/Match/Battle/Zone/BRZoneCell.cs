namespace Zeltor.Match.Battle;

/// <summary>The safe zone as a trigger circle, which reports the bodies that come in and go out.</summary>
public sealed class BRZoneCell : Component, ITriggerListener
{
    private readonly CircleCollider _collider = new() { IsTrigger = true, IsEnabled = false };

    // A contact that never began cannot end, so a new body is watched by its centre until its contact begins.
    private readonly List<IPlayerBody> _newcomers = [];

    public event Action<IPlayerBody>? OnBodyEnterSafeZone;

    public event Action<IPlayerBody>? OnBodyExitSafeZone;

    public ZoneCircle Circle => new(Node.Position, _collider.Radius);

    public void UpdateZoneCell(ZoneCircle circle) => (Node.Position, _collider.Radius) = circle;

    public void EnableCollider(bool isEnabled) => _collider.IsEnabled = isEnabled;

    /// <summary>Nobody is inside a zone that is switched off.</summary>
    public bool IsPlayerInZone(IPlayerBody body) => _collider.IsEnabled
        && Vector2.DistanceSquared(Node.Position, body.Position) < _collider.Radius * _collider.Radius;

    public void CheckPlayerBodyInZone(BodyAttachedSignal signal)
    {
        if (IsPlayerInZone(signal.PlayerBody))
        {
            _newcomers.Add(signal.PlayerBody);
        }
        else
        {
            OnBodyExitSafeZone?.Invoke(signal.PlayerBody);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindInParents<IPlayerBody>() is { } body)
        {
            _newcomers.Remove(body);
            OnBodyEnterSafeZone?.Invoke(body);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.FindInParents<IPlayerBody>() is { IsAlive: true } body)
        {
            OnBodyExitSafeZone?.Invoke(body);
        }
    }

    protected override void OnWake()
    {
        Node.Layer = LayersConstants.BRZoneCell;
        Node.Add(_collider);
    }

    protected override void OnFixedUpdate()
    {
        for (var i = _newcomers.Count - 1; i >= 0; i--)
        {
            var body = _newcomers[i];
            if (!body.IsAlive)
            {
                _newcomers.RemoveAt(i);
            }
            else if (!IsPlayerInZone(body))
            {
                _newcomers.RemoveAt(i);
                OnBodyExitSafeZone?.Invoke(body);
            }
        }
    }
}
