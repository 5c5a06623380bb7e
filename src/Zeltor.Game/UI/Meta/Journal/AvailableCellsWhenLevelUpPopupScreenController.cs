using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>What the popup of newly available avatars is opened with.</summary>
public sealed class AvailableCellsWhenLevelUpPopupScreenProperties(
    Action? closeScreenCallback,
    Action? closeWithTransitionScreenCallback,
    AvatarClassType avatarClassType,
    int cellsCount,
    int level,
    IReadOnlyList<AvatarData>? avatarDataArray) : UIPopupScreenProperties(closeScreenCallback)
{
    /// <summary>Called when the player goes on to the gallery.</summary>
    public Action? CloseWithTransitionScreenCallback => closeWithTransitionScreenCallback;

    public AvatarClassType AvatarClassType => avatarClassType;

    /// <summary>How many avatars of the class became available.</summary>
    public int CellsCount => cellsCount;

    /// <summary>The account level that made them available.</summary>
    public int Level => level;

    public IReadOnlyList<AvatarData>? AvatarDataArray => avatarDataArray;
}

/// <summary>Offers the way to the gallery, filtered to the newly available avatars, or lets the player go on.</summary>
public sealed class AvailableCellsWhenLevelUpPopupScreenController
    : UIPopupScreenController<AvailableCellsWhenLevelUpPopupScreen, AvailableCellsWhenLevelUpPopupScreenProperties>
{
    [Inject] private readonly UIManager _uiManager = null!;

    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        if (ScreenProperties is { } properties)
        {
            Screen.Setup(properties.AvatarClassType, properties.CellsCount, properties.AvatarDataArray);
        }

        AvailableCellsWhenLevelUpPopupScreen.PlaySound();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        Screen.OnCrossButtonClicked += Screen_OnCrossButtonClicked;
        Screen.OnAcceptButtonClicked += Screen_OnAcceptButtonClicked;
    }

    protected override void OnHideBegin()
    {
        Screen.OnCrossButtonClicked -= Screen_OnCrossButtonClicked;
        Screen.OnAcceptButtonClicked -= Screen_OnAcceptButtonClicked;
        base.OnHideBegin();
    }

    private void Screen_OnCrossButtonClicked()
    {
        var close = ScreenProperties?.CloseScreenCallback;
        Close();
        close?.Invoke();
    }

    private void Screen_OnAcceptButtonClicked()
    {
        if (ScreenProperties is not { } properties)
        {
            return;
        }

        Close();
        properties.CloseWithTransitionScreenCallback?.Invoke();
        var filter = new AvatarDataFilterParameters(
            AvatarFilterType.Closed, properties.AvatarClassType, IsSortAscending: true, properties.Level);
        _uiManager.ShowScreen(UIMainScreenId.AvatarGallery, new AvatarGalleryScreenProperties(null, filter));
    }
}
