using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>What the popup of an avatar whose shards are all collected is opened with.</summary>
public sealed class CollectingAllShardsEvolutionUIPopupProperties(
    Action? closeScreenCallback,
    AvatarData? avatarData,
    Action? closeScreenWithTransitionCallback) : UIPopupScreenProperties(closeScreenCallback)
{
    /// <summary>None if the collection lacks the avatar.</summary>
    public AvatarData? AvatarData => avatarData;

    /// <summary>Called when the player goes on to the avatar's screen.</summary>
    public Action? CloseScreenWithTransitionCallback => closeScreenWithTransitionCallback;
}

/// <summary>Offers the way to an avatar that can turn gold, or lets the player go on.</summary>
public sealed class CollectingAllShardsEvolutionPopupScreenController
    : UIPopupScreenController<CollectingAllShardsEvolutionPopupScreen, CollectingAllShardsEvolutionUIPopupProperties>
{
    [Inject] private readonly UIManager _uiManager = null!;

    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        if (ScreenProperties?.AvatarData is { } avatar)
        {
            Screen.Setup(avatar);
        }

        CollectingAllShardsEvolutionPopupScreen.PlaySound();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Screen.OnCrossButtonClicked += Screen_OnCrossButtonClicked;
        Screen.OnConfirmButtonClicked += Screen_OnConfirmButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnCrossButtonClicked -= Screen_OnCrossButtonClicked;
        Screen.OnConfirmButtonClicked -= Screen_OnConfirmButtonClicked;
        base.OnHideBegin();
    }

    private void Screen_OnCrossButtonClicked()
    {
        var close = ScreenProperties?.CloseScreenCallback;
        Close();
        close?.Invoke();
    }

    // Without an avatar there is no screen to go to, so the player simply goes on.
    private void Screen_OnConfirmButtonClicked()
    {
        if (ScreenProperties?.AvatarData is not { } avatar)
        {
            Screen_OnCrossButtonClicked();
            return;
        }

        var transition = ScreenProperties.CloseScreenWithTransitionCallback;
        Close();
        transition?.Invoke();
        _uiManager.ShowScreen(UIMainScreenId.AvatarParameters, new AvatarScreenProperties(avatar.Id));
    }
}
