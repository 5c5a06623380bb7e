namespace Zeltor.UI;

/// <summary>
/// Lights a button's face under the mouse and greys it while the button is not interactable. It ignores the groups
/// above, which lock a whole screen for the moment of a transition.
/// </summary>
public sealed class ButtonLook : Component
{
    private const float HoverHighlight = 0.14f;
    private const float HoverSeconds = 0.1f;
    private const float DisabledContentAlpha = 0.6f;

    // A pressed button shrinks, and must not slip from under a pointer at its edge.
    private const float PressedHitMargin = 16;

    public required Button Button { get; init; }

    public required Panel Face { get; init; }

    /// <summary>The face while the button is interactable. Restyle a button here, not on its panel.</summary>
    public required PanelStyle Style { get; set; }

    public required PanelStyle DisabledStyle { get; init; }

    public required OpacityGroup Content { get; init; }

    /// <summary>The captions and white icons, which are tinted to read well on the face.</summary>
    public required IReadOnlyList<Graphic> Inked { get; init; }

    public required Color Ink { get; set; }

    protected override void OnEnable()
    {
        Face.Highlight = 0;
        ShowAvailability();
    }

    protected override void OnLateUpdate()
    {
        ShowAvailability();
        var isLit = Button.IsHovered && Button.IsRunning
            && Button.State is not (SelectionState.Disabled or SelectionState.Pressed);
        var step = HoverHighlight * Clock.UnscaledDeltaTime / HoverSeconds;
        Face.Highlight = Scalar.MoveTowards(Face.Highlight, isLit ? HoverHighlight : 0, step);
        Face.HitMargin = Button.State == SelectionState.Pressed ? PressedHitMargin : 0;
    }

    private void ShowAvailability()
    {
        var isAvailable = Button.Interactable;
        Face.Style = isAvailable ? Style : DisabledStyle with { CornerRadius = Style.CornerRadius };
        Content.Alpha = isAvailable ? 1 : DisabledContentAlpha;
        for (var i = 0; i < Inked.Count; i++)
        {
            Inked[i].CrossFade(isAvailable ? Ink : Color.White, seconds: 0);
        }
    }
}
