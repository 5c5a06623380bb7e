/*
 * Runs a body's life from waking to being eaten, around two sizes: the logical one, which sets
 * mass at once, and the drawn one, which moves towards it on each fixed step and sets the contact
 * radius. The same step counts down the single-life timer and restores stamina. Contacts reported
 * by the physical body are handed to the food eater, the player eater or the drop opener. OnWake
 * must run before any size is set, because it creates the parts that sizing uses.
 */
using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// One body of the practice arena: a plain scene object with the match body's contracts, its own single-life timer
/// and its own stamina. Its mass changes at once, while the drawn circle, by which it touches things, follows.
/// </summary>
public sealed partial class TutorialPlayerBody : Component, IPlayerBody, ICollisionObject
{
    public const float MinBodyZRotation = -20f;
    public const float MaxBodyZRotation = 20f;

    [Inject] private readonly TutorialPlayerEater _playerEater = null!;
    [Inject] private readonly PlayerSettings _playerSettings = null!;
    [Inject] private readonly TutorialFoodEater _foodEater = null!;
    [Inject] private readonly TutorialDropOpener _dropOpener = null!;
    [Inject] private readonly TutorialSettings _tutorialSettings = null!;
    [Inject(Optional = true)] private readonly BodyDresser? _dress = null;

    private IBodyView? _view;
    private CircleCollider _bodyTrigger = null!;
    private Body _body = null!;
    private SizeBounce _bounce = null!;
    /// <summary>
    /// The logical diameter. MassValue is computed from it, while Size, Radius and Area read the
    /// drawn circle and lag behind until the bounce settles.
    /// </summary>
    private float _serverSize;
    private bool _isLifetimeCounting;

    public event Action<IPlayerBody>? OnBodyEaten;

    public event Action<IPlayerBody>? OnBodySingleLifeTimeExpiredClient;

    /// <summary>The child that is drawn and scaled. The root keeps its scale, and carries the trigger.</summary>
    public required Node BodyObject { get; init; }

    /// <summary>Shown only while the hunter split is taught.</summary>
    public Node? HunterArrow { get; init; }

    public ObjectType Type => ObjectType.PlayerBody;

    public int PlayerId { get; private set; }

    public bool IsLocal { get; private set; }

    public bool IsAlive { get; private set; }

    public bool IsSelfEatable { get; private set; }

    public bool IsBodyReconnected => false;

    /// <summary>The practice is not networked, so a body has no entity.</summary>
    public NetEntity Entity => throw new NotSupportedException("A practice body has no network entity.");

    public Vector2 MoveDelta => Vector2.Zero;

    public float LifeTime { get; private set; }

    /// <summary>Holds the single-life timer at its last second, so that the body never merges by itself.</summary>
    public bool IsForceBlockLastSecondLifeTime { get; private set; }

    public float Radius => _body.Radius;

    public float Size => _body.Size;

    public float Area => MathF.PI * Radius * Radius;

    public float MassValue => MathGeometry.CircleAreaFromSize(_serverSize);

    public Vector2 Position => Node.Position;

    public Node SceneObject => Node;

    public IPlayerPhysicalBody PhysicalBody { get; private set; } = null!;

    IPhysicalBody IPhysicalObject.PhysicalBody => PhysicalBody;

    // The body's picture may outlive it by a frame, while a contact is let go.
    private IBodyView? View => IsDestroyed ? null : _view;

    private BodySettings Settings => _playerSettings.Body;

    public void Setup(string avatarId, string name, bool isLocal, bool isGoldSkin)
    {
        IsLocal = isLocal;
        View?.Setup(avatarId, name, isLocal, isGoldSkin);
    }

    public void SetPlayerId(int playerId) => PlayerId = playerId;

    public void SetSize(float size)
    {
        // Only growth restarts the bounce; a body that shrinks, as a split parent does, leaves it
        // as it is.
        if (size > _serverSize)
        {
            _bounce.Restart();
        }

        // Must be stored before the next line, because MassValue is computed from it.
        _serverSize = size;
        PhysicalBody.SetMass(MassValue);
    }

    public void SetSizeArea(float area) => SetSize(MathGeometry.CircleSizeFromArea(area));

    /// <summary>
    /// Adds to the logical mass and not to the drawn Area, so gains that arrive while the circle is
    /// still growing all count in full.
    /// </summary>
    public void ChangeSizeArea(float deltaArea) => SetSizeArea(MassValue + deltaArea);

    public void SetPosition(Vector2 position) => Node.Position = position;

    public void SetRandomRotation() =>
        Node.LocalRotation = Engine.Random.Range(MinBodyZRotation, MaxBodyZRotation);

