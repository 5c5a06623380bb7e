namespace Zeltor.Tutorial;

/// <summary>An overlay that can lift its screen's way back above the shade, lock or free it, and point at it.</summary>
public interface IBackButtonTutorialView
{
    /// <summary>Raised when the way back is pressed, before the screen acts on it.</summary>
    event Action? OnBackButtonClicked;

    void SetBackButtonChangedSortingOrder();

    void SetBackButtonDefaultSortingOrder();

    void SetActiveBackButton(bool isActive);

    void SetActiveBackButtonArrow(bool isActive);

    void SetActiveBackButtonShining(bool isActive);
}
