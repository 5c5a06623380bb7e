namespace Zeltor.UI;

/// <summary>Counts down to a moment on one of the engine's clocks, once a second.</summary>
public sealed class TimerLabel : Component
{
    private const float TimerUpdateRate = 1;

    private float _expiresTime;
    private float _nextUpdateTime;
    private int _previousHour = -1;
    private long _shownStep = -1;

    public event Action? OnTimerExpired;

    /// <summary>The hours component of the remaining time has dropped.</summary>
    public event Action? OnHourEnded;

    public required Label TextLabel { get; init; }

    public bool UseUnscaledTime { get; set; }

    /// <summary>Labels that show the same text. None may lead back to this one.</summary>
    public IReadOnlyList<TimerLabel> TimerLabelsForSync { get; set; } = [];

    public bool IsActive { get; private set; }

    public float GetTime() => UseUnscaledTime ? Clock.UnscaledTime : Clock.Time;

    public void Setup(float expiresTime)
    {
        IsActive = true;
        _expiresTime = expiresTime;
        _previousHour = TimeConverter.GetHours(expiresTime - GetTime());
        UpdateLabel(expiresTime - GetTime());
    }

    /// <summary>The text stays as it is.</summary>
    public void Stop() => IsActive = false;

    /// <summary>Formats the text again only once it would read differently, so a standing screen makes no garbage.</summary>
    public void UpdateLabel(float seconds)
    {
        seconds = MathF.Max(seconds, 0);
        if (TimeConverter.TimerStep(seconds, isLong: false) is var step && step != _shownStep)
        {
            ShowText(TimeConverter.TimerFormat(seconds, isLong: false));
            _shownStep = step;
        }
    }

    public void SetText(string text)
    {
        _shownStep = -1;
        ShowText(text);
    }

    private void ShowText(string text)
    {
        TextLabel.Text = text;
        for (var i = 0; i < TimerLabelsForSync.Count; i++)
        {
            if (TimerLabelsForSync[i].IsRunning)
            {
                TimerLabelsForSync[i].SetText(text);
            }
        }
    }

    protected override void OnUpdate()
    {
        var now = GetTime();
        if (!IsActive || now <= _nextUpdateTime)
        {
            return;
        }

        _nextUpdateTime = now + TimerUpdateRate;
        var remaining = _expiresTime - now;
        if (remaining >= 0)
        {
            UpdateLabel(remaining);
        }

        if (TimeConverter.GetHours(remaining) is var hour && hour < _previousHour)
        {
            _previousHour = hour;
            OnHourEnded?.Invoke();
        }

        if (remaining < 0)
        {
            IsActive = false;
            OnTimerExpired?.Invoke();
        }
    }
}
