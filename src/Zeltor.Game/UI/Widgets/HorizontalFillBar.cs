namespace Zeltor.UI;

/// <summary>A progress bar with its two numbers, a light at the end of its fill and a shine while it grows.</summary>
public sealed class HorizontalFillBar : Component
{
    public required OpacityGroup CanvasGroup { get; init; }

    public required UIProgressBar Bar { get; init; }

    public Graphic? BarGlowImage { get; init; }

    /// <summary>The share of the bar from which the glow shows.</summary>
    public float RationAfterActivateGlow { get; init; } = 0.03f;

    public Graphic? BarTiltedLineImage { get; init; }

    /// <summary>The share of the bar from which the tilted line shows.</summary>
    public float RationAfterActivateTiltedLine { get; init; } = 0.05f;

    public Label? CurrentValueTextLabel { get; init; }

    public Label? FinalValueTextLabel { get; init; }

    public Shine? MovingGlow { get; init; }

    /// <summary>Empties the bar.</summary>
    public void Prepare()
    {
        SetBarValues(0);
        SetActiveMovingGlowAnimation(false);
    }

    public void SetVisible(bool isVisible) =>
        UIUtility.SetActiveCanvasGroup(CanvasGroup, isVisible, isBlockRaycasts: false);

    public void SetBarValues(float currentBarValue, float finalBarValue)
    {
        var hasScale = MathF.Abs(finalBarValue) > float.Epsilon;
        if (!hasScale)
        {
            GameLogger.Warning("HorizontalFillBar, SetBarValues: finalBarValue = 0");
        }

        SetBarValues(hasScale ? currentBarValue / finalBarValue : 0);
        SetTextLabels(currentBarValue, finalBarValue);
    }

    public void SetBarValues(float currentBarRatio)
    {
        Bar.SetValue(currentBarRatio);
        BarGlowImage?.IsEnabled = currentBarRatio >= RationAfterActivateGlow;
        BarTiltedLineImage?.IsEnabled = currentBarRatio >= RationAfterActivateTiltedLine;
    }

    public void SetTextLabels(float current, float final)
    {
        CurrentValueTextLabel?.Text = NumberFormatter.Format(current);
        FinalValueTextLabel?.Text = NumberFormatter.Format(final);
    }

    public void SetActiveMovingGlowAnimation(bool isActive) => MovingGlow?.IsEnabled = isActive;
}
