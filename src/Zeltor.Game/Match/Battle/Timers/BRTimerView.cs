/*
 * Shows either the time left as minutes and seconds or an announcement, never both. SetActiveTime
 * starts a routine that lowers the time each frame, and an announcement only hides that timer
 * while it runs on. Both paths go through SetState, which stores the two flags and derives from
 * them what is visible.
 */
using System.Globalization;
using Zeltor.Match.View;

namespace Zeltor.Match.Battle;

/// <summary>Where the match screen speaks of the zone.</summary>
public interface IBRTimerView
{
    void SetActiveTime(float time);

    /// <summary>Stops the timer where it stands.</summary>
    void DeactivateTimer();

    void ShowStartMovingZoneText();

    void ShowFinalStageText();
}

/// <summary>Counts down to the zone's next move, and steps aside while an announcement plays.</summary>
public sealed class BRTimerView : Component, IBRTimerView
{
    private const int SecondsInOneMinute = 60;

    [Inject] private readonly GameScreenViewSettings _settings = null!;

    private Routine? _timer;
    private bool _hasTimeLeft;
    private bool _isAnnouncing;

    public required Node Timer { get; init; }

    public required Label TimeLabel { get; init; }

    public required Label AnnounceLabel { get; init; }

    public required GraphicAnimation AnnounceAnimation { get; init; }

    public void SetActiveTime(float time)
    {
        _timer?.Stop();
        _timer = StartRoutine(CountDown(time));
    }

    /// <summary>
    /// Only the routine stops and the flags stay, so a timer on show keeps its last figure and
    /// comes back after an announcement.
    /// </summary>
    public void DeactivateTimer() => _timer?.Stop();

    public void ShowStartMovingZoneText() => Announce(_settings.BrTimerViewStartMovingZoneText);

    public void ShowFinalStageText() => Announce(_settings.BrTimerViewStartFinalStageText);

    private IEnumerator<Wait> CountDown(float time)
    {
        SetState(hasTimeLeft: time >= 0f, _isAnnouncing);
        // Null marks the first figure, which appears silently. Each later change of the whole
        // second plays the sound.
        int? shown = null;
        // Cutting to whole seconds shows 65.4 as 01:05, and 00:00 stays up for the last second. A
        // negative start shows no figure and hides the timer.
        for (; time >= 0f; time -= Clock.DeltaTime)
        {
            if (shown != (int)time)
            {
                ShowTime((int)time, isAudible: shown is not null);
                shown = (int)time;
            }

            yield return Wait.NextFrame;
        }

        SetState(hasTimeLeft: false, _isAnnouncing);
    }

    private void ShowTime(int wholeSeconds, bool isAudible)
    {
        var (minutes, seconds) = Math.DivRem(wholeSeconds, SecondsInOneMinute);
        TimeLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");
        if (isAudible)
        {
            SoundManager.Instance.Play(SoundType.SFX.BrZoneStartTimer);
        }
    }

    private void Announce(string text)
    {
        AnnounceAnimation.StopAnimation();
        AnnounceLabel.Text = text;
        AnnounceLabel.Alpha = 0f;
        SetState(_hasTimeLeft, isAnnouncing: true);
        // The flag is read when the animation ends and not when it starts, so a timer that ran out
        // during the announcement stays hidden.
        AnnounceAnimation.Play(() => SetState(_hasTimeLeft, isAnnouncing: false));
    }

    private void SetState(bool hasTimeLeft, bool isAnnouncing)
    {
        (_hasTimeLeft, _isAnnouncing) = (hasTimeLeft, isAnnouncing);
        Timer.IsActive = hasTimeLeft && !isAnnouncing;
        AnnounceLabel.Node.IsActive = isAnnouncing;
    }
}
