/*
 * Drives a lobby header that has two states, waiting and counting down, and shows how many players
 * are ready. Opening puts the header in the waiting state and fills in the fixed texts;
 * StartCountdown swaps the labels, after which the caller supplies each number through
 * SetCountdownTime, since nothing here ticks by itself. The screen also governs the joystick,
 * whose visibility follows the screen's own.
 */
using System.Globalization;
using Zeltor.Tutorial;

namespace Zeltor.Match.View;

/// <summary>A header for a lobby in which the player can already swim. No mode has such a lobby at present.</summary>
public interface IBRLobbyScreenView
{
    void StartCountdown();

    void SetCountdownTime(int countdownTime);

    void StopCountdown();

    void SetPlayersReadyNumberText(int number);

    void EnableJoystick();

    LobbyTutorialView LobbyTutorialView { get; }
}

/// <inheritdoc cref="IBRLobbyScreenView"/>
public sealed class BRLobbyScreenView : ScreenView, IBRLobbyScreenView
{
    private const int HeaderSortingOrder = 1;

    [Inject] private readonly JoystickHandler _joystickHandler = null!;
    [Inject] private readonly BRLobbyScreenViewSettings _settings = null!;

    public required Label WaitingTextLabel { get; init; }

    public required Label TimerDynamicTextLabel { get; init; }

    public required Label TimerStaticTextLabel { get; init; }

    public required Label PlayersReadyNumberText { get; init; }

    public required Label PlayersReadyStaticTextLabel { get; init; }

    public required Canvas PlayerReadyCanvas { get; init; }

    public required Canvas HeaderCanvas { get; init; }

    public required LobbyTutorialView LobbyTutorialView { get; init; }

    /// <summary>
    /// Resets the labels to the waiting state on each opening, then lifts both canvases to the same
    /// explicit sorting order, which takes effect only with OverrideSorting on.
    /// </summary>
    public override void Open(Action? screenOpenedAction)
    {
        base.Open(screenOpenedAction);
        SetCounting(false);
        WaitingTextLabel.Text = _settings.HeaderWaitingText;
        PlayersReadyStaticTextLabel.Text = _settings.PlayersReadyText;
        PlayerReadyCanvas.OverrideSorting = HeaderCanvas.OverrideSorting = true;
        PlayerReadyCanvas.SortingOrder = HeaderCanvas.SortingOrder = HeaderSortingOrder;
    }

    public override void SetVisible(bool isVisible)
    {
        base.SetVisible(isVisible);
        _joystickHandler.SetVisibleCurrentJoystick(isVisible);
    }

    /// <summary>
    /// Hides the joystick before the base closes the screen, so that it does not linger while the
    /// closing runs.
    /// </summary>
    public override void Close(Action? screenClosedAction)
    {
        _joystickHandler.SetVisibleCurrentJoystick(false);
        base.Close(screenClosedAction);
    }

    public void StartCountdown()
    {
        SetCounting(true);
        TimerStaticTextLabel.Text = _settings.HeaderCounterText;
    }

    public void SetCountdownTime(int countdownTime) =>
        TimerDynamicTextLabel.Text = countdownTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Blanks the texts but leaves the enabled flags as they are; the waiting text is written again
    /// only by Open.
    /// </summary>
    public void StopCountdown() => WaitingTextLabel.Text = TimerDynamicTextLabel.Text = TimerStaticTextLabel.Text = "";

    public void SetPlayersReadyNumberText(int number) =>
        PlayersReadyNumberText.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Activates the joystick before showing it; SetVisible alone changes only whether it is seen.
    /// </summary>
    public void EnableJoystick()
    {
        _joystickHandler.SetActiveCurrentJoystick(isActive: true, isNeedRefresh: true);
        _joystickHandler.SetVisibleCurrentJoystick(true);
    }

    /// <summary>
    /// Keeps the two timer labels and the waiting label mutually exclusive: whichever side is
    /// enabled, the other is not.
    /// </summary>
    private void SetCounting(bool isCounting)
    {
        TimerDynamicTextLabel.IsEnabled = TimerStaticTextLabel.IsEnabled = isCounting;
        WaitingTextLabel.IsEnabled = !isCounting;
    }
}
