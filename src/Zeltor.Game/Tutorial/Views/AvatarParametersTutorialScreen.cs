namespace Zeltor.Tutorial;

/// <summary>The avatar screen's overlay, told of each level-up and of the way back.</summary>
public sealed class AvatarParametersTutorialScreen : MetaTutorialView
{
    public event Action? OnUpgradeSkinButtonClicked;

    public event Action? OnBackButtonClicked;

    /// <summary>Called once the screen has redrawn the avatar at its new level.</summary>
    public void UpdateLevelUpButton() => OnUpgradeSkinButtonClicked?.Invoke();

    public void BackButtonSortingOrderSwitcher_OnButtonClicked() => OnBackButtonClicked?.Invoke();
}
