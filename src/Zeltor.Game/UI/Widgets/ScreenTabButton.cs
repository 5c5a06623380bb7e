namespace Zeltor.UI;

/// <summary>One tab of a screen. The selected one cannot be pressed again.</summary>
public sealed class ScreenTabButton : Component
{
    public event Action? OnButtonClicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public required Button Button { get; init; }

    public required OpacityGroup SelectedCanvasGroup { get; init; }

    public required OpacityGroup UnselectedCanvasGroup { get; init; }

    public void SetSelected(bool isSelected)
    {
        UIUtility.SetActiveCanvasGroup(SelectedCanvasGroup, isSelected);
        UIUtility.SetActiveCanvasGroup(UnselectedCanvasGroup, !isSelected);
        SetActive(!isSelected);
    }

    /// <summary>Lets the tab be pressed or not, without changing its look.</summary>
    public void SetActive(bool isActive) => Button.IsEnabled = isActive;
}
