/*
 * Drives the opacity of one full-screen image from two sources: a list of single flashes and one
 * repeating pulse. Static callbacks start and stop them while the component is enabled, and
 * OnUpdate advances both and shows the stronger. The pulse shares its lifetime with a warning
 * sound, whose id is kept so that it can be stopped.
 */
namespace Zeltor.Match.View;

/// <summary>Flashes the screen once for a hit, and pulses it with a warning sound while damage lasts.</summary>
public sealed class PlayerDamageSignalizationSystemClient : Component
{
    [Inject] private readonly PlayerDamageSignalizationSystemSettings _damageSettings = null!;

    /// <summary>
    /// The age in seconds of each running flash, so that hits in quick succession overlap instead
    /// of restarting one another.
    /// </summary>
    private readonly List<float> _singleFlashTimes = [];
    /// <summary>
    /// Null while no lasting damage is shown.
    /// </summary>
    private float? _continuousFlashTime;
    private int? _audioId;

    public required Image HudImage { get; init; }

    // Rasterised now, or the first hit would stall the frame.
    protected override void OnWake()
    {
        HudImage.Sprite = _damageSettings.HudDamageSprite;
        Engine.Sprites.Prewarm(HudImage.Sprite, new Vector2(Engine.Display.Width));
    }

    protected override void OnEnable()
    {
        HudImage.Alpha = 0f;
        GameCallbacksClient.OnStartDamageSignalization += StartContinuousDamage;
        GameCallbacksClient.OnStopDamageSignalization += StopContinuousDamage;
        GameCallbacksClient.OnApplySingleDamageSignalization += ApplySingleDamage;
    }

    protected override void OnDisable()
    {
        GameCallbacksClient.OnStartDamageSignalization -= StartContinuousDamage;
        GameCallbacksClient.OnStopDamageSignalization -= StopContinuousDamage;
        GameCallbacksClient.OnApplySingleDamageSignalization -= ApplySingleDamage;
        // Once unsubscribed, the component would miss the stop signal, so the sound and the
        // flashes are ended here.
        StopContinuousDamage();
        _singleFlashTimes.Clear();
    }

    protected override void OnUpdate()
    {
        HudImage.Alpha = MathF.Max(AdvanceSingleFlashes(), AdvanceContinuousFlash());
        // Converts pixels to interface units: 1920 pixels at a scale of 2 give 960. Set every
        // frame, so it follows a change of either.
        HudImage.Node.Get<UIRect>().SizeDelta = new Vector2(Engine.Display.Width / Engine.UI.Scale);
    }

    private void ApplySingleDamage() => _singleFlashTimes.Add(0f);

    private void StartContinuousDamage()
    {
        // A second start without a stop would otherwise overwrite the id and leave the first sound
        // with nothing to stop it.
        StopContinuousDamage();
        _audioId = SoundManager.Instance.Play(SoundType.SFX.InDangerZone);
        _continuousFlashTime = 0f;
    }

    private void StopContinuousDamage()
    {
        if (_audioId is { } audioId && SoundManager.HasInstance)
        {
            SoundManager.Instance.StopAudio(audioId);
        }

        (_audioId, _continuousFlashTime) = (null, null);
    }

    private float AdvanceSingleFlashes()
    {
        var curve = _damageSettings.SingleDamageAnimationCurve;
        var opacity = 0f;
        // Runs backwards so that removing an entry does not skip the next one.
        for (var i = _singleFlashTimes.Count - 1; i >= 0; i--)
        {
            _singleFlashTimes[i] += Clock.DeltaTime;
            opacity = MathF.Max(opacity, curve.Evaluate(_singleFlashTimes[i]));
            if (_singleFlashTimes[i] >= curve.Duration)
            {
                _singleFlashTimes.RemoveAt(i);
            }
        }

        return opacity;
    }

    private float AdvanceContinuousFlash()
    {
        // Adding to a null time gives null, so this also covers the case of no pulse.
        if (_continuousFlashTime + Clock.DeltaTime is not { } time)
        {
            return 0f;
        }

        var curve = _damageSettings.ContinuousDamageAnimationCurve;
        // The pulse restarts from zero and drops the excess: with a one-second curve, 1.02 is
        // still evaluated this frame, and the next one counts from 0.
        _continuousFlashTime = time < curve.Duration ? time : 0f;
        return curve.Evaluate(time);
    }
}
