/*
 * Setup stores the groups and phase times, and must come before StartFade, which records the
 * opacities and begins fading out. OnUpdate then moves the groups together on one timer and
 * alternates the phases until StopFade.
 */
namespace Zeltor.Client;

/// <summary>Makes groups of the UI blink, between nothing and the opacity they had when it began.</summary>
public sealed class UIEffectFadeHelper : Component
{
    private float _fadeOutTime;
    private float _fadeInTime;
    private OpacityGroup[] _fadingElements = [];
    private float[] _startAlphas = [];
    private float _fadeTimer;
    private FadeState _currentFadeState;

    private enum FadeState
    {
        None,
        Out,
        In,
    }

    public void Setup(float fadeOutTime, float fadeInTime, params OpacityGroup[] fadingElements)
    {
        _fadeOutTime = fadeOutTime;
        _fadeInTime = fadeInTime;
        _fadingElements = fadingElements;
        _startAlphas = new float[fadingElements.Length];
    }

    public void StartFade()
    {
        for (var i = 0; i < _fadingElements.Length; i++)
        {
            _startAlphas[i] = _fadingElements[i].Alpha;
            // Set inside the loop, so with no groups the state stays None.
            _currentFadeState = FadeState.Out;
        }
    }

    public void StopFade(bool isSetVisible)
    {
        _fadeTimer = 0f;
        _currentFadeState = FadeState.None;
        foreach (var element in _fadingElements)
        {
            // Stopping sets full or zero opacity, not the recorded one.
            element.Alpha = isSetVisible ? 1f : 0f;
        }
    }

    /// <summary>Starts the other phase: a fade that is not out becomes one.</summary>
    public void SwitchFadeState()
    {
        _fadeTimer = 0f;
        _currentFadeState = _currentFadeState == FadeState.Out ? FadeState.In : FadeState.Out;
    }

    protected override void OnUpdate()
    {
        if (_currentFadeState == FadeState.None)
        {
            return;
        }

        _fadeTimer += Clock.DeltaTime;
        var phaseTime = _currentFadeState == FadeState.Out ? _fadeOutTime : _fadeInTime;
        // A phase time of 0 goes straight to 1, which avoids dividing by zero.
        var share = _fadeTimer < phaseTime ? _fadeTimer / phaseTime : 1f;
        for (var i = 0; i < _fadingElements.Length; i++)
        {
            // From a recorded 0.8, halfway out gives 0.8 * (1 - 0.5) = 0.4.
            _fadingElements[i].Alpha = _startAlphas[i] * (_currentFadeState == FadeState.Out ? 1f - share : share);
        }

        // Switching after the write lets the phase's end value show for a frame.
        if (share >= 1f)
        {
            SwitchFadeState();
        }
    }
}
