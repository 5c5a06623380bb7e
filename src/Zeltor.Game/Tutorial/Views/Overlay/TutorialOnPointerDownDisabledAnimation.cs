namespace Zeltor.Tutorial;

/// <summary>Puts away a press-here animation as soon as a pointer goes down on its element.</summary>
public sealed class TutorialOnPointerDownDisabledAnimation : Component, IPressHandler
{
    public required Node Animation { get; init; }

    public void OnPointerDown(PointerEventData pointer) => Animation.IsActive = false;

    public void OnPointerUp(PointerEventData pointer)
    {
    }
}
