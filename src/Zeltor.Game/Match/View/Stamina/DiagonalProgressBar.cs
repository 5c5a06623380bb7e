namespace Zeltor.Match.View;

/// <summary>A bar with a gradient that grows from its empty width to its end width, and a glow that goes with it.</summary>
public sealed class DiagonalProgressBar : Component
{
    private Color _glowColor;
    private float _currentValue;
    private float _finalValue;
    private float _endWidth;

    /// <summary>Pinned to the left of this node's rectangle, which is its frame.</summary>
    public required Panel Bar { get; init; }

    /// <summary>White and as large as the bar. Fading it in blends the gradient without making a new one.</summary>
    public required Graphic Wash { get; init; }

    /// <summary>Pinned to the left of the frame, and moved along it between its two places.</summary>
    public required Graphic Glow { get; init; }

    /// <summary>The width of the empty bar.</summary>
    public float StartWidth { get; init; }

    /// <summary>Gives the full bar its own width; otherwise it leaves two units of the frame, for its border.</summary>
    public bool NeedUseCustomProgressBarEndWidth { get; init; }

    public float CustomProgressBarEndWidth { get; init; }

    /// <summary>The glow's place in the frame over an empty bar.</summary>
    public float StartProgressBarGlowPosition { get; init; } = 6f;

    /// <summary>The glow's place in the frame over a full bar.</summary>
    public float EndProgressBarGlowPosition { get; init; } = 222f;

    /// <summary>The share from which the glow shows.</summary>
    public float RationAfterActivateGlow { get; init; } = 0.03f;

    public void SetProgressBarValues(float currentValue, float totalValue)
    {
        SetCachedValues(currentValue, totalValue);
        SetExpBarValues(currentValue, totalValue);
    }

    /// <summary>Keeps the values, such as the total that an animation measures against, without showing them.</summary>
    public void SetCachedValues(float currentValue, float totalValue) =>
        (_currentValue, _finalValue) = (currentValue, totalValue);

    public void SetExpBarValues(float currentExpValue, float finalExpValue)
    {
        if (finalExpValue == 0f)
        {
            GameLogger.Warning("DiagonalProgressBar, SetExpBarValues: finalExp = 0");
        }

        SetExpBarValues(finalExpValue == 0f ? 0f : currentExpValue / finalExpValue);
    }

    /// <summary>A share beyond 1 draws the bar and its glow beyond their ends.</summary>
    public void SetExpBarValues(float currentBarRatio)
    {
        Bar.Node.Get<UIRect>().Width = Scalar.LerpUnclamped(StartWidth, _endWidth, currentBarRatio);
        PlaceGlow(Scalar.LerpUnclamped(StartProgressBarGlowPosition, EndProgressBarGlowPosition, currentBarRatio));
        Glow.Node.IsActive = currentBarRatio >= RationAfterActivateGlow;
    }

    public void SetColors(Color startGradientColor, Color endGradientColor, Color glowColor)
    {
        Bar.Style = Bar.Style with { From = startGradientColor, To = endGradientColor };
        _glowColor = glowColor;
        SetAnimationColorRatio(0f, Color.White);
    }

    /// <summary>Shows the bar's colours blended towards another, without forgetting them.</summary>
    public void SetAnimationColorRatio(float lerp, Color colorToLerp)
    {
        Wash.Color = colorToLerp.WithAlpha(lerp);
        Glow.Color = GetLerpColor(_glowColor, colorToLerp, lerp);
    }

    public static Color GetLerpColor(Color startColor, Color endColor, float lerp) =>
        Color.Lerp(startColor, endColor, lerp);

    /// <summary>An animation needs nothing prepared.</summary>
    public void PrepareToBarAnimation(int newCurrentExp, int newFinalExp)
    {
    }

    /// <summary>A routine that moves the bar between two values, out of the total that was set last.</summary>
    public IEnumerator<Wait> StartBarAnimation(
        int oldCurrentExp, int newCurrentExp, float time, Action? completeCallback)
    {
        for (var elapsed = 0f; elapsed < time;)
        {
            elapsed += Clock.DeltaTime;
            SetExpBarValues(Scalar.Lerp(oldCurrentExp, newCurrentExp, elapsed / time), _finalValue);
            yield return Wait.NextFrame;
        }

        completeCallback?.Invoke();
    }

    protected override void OnWake()
    {
        var bar = Bar.Node.Get<UIRect>();
        bar.Width = StartWidth;
        _endWidth = NeedUseCustomProgressBarEndWidth
            ? CustomProgressBarEndWidth
            : Node.Get<UIRect>().Width - 2f - Bar.Node.LocalPosition.X;
        PlaceGlow(StartProgressBarGlowPosition);
        Glow.Node.IsActive = false;
    }

    private void PlaceGlow(float x) => Glow.Node.LocalPosition = Glow.Node.LocalPosition with { X = x };
}
