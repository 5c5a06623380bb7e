namespace Zeltor.Match.Core;

/// <summary>A player's area of interest on the host: a trigger box around what it can see.</summary>
public sealed class PlayerAOI : Component, ITriggerListener
{
    private Action<ZeltorPlayer, Collider>? _onEnter;
    private Action<ZeltorPlayer, Collider>? _onExit;

    public ZeltorPlayer ZeltorPlayer { get; private set; } = null!;

    public BoxCollider BoxCollider { get; } = new() { IsTrigger = true };

    /// <summary>The half-height that the box is on its way to.</summary>
    public float TargetZoom { get; set; }

    public void AddCallbacks(Action<ZeltorPlayer, Collider> onEnter, Action<ZeltorPlayer, Collider> onExit)
    {
        _onEnter += onEnter;
        _onExit += onExit;
    }

    public void UpdateArea(Vector2 center, Vector2 size)
    {
        BoxCollider.Offset = Node.ToLocal(center);
        BoxCollider.Size = size;
    }

    /// <summary>Has every overlap end and begin again, for a client that came back knowing nothing.</summary>
    public void RestartAOICollider()
    {
        BoxCollider.IsEnabled = false;
        BoxCollider.IsEnabled = true;
    }

    public void OnTriggerEnter(Collider other) => _onEnter?.Invoke(ZeltorPlayer, other);

    public void OnTriggerExit(Collider other) => _onExit?.Invoke(ZeltorPlayer, other);

    protected override void OnWake()
    {
        ZeltorPlayer = Node.Get<ZeltorPlayer>();
        Node.Layer = LayersConstants.PlayerAOILayer;
        Node.Add(BoxCollider);
    }
}
