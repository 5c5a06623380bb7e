/*
 * Spawns the overlay on demand, forwards each request to it and drops it on closing. Everything
 * goes through the View property, which is null when no overlay is open, so the forwarding calls
 * then fall through without effect. Button clicks travel the other way, from the view's event to
 * this manager's, so listeners can stay subscribed across several overlays.
 */
namespace Zeltor.Match.View;

/// <summary>Keeps the overlay under the UI container, where it outlives the change of scene.</summary>
public sealed class LoadingPreMatchScreenManager(UIPrefabsDataContainer prefabsDataContainer, UIContainer uiContainer)
    : ILoadingPreMatchScreenManager
{
    public event Action? OnExitButtonClicked;

    public bool IsViewShowed => View is { IsEnabled: true };

    /// <summary>
    /// Reads as null once the view has been destroyed, even if CloseView was never called; ShowView
    /// can then spawn a new one.
    /// </summary>
    private LoadingPreMatchScreenView? View { get => field is { IsDestroyed: false } ? field : null; set; }

    public void ShowView(bool needTopTexts)
    {
        // An overlay already open is left as it is, so needTopTexts has no effect on it.
        if (View is not null)
        {
            return;
        }

        var template = prefabsDataContainer.GetPrefab<LoadingPreMatchScreenView>()
            ?? throw new InvalidOperationException($"There is no template for {nameof(LoadingPreMatchScreenView)}.");
        var view = View = uiContainer.Engine.Spawn(template, uiContainer.Node);
        view.Open(null);
        view.OnExitButtonClicked += View_OnExitButtonClicked;
        view.ShowTips();
        if (needTopTexts)
        {
            view.ShowTopTexts();
        }
    }

    public void SetExitButtonVisible(bool isVisible) => View?.SetExitButtonVisible(isVisible);

    public void SetPlayersReadyVisible(bool isVisible) => View?.SetPlayersReadyVisible(isVisible);

    public void SetTotalPlayersReadyCount(int totalPlayers) => View?.SetTotalPlayersReadyCount(totalPlayers);

    public void SetCurrentPlayersReadyCount(int currentPlayersReady) =>
        View?.SetCurrentPlayersReadyCount(currentPlayersReady);

    public void RestartTimeCounter(int usualWaitSeconds) => View?.RestartTimeCounter(usualWaitSeconds);

    public void ShowCountdown(int secondsLeft) => View?.ShowCountdown(secondsLeft);

    public void SetHeader(string text) => View?.SetLoadingText(text);

    /// <summary>
    /// Forgets the view at once, although the view itself stays for another frame; a ShowView right
    /// after this spawns a fresh one.
    /// </summary>
    public void CloseView()
    {
        View?.OnExitButtonClicked -= View_OnExitButtonClicked;
        View?.Close(null);
        View = null;
    }

    private void View_OnExitButtonClicked() => OnExitButtonClicked?.Invoke();
}
