namespace Zeltor.Tutorial;

/// <summary>
/// A square trigger around all of one practice player's bodies, a little larger than they are, which reports the
/// other players' areas that it meets and leaves.
/// </summary>
public sealed class TutorialIgnoreCollisionArea : Component, ITriggerListener
{
    public const float Offset = 50f;
    public const float MinSize = 100f;

    private BoxCollider _box = null!;
    private PlayerBodyBoundsCalculator _bounds = null!;
    private Action<TutorialPlayer, Collider>? _onEnter;
    private Action<TutorialPlayer, Collider>? _onExit;

    public TutorialPlayer Player { get; private set; } = null!;

    public void AddCallbacks(Action<TutorialPlayer, Collider> onEnter, Action<TutorialPlayer, Collider> onExit)
    {
        _onEnter += onEnter;
        _onExit += onExit;
    }

    public void OnTriggerEnter(Collider other) => _onEnter?.Invoke(Player, other);

    public void OnTriggerExit(Collider other) => _onExit?.Invoke(Player, other);

    protected override void OnWake()
    {
        Player = Node.Get<TutorialPlayer>();
        _bounds = new PlayerBodyBoundsCalculator(Player.PlayerBodyContainer, isServer: false, Clock);
        _box = Node.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(MinSize) });
        Node.Add(new RigidBody { IsKinematic = true });
        Node.Layer = LayersConstants.PlayerAOILayer;
    }

    // The player's bodies are not under its node, so the node itself can follow them.
    protected override void OnUpdate()
    {
        var bounds = _bounds.GetBounds();
        _box.Size = new Vector2(MathF.Max(bounds.LongestSide + Offset, MinSize));
        Node.Position = bounds.Center;
    }
}
