namespace Zuzared.Engine.UI;

/// <summary>A control that is clicked. It needs a graphic that catches pointers on its node or below.</summary>
public class Button : Control, IClickHandler
{
    /// <summary>Every listener runs, in order, even if an earlier one disables or destroys the button.</summary>
    public event Action? Clicked;

    /// <summary>Adds a listener that runs before all the present ones.</summary>
    public void AddFirstListener(Action listener) => Clicked = listener + Clicked;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Clicks the button, if it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    public void OnPointerClick(PointerEventData pointer) => Click();
}
