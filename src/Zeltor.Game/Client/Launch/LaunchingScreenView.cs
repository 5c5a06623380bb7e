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
    private bool _isNeedUpdateText;
    private string _nextLoadingText = "";
    private float _nextUpdateTextTime;
    private int _shownPercent = -1;
    private bool _isIdleProgressBarWorking = true;
    private float _idleProgress;

    // The bar creeps by a randomness of its own, so that how long a launch waits for the server does not change what
    // the engine's seeded randomness draws in a match later.
    private readonly RandomSource _creep = new(seed: 0);

    public required Label LoadingTextLabel { get; init; }

    public required Label ProgressBarTextLabel { get; init; }

    public required UIProgressBar ProgressBar { get; init; }

    public required OpacityGroup ProgressBarGlowCanvasGroup { get; init; }

    /// <summary>Given rather than injected, because the view runs before its scene's context does.</summary>
    public required LaunchingViewSettings Settings { get; init; }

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
            _nextUpdateTextTime = Clock.Time + Settings.ChangeTextTime;
        }
    }

    private void Creep()
    {
        if (_idleProgress < Settings.MaxProgressBarIdleValue)
        {
            Advance(Settings.MinRandomProgressBarSpeed, Settings.MaxRandomProgressBarSpeed);
        }
        else if (_idleProgress < Settings.MaxProgressBarIdleValueAfterStop)
        {
            Advance(Settings.MinRandomProgressBarSpeedAfterStop, Settings.MaxRandomProgressBarSpeedAfterStop);
        }
    }

    private void Advance(float minSpeed, float maxSpeed)
    {
        _idleProgress += MathF.Max(_creep.Range(minSpeed, maxSpeed), 0f) * Clock.DeltaTime;
        Draw(_idleProgress);
    }

    private void Draw(float progress)
    {
        var percent = (int)(progress * 100f);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            ProgressBarTextLabel.Text = $"{percent}%";
        }

        ProgressBar.SetValue(progress);
        ProgressBarGlowCanvasGroup.Alpha = Settings.MaxGlowAlphaValue
            * Scalar.InverseLerp(Settings.StartGlowAlphaActionsValue, Settings.EndGlowAlphaActionsValue, progress);
    }
}
