namespace Zeltor.Tutorial;

/// <summary>The booster shop's overlay: it tells the walkthrough when a booster is bought and when the shop is left.</summary>
public sealed class BoostersTutorialView : BaseTutorialView
{
    public event Action? OnBoosterButtonClicked;

    public event Action? OnLeaveScreen;

    public void InvokeOnBoosterButtonClicked() => OnBoosterButtonClicked?.Invoke();

    public void InvokeCloseScreen() => OnLeaveScreen?.Invoke();
}