    public void BeEaten()
    {
        // Two contacts may both claim the body; the second finds it dead and raises nothing.
        if (!IsAlive)
        {
            return;
        }

        // Raised while the node still exists and IsAlive is still true. The owner's container
        // takes the body out of its list during this call.
        OnBodyEaten?.Invoke(this);
        IsAlive = false;
        PhysicalBody.SetPhysicType(PlayerBodyPhysicType.DisabledBody);
        Node.Destroy();
    }

    /// <summary>The same as being eaten, but the eaten circle is seen to die.</summary>
    public void BeKilled()
    {
        if (IsAlive)
        {
            View?.PlayDeath();
            BeEaten();
        }
    }

    public void SetLifeTime(float lifeTime) => LifeTime = lifeTime;

    public void StartLifeTimeTimer() => _isLifetimeCounting = true;

    /// <summary>
    /// Does more than halt the countdown: it expires the body at once, raising the event and making
    /// it self-eatable whatever time was left.
    /// </summary>
    public void StopLifeTimeTimer() => Expire();

    public void SetIsForceBlockLastSecondLifeTime(bool isBlocked) => IsForceBlockLastSecondLifeTime = isBlocked;

    public void UpdateBodySize()
    {
        // Steps from the drawn size, given both an enlarged target and the logical size. The
        // trigger then copies the drawn radius, so contact follows what the player sees.
        _body.SetSize(_bounce.Step(_body.Size, _serverSize * PlayerConstants.VisualGrowFactor, _serverSize));
        _bodyTrigger.Radius = _body.Radius;
        View?.SetBodySize(_body.Size);
    }

    protected override void OnWake()
    {
        PhysicalBody = Node.Get<IPlayerPhysicalBody>();
        _bodyTrigger = Node.Get<CircleCollider>();
        // The dresser is optional; without one the view stays null and each call through View is
        // skipped.
        _view = _dress?.Invoke(Node, BodyObject);
        _body = BodyObject.Add(new Body());
        _bounce = new SizeBounce(Settings);
        // Set directly, so no bounce starts here. A body that is then created at DefaultSize is
        // not larger than this and does not bounce either.
        _serverSize = Settings.DefaultSize;
        IsAlive = true;
        _isLifetimeCounting = true;
        PhysicalBody.SetTriggerEnterCallback(OnContactEnter);
        PhysicalBody.SetTriggerStayCallback(OnContactStay);
        PhysicalBody.SetTriggerExitCallback(OnContactExit);
    }

    protected override void OnFixedUpdate()
    {
        CountLifeTime();
        UpdateStamina();
        // Checked after the timer, because an expiry handler may have had this body eaten within
        // this same step.
        if (IsAlive)
        {
            UpdateBodySize();
        }
    }

    private void CountLifeTime()
    {
        if (!_isLifetimeCounting)
        {
            return;
        }

        LifeTime -= Clock.FixedStep;
        // With the block on, a timer at 1.01 and a step of 0.02 falls to 0.99 and is put back to
        // 1, so it cannot reach expiry by counting.
        if (IsForceBlockLastSecondLifeTime && LifeTime < 1f)
        {
            LifeTime = 1f;
        }

        // The comparison is strict, yet a first body, given a life of 0, still expires on its
        // first counted step, since the step has already been subtracted.
        if (LifeTime < 0f)
        {
            Expire();
        }
    }

    private void Expire()
    {
        // Cleared before the event, so the countdown expires once unless StartLifeTimeTimer is
        // called again. Handlers still see IsSelfEatable as it was, because it is set after them.
        _isLifetimeCounting = false;
        OnBodySingleLifeTimeExpiredClient?.Invoke(this);
        IsSelfEatable = true;
    }

    private void OnContactEnter(IPlayerBody self, Collider other)
    {
        if (other.Node.Find<ICollisionObject>() is TutorialDropEntity { Type: ObjectType.Drop } drop)
        {
            _dropOpener.StartOpen(drop);
        }
    }

    private void OnContactExit(IPlayerBody self, Collider other)
    {
        // Mirrors OnContactEnter: an opening begun on entry is stopped when this body leaves the
        // drop.
        if (other.Node.Find<ICollisionObject>() is TutorialDropEntity { Type: ObjectType.Drop } drop)
        {
            _dropOpener.StopOpen(drop);
        }
    }

    /// <summary>
    /// Eating is tried for as long as contact lasts and not just on entry, so a pair that first
    /// touched at unsuitable sizes is tried again as they change.
    /// </summary>
    private void OnContactStay(IPlayerBody self, Collider other)
    {
        switch (other.Node.Find<ICollisionObject>())
        {
            case { Type: ObjectType.Food } food:
                _foodEater.Eat(this, food as IEatableObject);
                break;
            case TutorialPlayerBody { Type: ObjectType.PlayerBody } enemy:
                _playerEater.Eat(this, enemy);
                break;
        }
    }
}
