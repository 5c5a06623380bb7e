namespace Zeltor.Tutorial;

/// <summary>The booster shop's overlay: it tells the walkthrough of a booster bought and of the shop left.</summary>
public sealed class BoostersTutorialView : MetaTutorialView
{
    public event Action? OnBoosterButtonClicked;

    public event Action? OnLeaveScreen;

    public void InvokeOnBoosterButtonClicked() => OnBoosterButtonClicked?.Invoke();

    public void InvokeCloseScreen() => OnLeaveScreen?.Invoke();
}
