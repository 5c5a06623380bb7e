/*
 * Shows independent groups over the loading match, all hidden on waking until a caller asks for
 * them: tips, the top texts, the exit button and the ready players. Tips and waiting time run as
 * routines, while the numbers of players come from outside. The time label has two uses: it first
 * counts the seconds waited, upwards, and after the first ShowCountdown shows the seconds left.
 * That change is one-way, and both it and RestartTimeCounter need ShowTopTexts to have been called
 * before.
 */
using System.Globalization;

namespace Zeltor.Match.View;

/// <summary>Tips, the time waited and the players who are ready, over a match that is still being set up.</summary>
public sealed class LoadingPreMatchScreenView : LoadingScreenView
{
    [Inject] private readonly LoadingPreMatchScreenViewSettings _settings = null!;

    /// <summary>
    /// Starts at -1, which equals no index, so the first tip drawn is taken as it is.
    /// </summary>
    private int _currentTipIndex = -1;
    /// <summary>
    /// Null until ShowTopTexts, and so also the mark of whether the top texts are in use; stopping
    /// the routine does not clear it.
    /// </summary>
    private Routine? _timeCounter;
    /// <summary>
    /// Once true it stays so, which keeps a late restart from writing the time waited over the
    /// countdown.
    /// </summary>
    private bool _isCountingDown;

    public event Action? OnExitButtonClicked;

    public required OpacityGroup ExitButtonCanvasGroup { get; init; }

    public required Button ExitButton { get; init; }

    public required OpacityGroup TimeCounterCanvasGroup { get; init; }

    public required Label TimeCounterTextLabel { get; init; }

    /// <summary>Says what <see cref="TimeCounterTextLabel"/> counts.</summary>
    public required Label TimeCounterCaptionLabel { get; init; }

    public required OpacityGroup SubHeaderCanvasGroup { get; init; }

    public required Label SubHeaderTextLabel { get; init; }

    public required OpacityGroup PlayersReadeCanvasGroup { get; init; }

    public required Label CurrentPlayersReadyTextLabel { get; init; }

    public required Label TotalPlayersReadyTextLabel { get; init; }

    public required OpacityGroup TipsCanvasGroup { get; init; }

    public required Label TipsTextLabel { get; init; }

    /// <summary>Stays for one more frame, so that whatever follows is there before it goes.</summary>
    public override void Close(Action? screenClosedAction) =>
        this.StartFrameTimer(1, () => BeginHidingActions(screenClosedAction));

    public void ShowTips()
    {
        UIUtility.SetActiveCanvasGroup(TipsCanvasGroup, true);
        StartRoutine(ChangeTips());
    }

    public void ShowTopTexts()
    {
        UIUtility.SetActiveCanvasGroup(TimeCounterCanvasGroup, true);
        _timeCounter = StartRoutine(CountSeconds());
        UIUtility.SetActiveCanvasGroup(SubHeaderCanvasGroup, true);
        Write(SubHeaderTextLabel, _settings.AverageConnectionTime);
    }

    /// <summary>
    /// Does nothing without top texts or once the countdown runs. The old routine is stopped first,
    /// since two of them would write to the same label in turn.
    /// </summary>
    public void RestartTimeCounter(int usualWaitSeconds)
    {
        if (_timeCounter is null || _isCountingDown)
        {
            return;
        }

        _timeCounter.Stop();
        _timeCounter = StartRoutine(CountSeconds());
        Write(SubHeaderTextLabel, usualWaitSeconds);
    }

    /// <summary>
    /// Called anew for each number, as no routine ticks here. Only the first call stops the waiting
    /// time, changes the caption and removes the usual wait; later calls just write the number.
    /// </summary>
    public void ShowCountdown(int secondsLeft)
    {
        if (_timeCounter is null)
        {
            return;
        }

        if (!_isCountingDown)
        {
            // The usual wait means nothing once the start is known to the second.
            _isCountingDown = true;
            _timeCounter.Stop();
            TimeCounterCaptionLabel.Text = LocalizationDataBase.Text(_settings.CountdownTextKey);
            UIUtility.SetActiveCanvasGroup(SubHeaderCanvasGroup, false);

            // Out of the row too, which centres the countdown alone.
            SubHeaderCanvasGroup.Node.IsActive = false;
        }

        Write(TimeCounterTextLabel, secondsLeft);
    }

    public void SetExitButtonVisible(bool isVisible) =>
        UIUtility.SetActiveCanvasGroup(ExitButtonCanvasGroup, isVisible);

    public void SetPlayersReadyVisible(bool isVisible) =>
        UIUtility.SetActiveCanvasGroup(PlayersReadeCanvasGroup, isVisible);

    public void SetTotalPlayersReadyCount(int count) => Write(TotalPlayersReadyTextLabel, count);

    public void SetCurrentPlayersReadyCount(int count) => Write(CurrentPlayersReadyTextLabel, count);

    /// <summary>
    /// Starts with every optional group hidden, so that an overlay opened without top texts shows
    /// none of their placeholders.
    /// </summary>
    protected override void OnWake()
    {
        ExitButton.Clicked += () => OnExitButtonClicked?.Invoke();
        SetExitButtonVisible(false);
        SetPlayersReadyVisible(false);
        UIUtility.SetActiveCanvasGroup(TimeCounterCanvasGroup, false);
        UIUtility.SetActiveCanvasGroup(SubHeaderCanvasGroup, false);
        UIUtility.SetActiveCanvasGroup(TipsCanvasGroup, false);
    }

    private static void Write(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows a random tip, waits and repeats. With no tips the loop ends at once and the label is
    /// left alone.
    /// </summary>
    private IEnumerator<Wait> ChangeTips()
    {
        var tips = _settings.Tips;
        while (tips.Count > 0)
        {
            var index = Engine.Random.Range(0, tips.Count);
            // A draw that repeats the last tip moves on to the next: of 5 tips, a second 2 becomes
            // 3 and a second 4 wraps to 0. A single tip wraps to itself and simply stays.
            _currentTipIndex = index == _currentTipIndex ? (index + 1) % tips.Count : index;
            TipsTextLabel.Text = tips[_currentTipIndex].Text;
            yield return Wait.Seconds(_settings.TipsChangeTime);
        }
    }

    /// <summary>
    /// Writes 0 at once and then one more after each wait of a second; it has no end of its own and
    /// runs until stopped.
    /// </summary>
    private IEnumerator<Wait> CountSeconds()
    {
        for (var seconds = 0; ; seconds++)
        {
            Write(TimeCounterTextLabel, seconds);
            yield return Wait.Seconds(1f);
        }
    }
}
