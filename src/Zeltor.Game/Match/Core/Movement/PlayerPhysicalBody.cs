/*
 * Keeps two velocities for a player's body, a push that lasts and decays and a steering part that
 * lives for one step, and writes their sum to the rigid body in OnFixedUpdate. Movers add steering
 * between steps, while impulses and SetVelocity change the push. SetPhysicType decides on the
 * trigger, the solid collider and the layer, and it needs OnWake to have found the trigger first.
 * Trigger contacts go to the registered callbacks as long as the body is alive.
 */
namespace Zeltor.Match.Core;

/// <summary>
/// Moves a player's body by a push that dies away plus the step's steering, and passes its trigger contacts on. It
/// sits on the body's root, beside the trigger.
/// </summary>
public class PlayerPhysicalBody : PhysicsBodyWrapper, IPlayerPhysicalBody, ITriggerListener
{
    /// <summary>The solid circle is a little smaller than the drawn one, so that siblings look soft.</summary>
    public const float ColliderRadiusMultiplier = 0.92f;

    [Inject] private readonly PlayerSettings _playerSettings = null!;

    private IPlayerBody _playerBody = null!;
    private CircleCollider _bodyTrigger = null!;
    private EasingFunction.Function _dragFunction = null!;
    private Action<IPlayerBody, Collider>? _triggerEnterCallbacks;
    private Action<IPlayerBody, Collider>? _triggerStayCallbacks;
    private Action<IPlayerBody, Collider>? _triggerExitCallbacks;
    /// <summary>
    /// The pending timer that switches the solid collider on, held so that a change of physic type
    /// can cancel it.
    /// </summary>
    private Routine? _colliderDelay;
    private Vector2 _pushVelocity;
    /// <summary>
    /// Steering gathered since the last step. OnFixedUpdate uses it up, so a mover has to add it
    /// anew for each step.
    /// </summary>
    private Vector2 _nextDeltaVelocity;
    /// <summary>
    /// While set, this outranks the physic type in UpdateLayer, so the ignore layer survives a
    /// later SetPhysicType.
    /// </summary>
    private bool _isTriggersIgnore;

    /// <summary>The drawn circle, whose scale the solid collider follows.</summary>
    public required Node BodyObject { get; init; }

    public PlayerBodyPhysicType PlayerBodyPhysicType { get; private set; }

    /// <summary>
    /// Leaves steering out, so that reading this and writing it back through SetVelocity doesn't
    /// turn one step's steering into a lasting push.
    /// </summary>
    public override Vector2 Velocity => _pushVelocity;

    public Vector2 DeltaVelocity { get; private set; }

    public Collider? BodyCollider { get; private set; }

    public override void SetVelocity(Vector2 velocity) => _pushVelocity = velocity;

    /// <summary>Throws light and heavy bodies alike.</summary>
    public override void AddForceImpulse(Vector2 forceImpulse) => _pushVelocity += forceImpulse;

    public void AddVelocityDelta(Vector2 delta) => _nextDeltaVelocity += delta;

    public void SetTriggerEnterCallback(Action<IPlayerBody, Collider> callback) => _triggerEnterCallbacks += callback;

    public void SetTriggerStayCallback(Action<IPlayerBody, Collider> callback) => _triggerStayCallbacks += callback;

    public void SetTriggerExitCallback(Action<IPlayerBody, Collider> callback) => _triggerExitCallbacks += callback;

    public void SetTriggersIgnore(bool isIgnore)
    {
        _isTriggersIgnore = isIgnore;
        UpdateLayer();
    }

    public void EnableBodyCollider() => BodyCollider?.IsEnabled = true;

    public void SetPhysicType(PlayerBodyPhysicType physicType)
    {
        PlayerBodyPhysicType = physicType;
        switch (physicType)
        {
            case PlayerBodyPhysicType.DisabledBody:
                BecomeInert();
                break;
            case PlayerBodyPhysicType.ServerBody:
                BecomeSolid();
                break;
            // Neither type touches the rigid body or the solid collider; the trigger and the layer
            // below are all that change.
            case PlayerBodyPhysicType.ClientBody or PlayerBodyPhysicType.LocalBody:
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(physicType), "PlayerPhysicalBody SetPhysicType doesn't define physicType");
        }

        _bodyTrigger.IsEnabled = physicType != PlayerBodyPhysicType.DisabledBody;
        UpdateLayer();
    }

    public void OnTriggerEnter(Collider other) => Report(_triggerEnterCallbacks, other);

    public void OnTriggerStay(Collider other) => Report(_triggerStayCallbacks, other);

    public void OnTriggerExit(Collider other) => Report(_triggerExitCallbacks, other);

    protected override void OnWake()
    {
        base.OnWake();
        _bodyTrigger = Node.Get<CircleCollider>();
        _playerBody = Node.Get<IPlayerBody>();
        _dragFunction = EasingFunction.GetEasingFunction(_playerSettings.Move.DragFunctionType)!;
    }

    protected override void OnFixedUpdate()
    {
        // The easing turns drag times step into the share of push lost. With a drag of 2, a step
        // of 0.02 s and a linear easing, that is 0.04, so a push of 10 drops to 9.6.
        var lostShare = _dragFunction(0f, 1f, _playerSettings.Move.Drag * Clock.FixedStep);
        _pushVelocity = Vectors.Lerp(_pushVelocity, Vector2.Zero, lostShare);
        RigidBody.Velocity = _pushVelocity + _nextDeltaVelocity;
        // Kept for readers of DeltaVelocity before the sum is cleared for the next step.
        DeltaVelocity = _nextDeltaVelocity;
        _nextDeltaVelocity = Vector2.Zero;
    }

    private void Report(Action<IPlayerBody, Collider>? callbacks, Collider other)
    {
        if (_playerBody.IsAlive)
        {
            callbacks?.Invoke(_playerBody, other);
        }
    }

    private void BecomeInert()
    {
        // A timer left running would switch the collider back on in a body that is meant to be
        // inert.
        _colliderDelay?.Stop();
        BodyCollider?.IsEnabled = false;
        RigidBody.IsKinematic = true;
        RigidBody.Velocity = Vector2.Zero;
    }

    // A new body starts on top of its parent, so it gets a moment to fly clear before the two push each other.
    private void BecomeSolid()
    {
        RigidBody.IsKinematic = false;
        // Built on the first call and reused later. As a child of the drawn circle it scales
        // along: its radius is 0.5 * 0.92 = 0.46, so at a scale of 10 it reaches 4.6 units.
        BodyCollider ??= BodyObject
            .AddChild(new Node("ColliderRoot") { Layer = LayersConstants.ServerBodyColliderLayer })
            .Add(new CircleCollider { Radius = 0.5f * ColliderRadiusMultiplier });
        // Switched off before the timer restarts, so that a reused collider waits out the full
        // delay too.
        BodyCollider.IsEnabled = false;
        _colliderDelay?.Stop();
        _colliderDelay = this.StartTimerRealtime(_playerSettings.Body.SplitColliderDelay, EnableBodyCollider);
    }

    private void UpdateLayer() => Node.Layer = _isTriggersIgnore
        ? LayersConstants.TriggerIgnoreLayer
        : PlayerBodyPhysicsHelper.PhysicTypeToLayer(PlayerBodyPhysicType);
}
