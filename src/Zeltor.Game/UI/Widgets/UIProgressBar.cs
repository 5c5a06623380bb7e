namespace Zeltor.UI;

/// <summary>A bar whose fill covers a share of its track, whatever the track's size.</summary>
public sealed class UIProgressBar : Component
{
    /// <summary>The fill; it stretches over the track's height.</summary>
    public required UIRect ProgressBarRect { get; init; }

    public float Value { get; private set; }

    public void SetValue(float value)
    {
        Value = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
        ProgressBarRect.AnchorMax = new Vector2(Value, 1);

        // The least bit of progress is a whole dot, since a narrower fill would lose its round ends.
        ProgressBarRect.SizeDelta = new Vector2(Value > 0 ? ProgressBarRect.Height * (1 - Value) : 0, 0);
    }

    public void SetValue(float current, float target) => SetValue(current / target);

    public void SetActive(bool isActive) => Node.IsActive = isActive;
}
