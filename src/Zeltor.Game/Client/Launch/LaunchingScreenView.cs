namespace Zeltor.Client;

/// <summary>What the player watches during the launch.</summary>
public interface ILaunchingScreenView
{
    /// <summary>Names the current step; an empty text leaves the last one.</summary>
    void SetLoadingText(string? text);

    /// <summary>Shows real progress, from 0 to 1, and ends the bar's own creeping for good.</summary>
    void SetProgressBar(float progressBarValue);
}

/// <summary>A bar that creeps on by itself, under a step text that changes slowly enough to be read.</summary>
public sealed class LaunchingScreenView : ScreenView, ILaunchingScreenView
{
    public const string ProgressBarLabelPostfix = "%";

    private bool _isNeedUpdateText;
    private string _nextLoadingText = "";
    private float _nextUpdateTextTime;
    private int _previousProgressBarIntValue = -1;
    private bool _isIdleProgressBarWorking = true;
    private float _idleProgressBarValue;

    // The bar creeps by a randomness of its own, so that how long a launch waits for the server does not change what
    // the engine's seeded randomness draws in a match later.
    private readonly RandomSource _creep = new(seed: 0);

    public required Label LoadingTextLabel { get; init; }

    public required Label ProgressBarTextLabel { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public required OpacityGroup ProgressBarGlowCanvasGroup { get; init; }

    /// <summary>Given rather than injected, because the view runs before its scene's context does.</summary>
    public required LaunchingViewSettings LaunchingViewTextsSettings { get; init; }

    public void SetLoadingText(string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            (_nextLoadingText, _isNeedUpdateText) = (text, true);
        }
    }

    public void SetProgressBar(float progressBarValue)
    {
        _isIdleProgressBarWorking = false;
        Draw(progressBarValue);
    }

    protected override void OnStart()
    {
        LoadingTextLabel.Text = "";
        Draw(0f);
    }

    // The bar creeps from the view's first frame, behind the splash too.
    protected override void OnUpdate()
    {
        RefreshText();
        if (_isIdleProgressBarWorking)
        {
            Creep();
        }
    }

    // Once there is a text, the label takes the latest one at every interval: so a text set within an interval shows
    // at its end, and of several set within one only the last.
    private void RefreshText()
    {
        if (_isNeedUpdateText && Clock.Time > _nextUpdateTextTime)
        {
            LoadingTextLabel.Text = _nextLoadingText;
            _nextUpdateTextTime = Clock.Time + LaunchingViewTextsSettings.ChangeTextTime;
        }
    }

    private void Creep()
    {
        if (_idleProgressBarValue < LaunchingViewTextsSettings.MaxProgressBarIdleValue)
        {
            Advance(LaunchingViewTextsSettings.MinRandomProgressBarSpeed, LaunchingViewTextsSettings.MaxRandomProgressBarSpeed);
        }
        else if (_idleProgressBarValue < LaunchingViewTextsSettings.MaxProgressBarIdleValueAfterStop)
        {
            Advance(LaunchingViewTextsSettings.MinRandomProgressBarSpeedAfterStop, LaunchingViewTextsSettings.MaxRandomProgressBarSpeedAfterStop);
        }
    }

    private void Advance(float minSpeed, float maxSpeed)
    {
        _idleProgressBarValue += MathF.Max(_creep.Range(minSpeed, maxSpeed), 0f) * Clock.DeltaTime;
        Draw(_idleProgressBarValue);
    }

    private void Draw(float progress)
    {
        var percent = (int)(progress * 100f);
        if (percent != _previousProgressBarIntValue)
        {
            _previousProgressBarIntValue = percent;
            ProgressBarTextLabel.Text = $"{percent}{ProgressBarLabelPostfix}";
        }

        ProgressBar.SetValue(progress);
        ProgressBarGlowCanvasGroup.Alpha = LaunchingViewTextsSettings.MaxGlowAlphaValue
            * Scalar.InverseLerp(LaunchingViewTextsSettings.StartGlowAlphaActionsValue, LaunchingViewTextsSettings.EndGlowAlphaActionsValue, progress);
    }
}
