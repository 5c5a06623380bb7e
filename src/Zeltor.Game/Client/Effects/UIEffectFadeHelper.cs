namespace Zeltor.Client;

/// <summary>Makes groups of the UI blink, between nothing and the opacity they had when it began.</summary>
public sealed class UIEffectFadeHelper : Component
{
    private float _fadeOutTime;
    private float _fadeInTime;
    private OpacityGroup[] _fadingElements = [];
    private float[] _startAlphas = [];
    private float _fadeTimer;
    private FadeState _state;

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
            _state = FadeState.Out;
        }
    }

    public void StopFade(bool isSetVisible)
    {
        _fadeTimer = 0f;
        _state = FadeState.None;
        foreach (var element in _fadingElements)
        {
            element.Alpha = isSetVisible ? 1f : 0f;
        }
    }

    protected override void OnUpdate()
    {
        if (_state == FadeState.None)
        {
            return;
        }

        _fadeTimer += Clock.DeltaTime;
        var phaseTime = _state == FadeState.Out ? _fadeOutTime : _fadeInTime;
        var share = _fadeTimer < phaseTime ? _fadeTimer / phaseTime : 1f;
        for (var i = 0; i < _fadingElements.Length; i++)
        {
            _fadingElements[i].Alpha = _startAlphas[i] * (_state == FadeState.Out ? 1f - share : share);
        }

        if (share >= 1f)
        {
            SwitchFadeState();
        }
    }

    private void SwitchFadeState()
    {
        _fadeTimer = 0f;
        _state = _state == FadeState.Out ? FadeState.In : FadeState.Out;
    }
}
