using System.Globalization;
using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Where the match screen speaks of the zone.</summary>
public interface IBRTimerView
{
    void SetActiveTime(float time, ZoneCountdown counting);

    /// <summary>Stops the timer where it stands.</summary>
    void DeactivateTimer();

    void ShowStartMovingZoneText();

    void ShowFinalStageText();
}

/// <summary>
/// Counts down to the zone's next change and says what that change is, in every phase of the zone. An announcement
/// plays below it.
/// </summary>
public sealed class BRTimerView : Component, IBRTimerView
{
    private const int SecondsInOneMinute = 60;

    // The host's news of the next phase is due when the time runs out; until it comes, the timer stays at zero.
    private const float SecondsShownAtZero = 1f;

    [Inject] private readonly GameScreenViewSettings _settings = null!;

    private Routine? _timer;

    public required Node Timer { get; init; }

    public required Label CaptionLabel { get; init; }

    public required Label TimeLabel { get; init; }

    public required Label AnnounceLabel { get; init; }

    public required GraphicAnimation AnnounceAnimation { get; init; }

    public void SetActiveTime(float time, ZoneCountdown counting)
    {
        _timer?.Stop();
        CaptionLabel.Text = _settings.ZoneCountdownText(counting);
        _timer = StartRoutine(CountDown(time));
    }

    public void DeactivateTimer() => _timer?.Stop();

    public void ShowStartMovingZoneText() => Announce(_settings.BrTimerViewStartMovingZoneText);

    public void ShowFinalStageText() => Announce(_settings.BrTimerViewStartFinalStageText);

    private IEnumerator<Wait> CountDown(float time)
    {
        Timer.IsActive = time >= 0f;
        int? shown = null;
        for (; time >= 0f; time -= Clock.DeltaTime)
        {
            if (shown != (int)time)
            {
                ShowTime((int)time, isAudible: shown is not null);
                shown = (int)time;
            }

            yield return Wait.NextFrame;
        }

        if (shown is not null)
        {
            ShowTime(0, isAudible: false);
            yield return Wait.Seconds(SecondsShownAtZero);
        }

        Timer.IsActive = false;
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
        AnnounceLabel.Node.IsActive = true;
        AnnounceAnimation.Play(() => AnnounceLabel.Node.IsActive = false);
    }
}
