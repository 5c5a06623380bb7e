namespace Zeltor.Match.View;

/// <summary>A bar with a gradient that grows to the width of its frame, and a glow that rides on its end.</summary>
public sealed class DiagonalProgressBar : Component
{
    private Color _glowColor;
    private float _currentValue;
    private float _finalValue;

    /// <summary>Pinned to the left of this node's rectangle, which is its frame.</summary>
    public required Panel Bar { get; init; }

    /// <summary>White and as large as the bar. Fading it in blends the gradient without making a new one.</summary>
    public required Graphic Wash { get; init; }

    /// <summary>Pinned to the bar's right end.</summary>
    public required Graphic Glow { get; init; }

    /// <summary>The width of the empty bar.</summary>
    public float StartWidth { get; init; }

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

    public void SetExpBarValues(float currentBarRatio)
    {
        Bar.Node.Get<UIRect>().Width = Scalar.LerpUnclamped(StartWidth, Node.Get<UIRect>().Width, currentBarRatio);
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

    protected override void OnWake() => Glow.Node.IsActive = false;
}
