namespace Zeltor.Match.View;

/// <summary>Fades a body out with its label and its other visuals. The local player still sees a ghost of it.</summary>
public sealed class InvisibleBodyVfx : BodyVFX
{
    public const string Tag = "BodyInvisibilityManager";

    private BodyView _body = null!;
    private bool _isLocal;
    private bool _isEnding;
    private bool _isFlashing;
    private float _timer;

    /// <summary>Seconds.</summary>
    public float FadeOutTime { get; init; } = 0.3f;

    /// <summary>Seconds.</summary>
    public float FadeInTime { get; init; } = 0.3f;

    public float LocalMinAlphaWhileFade { get; init; } = 0.5f;

    public override void Play(float creationTime, bool isLocal)
    {
        _body = Node.FindInParents<BodyView>()!;
        (_isLocal, _isEnding, _timer) = (isLocal, false, Clock.Time - creationTime);
        Apply();
    }

    /// <summary>The visual stays on the body until it has faded back in.</summary>
    public override void Stop(bool isInstant)
    {
        (_isEnding, _timer) = (true, isInstant ? FadeInTime : 0f);
        Advance(seconds: 0f);
    }

    protected override void SwitchCustomFadeInnerGO(bool isActive) => _isFlashing = !isActive;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Advance(Clock.DeltaTime);
    }

    private void Advance(float seconds)
    {
        _timer += seconds;
        Apply();
        if (_isEnding && _timer >= FadeInTime)
        {
            base.Stop(isInstant: true);
        }
    }

    private void Apply()
    {
        var progress = _isEnding ? 1f - (_timer / FadeInTime) : _timer / FadeOutTime;
        var hiddenness = _isFlashing ? 0f : Scalar.Clamp01(progress);
        var opacity = Scalar.Lerp(1f, _isLocal ? LocalMinAlphaWhileFade : 0f, hiddenness);
        _body.BodySkin.SpriteRenderer.Alpha = opacity;
        _body.BodyUI.Opacity = opacity;
        if (!_isLocal)
        {
            FadeOtherVisuals(opacity);
        }

        Alpha = _isLocal ? hiddenness : 0f;
    }

    // Faded and not switched off, since a magnet has to keep pulling. Visuals come and go, so they are not listed.
    private void FadeOtherVisuals(float opacity)
    {
        var siblings = Node.Parent!.Children;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i].Find<BodyVFX>() is { } visual and not InvisibleBodyVfx)
            {
                visual.Alpha = opacity;
            }
        }
    }
}
