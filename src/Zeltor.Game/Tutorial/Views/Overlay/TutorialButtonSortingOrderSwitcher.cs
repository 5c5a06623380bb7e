namespace Zeltor.Tutorial;

/// <summary>
/// A control that a walkthrough can lift above its shade in place, and lock or free. Its press is reported before
/// the screen's own handling of it, so that the chapter waiting for it finishes before the next screen opens.
/// </summary>
public sealed class TutorialButtonSortingOrderSwitcher : TutorialCanvasSortingOrderSwitcher
{
    private bool _isActive = true;
    private bool _isHeld;

    public event Action? OnButtonClicked;

    public required Button Button { get; init; }

    /// <summary>Whether the button takes presses. A locked button keeps its look.</summary>
    public bool IsButtonActive => Button.IsEnabled;

    public void SetActiveButton(bool isActive)
    {
        _isActive = isActive;
        Button.IsEnabled = _isActive && !_isHeld;
    }

    /// <summary>Locks the button, as <see cref="SetActiveButton"/> does, until it is let go; the two locks add up.</summary>
    public void SetHeld(bool isHeld)
    {
        _isHeld = isHeld;
        SetActiveButton(_isActive);
    }

    /// <summary>A button that is not interactable shows its disabled look.</summary>
    public void SetInteractable(bool isInteractable) => Button.Interactable = isInteractable;

    protected override void OnWake()
    {
        base.OnWake();
        Button.AddFirstListener(() => OnButtonClicked?.Invoke());
    }
}
