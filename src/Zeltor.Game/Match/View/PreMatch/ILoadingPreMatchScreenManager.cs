namespace Zeltor.Match.View;

/// <summary>
/// The overlay that covers the way from the menu to a match's countdown. While none is open, everything but
/// <see cref="ShowView"/> does nothing.
/// </summary>
public interface ILoadingPreMatchScreenManager
{
    event Action? OnExitButtonClicked;

    bool IsViewShowed { get; }

    /// <summary>Opens the overlay, unless it is open.</summary>
    /// <param name="needTopTexts">Whether to show how long the wait has been, and how long it usually is.</param>
    void ShowView(bool needTopTexts);

    void SetExitButtonVisible(bool isVisible);

    void SetPlayersReadyVisible(bool isVisible);

    void SetTotalPlayersReadyCount(int totalPlayers);

    void SetCurrentPlayersReadyCount(int currentPlayersReady);

    /// <summary>Counts the wait again from nothing, for a lobby just joined, beside the lobby's usual wait.</summary>
    void RestartTimeCounter(int usualWaitSeconds);

    /// <summary>Shows the seconds left until the match, in place of the time waited and the usual wait.</summary>
    void ShowCountdown(int secondsLeft);

    /// <summary>Says what the wait is for, in place of the usual header, until the overlay closes.</summary>
    void SetHeader(string text);

    void CloseView();
}
