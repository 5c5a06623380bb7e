namespace Zuzared.Engine.UI;

/// <summary>One thing that a pointer did. Positions are in screen pixels, y up.</summary>
/// <param name="Delta">The movement since the last event; for a wheel, the notches turned.</param>
public readonly record struct PointerEventData(int PointerId, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>On a release: the player did not let go, but a drag or the system took the pointer away.</summary>
    public bool IsCancelled { get; init; }
}

/// <summary>Takes presses on its node or below. The release comes here too, wherever it happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEventData pointer);

    void OnPointerUp(PointerEventData pointer);
}

/// <summary>Takes a press and a release that both happen on its node or below.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}

/// <summary>Follows a pointer that went down on its node or below. It takes the press from a button in it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);

    void OnEndDrag(PointerEventData pointer)
    {
    }
}

/// <summary>Learns when a pointer comes to rest over its node or below, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnHoverChanged(bool isHovered);
}

/// <summary>Takes the wheel while the mouse is over its node or below.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEventData pointer);
}
