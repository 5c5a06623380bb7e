using System.Globalization;

namespace Zeltor.Match.View;

/// <summary>
/// Sweeps over the cell of an active item, counts the seconds down below its icon, which makes room for them, and
/// blinks the icon near the end.
/// </summary>
public sealed class InventoryCellTimer : Component
{
    private const float TenthsFromSeconds = 10f;

    private UISettings _uiSettings = null!;
    private bool _isRunning;
    private float _totalTime;
    private float _currentTime;
    private float? _shownTime;

    /// <summary>Over the bar and the label.</summary>
    public required OpacityGroup ItemTimerCanvasGroup { get; init; }

    public required Image ProgressBarImage { get; init; }

    public required Label ItemTimerTextLabel { get; init; }

    public required EndBlink Blink { get; init; }

    /// <summary>The item's picture.</summary>
    public required Node Icon { get; init; }

    /// <summary>How the icon is drawn while the seconds count: smaller, and moved up.</summary>
    public required (float Scale, Vector2 Offset) IconWhileRunning { get; init; }

    public void Setup(UISettings uiSettings)
    {
        _uiSettings = uiSettings;
        Blink.Setup(uiSettings);
    }

    /// <summary>The time and the state may arrive in either order; the bar moves once it has both.</summary>
    public void SetRunning(bool isRunning)
    {
        _isRunning = isRunning;
        UIUtility.SetActiveCanvasGroup(ItemTimerCanvasGroup, isRunning);
        (Icon.LocalScale, Icon.LocalPosition) = isRunning
            ? (new Vector2(IconWhileRunning.Scale), IconWhileRunning.Offset)
            : (Vector2.One, Vector2.Zero);
        if (!isRunning)
        {
            ProgressBarImage.FillAmount = 0f;
            Blink.Stop();
        }
    }

    public void SetTotalTime(float totalTime) => (_totalTime, _currentTime, _shownTime) = (totalTime, 0f, null);

    protected override void OnUpdate()
    {
        if (!_isRunning || _currentTime >= _totalTime)
        {
            return;
        }

        _currentTime = MathF.Min(_currentTime + Clock.DeltaTime, _totalTime);
        var timeLeft = _totalTime - _currentTime;
        ProgressBarImage.FillAmount = _currentTime / _totalTime;
        ShowTime(timeLeft);
        if (timeLeft <= 0f)
        {
            Blink.Stop();
        }
        else if (timeLeft <= _uiSettings.TimeBeforeEndEffectToBeginFade)
        {
            Blink.Start();
        }
    }

    private void ShowTime(float timeLeft)
    {
        var isWhole = timeLeft > TenthsFromSeconds;
        var time = isWhole ? MathF.Floor(timeLeft) : MathF.Round(timeLeft, digits: 1);
        if (time != _shownTime)
        {
            _shownTime = time;
            ItemTimerTextLabel.Text = time.ToString(isWhole ? "F0" : "F1", CultureInfo.CurrentCulture);
        }
    }
}
