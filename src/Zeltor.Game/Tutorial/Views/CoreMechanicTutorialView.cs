using System.Globalization;
using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// The overlay of the practice arena: the guide, the few match controls that the lessons bring in one by one, and
/// the stick, which it opens and closes.
/// </summary>
public sealed class CoreMechanicTutorialView : MetaTutorialView, IMergeTimerView
{
    public const string Tag = nameof(CoreMechanicTutorialView);

    private JoystickHandler _joystickHandler = null!;

    public event Action? OnSplitButtonClicked;

    public required StaminaPanel StaminaPanel { get; init; }

    /// <summary>Draws the eye to the stamina panel while it is explained.</summary>
    public required TutorialShining StaminaAnimation { get; init; }

    public required InventoryView InventoryView { get; init; }

    public required Label MergeTimerDynamicLabel { get; init; }

    public required Label MergeTimerStaticLabel { get; init; }

    public required OpacityGroup MergeTimerCanvasGroup { get; init; }

    /// <summary>Draws the eye to the merge timer while it is explained.</summary>
    public required TutorialShining TutorialAnimation { get; init; }

    /// <summary>Invites a press on the split button while the hunter split is aimed.</summary>
    public required Node SplitAnimation { get; init; }

    public required Button SplitButton { get; init; }

    public required SpawnItemMarker SpawnItemMarker { get; init; }

    public required Node ItemCellsContainer { get; init; }

    [Inject]
    public void Constructor(JoystickHandler joystickHandler)
    {
        SplitButton.Clicked += () => OnSplitButtonClicked?.Invoke();
        _joystickHandler = joystickHandler;
        SetupMergeTimer();
    }

    /// <summary>The timer is hidden, and catches no pointer, until a split body counts down.</summary>
    public void SetupMergeTimer()
    {
        MergeTimerStaticLabel.Text = "";
        UIUtility.SetActiveCanvasGroup(MergeTimerCanvasGroup, isActive: false, isBlockRaycasts: false);
    }

    public void Open(Action? callback) => _joystickHandler.SetVisibleCurrentJoystick(true);

    public void Close(Action? callback)
    {
        _joystickHandler.SetActiveCurrentJoystick(isActive: false, isNeedRefresh: true);
        _joystickHandler.DestroyJoystick();
    }

    public void SetVisible(bool isVisible) => _joystickHandler.SetVisibleCurrentJoystick(isVisible);

    public void SetActiveSplitButton(bool isActive) => SplitButton.Node.IsActive = isActive;

    public void SetMergeTimerTime(int seconds)
    {
        MergeTimerDynamicLabel.Text = seconds.ToString(CultureInfo.InvariantCulture);
        MergeTimerCanvasGroup.Alpha = seconds > 0 ? 1f : 0f;
    }

    public void SetActiveMergeTimeTutorialAnimation(bool isActive) => TutorialAnimation.SetActive(isActive);

    /// <summary>The panel shows a full bar of the given stamina.</summary>
    public void SetActiveStaminaContainer(bool isActive, float stamina)
    {
        StaminaPanel.Node.IsActive = isActive;
        StaminaPanel.SetStaminaProgressBar(stamina, stamina);
    }

    public void SetActiveStaminaAnimation(bool isActive) => StaminaAnimation.SetActive(isActive);
}
