namespace Zeltor.Tutorial;

/// <summary>
/// Lifts a part of a screen, a list for instance, above the tutorial's shade in place: its nested canvas takes an
/// order of its own for drawing and hit testing alike, while layout, clipping and opacity stay its parent's.
/// </summary>
public class TutorialCanvasSortingOrderSwitcher : Component
{
    public required Canvas Canvas { get; init; }

    /// <summary>The order while lifted; it must lie above the shade of the screen's layer.</summary>
    public required int SortingOrderToChange { get; init; }

    /// <summary>
    /// Read for what it says, but a return to default always ends the override: a nested canvas without one draws at
    /// its parent's order, while the number read at wake would leave the part under its own screen.
    /// </summary>
    public bool NeedOverrideSortingOrderWhenReturnToDefault { get; init; } = true;

    public int DefaultButtonSortingOrder { get; private set; }

    public bool IsLifted => Canvas.OverrideSorting && Canvas.SortingOrder == SortingOrderToChange;

    public void SetSortingOrder(int order)
    {
        Canvas.OverrideSorting = true;
        Canvas.SortingOrder = order;
    }

    public void SetChangedSortingOrder() => SetSortingOrder(SortingOrderToChange);

    public void SetDefaultSortingOrder() => SetNotOverrideSortingOrder();

    public void SetNotOverrideSortingOrder()
    {
        Canvas.OverrideSorting = false;
        Canvas.SortingOrder = DefaultButtonSortingOrder;
    }

    protected override void OnWake() => DefaultButtonSortingOrder = Canvas.SortingOrder;
}
