using Zeltor.Match.View;

namespace Zeltor.Match.Core;

/// <summary>
/// What the bodies of local and of networked matches share: their life, their single-life timer and their picture.
/// They differ in how they keep their size.
/// </summary>
public abstract class PlayerBodyBase : EntityEventListener<IPlayerBodyState>, IPlayerBody, ICollisionObject
{
    /// <summary>A killed body's entity stays this many seconds, so that the kill reaches every peer first.</summary>
    protected const float DestroyDelay = 0.5f;

    private const float MaxBodyZRotation = 20f;

    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly PlayerSettings _playerSettings = null!;
    [Inject(Optional = true)] private readonly BodyDresser? _dress = null;

    private IBodyView? _view;
    private bool _isLifetimeCounting;

    public event Action<IPlayerBody>? OnBodyEaten;

    public event Action<IPlayerBody>? OnBodySingleLifeTimeExpiredClient;

    /// <summary>The child that is drawn and scaled. The root keeps its scale, and carries the trigger.</summary>
    public required Node BodyObject { get; init; }

    public ObjectType Type => ObjectType.PlayerBody;

    public int PlayerId { get; private set; }

    public bool IsLocal { get; private set; }

    public bool IsAlive { get; private set; }

    public bool IsSelfEatable { get; private set; }

    public float LifeTime { get; private set; }

    public Node SceneObject => Node;

    public IPlayerPhysicalBody PhysicalBody { get; private set; } = null!;

    IPhysicalBody IPhysicalObject.PhysicalBody => PhysicalBody;

    public Vector2 Position => Node.Position;

    public abstract float Size { get; }

    public float Radius => Size * 0.5f;

    public float Area => MathGeometry.CircleAreaFromSize(Size);

    public abstract float MassValue { get; }

    protected BodySettings Settings => _playerSettings.Body;

    protected CircleCollider BodyTrigger { get; private set; } = null!;

    /// <summary>The circle on <see cref="BodyObject"/>.</summary>
    protected Body DrawnBody { get; private set; } = null!;

    protected SizeBounce Bounce { get; private set; } = null!;

    // Contact counters let go of a body a step or two after it has left, when its node may be gone.
    private IBodyView? View => IsDestroyed ? null : _view;

    public abstract void SetSize(float size);

    public void SetSizeArea(float area) => SetSize(MathGeometry.CircleSizeFromArea(MathF.Min(area, Settings.MaxMass)));

    public void ChangeSizeArea(float deltaArea) => SetSizeArea(MassValue + deltaArea);

    public void SetPosition(Vector2 position) => Node.Position = position;

    public void BeEaten()
    {
        if (IsAlive)
        {
            Network.Destroy(Entity);
        }
    }

    public void BeKilled()
    {
        if (!IsAlive)
        {
            return;
        }

        OnBodyKilled.Create(Entity).Send();
        DisableBody();
        StartDestroyTimer(() => Network.Destroy(Entity));
    }

    public void ResetLifeTime()
    {
        LifeTime = 0f;
        Expire();
    }

    public void ReconnectBody()
    {
        if (Entity.IsOwner)
        {
            State.IsBodyReconnected = true;
            PhysicalBody.EnableBodyCollider();
        }
    }

    public void SetActiveLangolierDamageVfx(bool isActive)
    {
        if (Entity.IsOwner)
        {
            State.NeedLangolierDamageVfx = isActive;
        }
    }

    public void Setup(string avatarId, string name, bool isLocal, bool isGoldSkin)
    {
        IsLocal = isLocal;
        View?.Setup(avatarId, name, isLocal, isGoldSkin);
    }

    public void EnableVfx(VfxData vfxData) => View?.EnableVfx(vfxData);

    public void DisableVfx(int vfxLocalId, bool isInstant) => View?.DisableVfx(vfxLocalId, isInstant);

