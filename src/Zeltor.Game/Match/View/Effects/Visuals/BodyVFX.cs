namespace Zeltor.Match.View;

/// <summary>How a visual goes dark while it blinks.</summary>
public enum FadeMode
{
    /// <summary>Its inner node is deactivated.</summary>
    DisableGO = 0,

    /// <summary>The emitters of its inner node pause.</summary>
    StopEmitting = 1,

    DoNothing = 2,

    /// <summary>The kind of visual decides.</summary>
    Custom = 3,
}

/// <summary>The picture and sound of an effect on one body, and its blink before the effect ends.</summary>
public abstract class BodyVFX : Component
{
    [Inject] private readonly EffectsVfxSettings _settings = null!;

    private SceneObjectSoundHelper? _sound;
    private RenderGroup _group = null!;
    private List<ParticleEmitter> _emitters = [];
    private FadeState _fadeState;
    private float _fadeTimer;

    private enum FadeState
    {
        None,
        Out,
        In,
    }

    /// <summary>What the blink hides. Whatever has to go on working belongs on the root.</summary>
    public required Node InnerVfxGO { get; init; }

    public FadeMode FadeMode { get; init; }

    /// <summary>The opacity of the whole visual, for a body that turns invisible.</summary>
    public float Alpha
    {
        get => _group.Alpha;
        set => _group.Alpha = value;
    }

    /// <param name="creationTime">The game time at which the effect began, which may be before the body did.</param>
    /// <param name="isLocal">Whether the body is the local player's.</param>
    public virtual void Play(float creationTime, bool isLocal)
    {
        Alpha = 1f;
        _sound?.Play();
    }

    public virtual void Stop(bool isInstant)
    {
        _sound?.Stop();
        Node.Get<EffectPoolObject>().ReturnToPool();
    }

    /// <summary>A larger enemy has begun or ceased to touch the body.</summary>
    public virtual void SetActiveOnCollision(bool isActive)
    {
    }

    /// <summary>Ends the blink, or starts it as if it had been going for some seconds.</summary>
    public void SetFadeActive(bool isActive, float fadedTime)
    {
        var hiddenTime = _settings.FadeOutVfxEffectTime;
        var time = fadedTime % (hiddenTime + _settings.FadeInVfxEffectTime);
        (_fadeState, _fadeTimer) = !isActive ? (FadeState.None, 0f)
            : time > hiddenTime ? (FadeState.In, time - hiddenTime)
            : (FadeState.Out, time);
        FadeInnerGO();
    }

    protected virtual void SwitchCustomFadeInnerGO(bool isActive)
    {
    }

    protected override void OnWake()
    {
        _sound = Node.Find<SceneObjectSoundHelper>();
        _group = Node.Get<RenderGroup>();
        _emitters = InnerVfxGO.FindAllInChildren<ParticleEmitter>();
    }

    protected override void OnUpdate()
    {
        if (_fadeState == FadeState.None)
        {
            return;
        }

        var isHidden = _fadeState == FadeState.Out;
        var length = isHidden ? _settings.FadeOutVfxEffectTime : _settings.FadeInVfxEffectTime;
        _fadeTimer += Clock.DeltaTime;
        if (_fadeTimer > length)
        {
            _fadeTimer -= length;
            _fadeState = isHidden ? FadeState.In : FadeState.Out;
            FadeInnerGO();
        }
    }

    // A body that merges away takes its visuals with it, and their hum must not outlive them.
    protected override void OnDestroy() => _sound?.Stop();

    private void FadeInnerGO()
    {
        var isShown = _fadeState != FadeState.Out;
        switch (FadeMode)
        {
            case FadeMode.DisableGO:
                InnerVfxGO.IsActive = isShown;
                break;
            case FadeMode.StopEmitting when isShown:
                _emitters.ForEach(static emitter => emitter.Play());
                break;
            case FadeMode.StopEmitting:
                _emitters.ForEach(static emitter => emitter.Stop());
                break;
            case FadeMode.Custom:
                SwitchCustomFadeInnerGO(isShown);
                break;
        }
    }
}