    public void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime) =>
        View?.SetVfxFadeActive(effectLocalId, isActive, fadedTime);

    public void SetActiveOnCollisionVfxs(bool isActive) => View?.SetActiveOnCollisionVfxs(isActive);

    public void SetActiveMassEqualityEffect(bool isActive) => View?.SetActiveMassEqualityEffect(isActive);

    public void SetActiveStaminaUi(bool isActive) => View?.SetActiveStaminaUi(isActive);

    public void SetStaminaValues(float currentStamina, float maxStamina) =>
        View?.SetStaminaValues(currentStamina, maxStamina);

    public void SetStaminaMultiplier(float staminaMultiplier) => View?.SetStaminaMultiplier(staminaMultiplier);

    public void SetIsUnderAttack(bool isUnderAttack) => View?.SetIsUnderAttack(isUnderAttack);

    public void SetNeedStaminaVfx(bool needVfx) => View?.SetNeedStaminaVfx(needVfx);

    public void SetIsStaminaZero(bool isZero) => View?.SetIsStaminaZero(isZero);

    public void LogMassChange(float mass, bool isInCenter) => View?.LogMassChange(mass, isInCenter);

    public void LogMassChange(float mass, Vector2 position) => View?.LogMassChange(mass, position);

    public sealed override void Attached()
    {
        PlayerId = ((PlayerBodyToken)Entity.AttachToken!).UserId;
        IsAlive = true;
        if (!Entity.IsOwner || Network.IsSinglePlayer)
        {
            StartShowing();
        }

        DrawnBody = BodyObject.Add(AttachSize());
        // The controlling client's timer stands still: only the host counts it down.
        _isLifetimeCounting = Entity.IsOwner;
        if (Entity.IsOwner || Entity.HasControl)
        {
            LifeTime = Settings.TimeOfSingleLive;
        }

        _signalBus.Fire(new BodyAttachedSignal(this));
    }

    public override void Detached() => DisableBody();

    public override void SimulateOwner()
    {
        if (!_isLifetimeCounting)
        {
            return;
        }

        LifeTime -= Clock.FixedStep;
        if (LifeTime < 0f)
        {
            Expire();
        }
    }

    public override void OnEvent(OnBodyKilled evnt)
    {
        if (IsLocal)
        {
            LogMassChange(-MassValue, isInCenter: true);
        }

        DisableBody();
        View?.PlayDeath();
    }

    /// <summary>Ties the size to the entity, and gives the circle that is to be drawn.</summary>
    protected abstract Body AttachSize();

    protected abstract void StartDestroyTimer(Action destroy);

    protected override void OnWake()
    {
        PhysicalBody = Node.Get<IPlayerPhysicalBody>();
        BodyTrigger = Node.Get<CircleCollider>();
        Bounce = new SizeBounce(Settings);
    }

    /// <summary>Moves the drawn circle, and with it the trigger, one step towards a size.</summary>
    protected void EaseDrawnSize(float restingSize, float amplitude)
    {
        DrawnBody.SetSize(Bounce.Step(DrawnBody.Size, restingSize, amplitude));
        BodyTrigger.Radius = DrawnBody.Radius;
        View?.SetBodySize(DrawnBody.Size);
    }

    private void StartShowing()
    {
        _view = _dress?.Invoke(Node, BodyObject);
        Node.LocalRotation = Engine.Random.Range(-MaxBodyZRotation, MaxBodyZRotation);
        State.AddCallback(
            NetAssets.PlayerBodyState.NeedLangolierDamageVfx,
            () => TurnLangolierDamageVfx(State.NeedLangolierDamageVfx));
    }

    /// <summary>The warnings for the drain effect asked to be shown twice, or to go when it is not there.</summary>
    protected abstract (string TurnOn, string TurnOff) LangolierDamageVfxWarnings { get; }

    private void TurnLangolierDamageVfx(bool isActive)
    {
        if (View is not { } view)
        {
            return;
        }

        if (view.IsLangolierDamageVfxShown == isActive)
        {
            GameLogger.Warning(isActive ? LangolierDamageVfxWarnings.TurnOn : LangolierDamageVfxWarnings.TurnOff);
            return;
        }

        view.SetActiveLangolierDamageVfx(isActive);
    }

    private void Expire()
    {
        _isLifetimeCounting = false;
        OnBodySingleLifeTimeExpiredClient?.Invoke(this);
        IsSelfEatable = true;
    }

    /// <summary>Takes the body out of the match, once: it stops touching anything and leaves its player.</summary>
    public void DisableBody()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        PhysicalBody.SetPhysicType(PlayerBodyPhysicType.DisabledBody);
        _signalBus.Fire(new BodyDetachedSignal(this));
        OnBodyEaten?.Invoke(this);
    }
}
