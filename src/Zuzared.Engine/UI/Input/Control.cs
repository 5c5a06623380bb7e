using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>What a control shows. Of several that hold, Disabled wins, then Pressed, Selected, Highlighted.</summary>
public enum SelectionState
{
    Normal = 0,
    Highlighted = 1,
    Pressed = 2,
    Selected = 3,
    Disabled = 4,
}

/// <summary>
/// Something that is hovered, pressed and selected. One that is not interactable looks disabled and swallows presses; a
/// disabled component looks normal and lets presses bubble past.
/// </summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private int _presses;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control reacts now: it is enabled, and neither it nor a group above forbids it.</summary>
    public bool IsInteractable => IsRunning && Interactable && OpacityGroup.AllowsInteraction(Node);

    public bool IsHovered { get; private set; }

    public bool IsSelected => Engine.UI.Selected == this;

    public SelectionState State { get; private set; }

    public virtual void OnPointerDown(PointerEventData pointer)
    {
        if (IsInteractable)
        {
            _presses++;
            Engine.UI.Select(this);
            RefreshState(isInstant: false);
        }
    }

    public virtual void OnPointerUp(PointerEventData pointer)
    {
        _presses = Math.Max(0, _presses - 1);
        RefreshState(isInstant: false);
    }

    public void OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    internal virtual void SelectionChanged() => RefreshState(isInstant: false);

    protected override void OnEnable() => RefreshState(isInstant: true);

    // A group above can change at any time and tells nobody.
    protected override void OnLateUpdate() => RefreshState(isInstant: false);

    protected override void OnDisable()
    {
        _presses = 0;
        RefreshState(isInstant: true);
        if (IsSelected)
        {
            Engine.UI.Select(null);
        }
    }

    protected virtual void OnStateChanged(SelectionState previous, bool isInstant)
    {
    }

    private void RefreshState(bool isInstant)
    {
        var previous = State;
        State = this switch
        {
            { IsRunning: false } => SelectionState.Normal,
            { IsInteractable: false } => SelectionState.Disabled,
            { _presses: > 0 } => SelectionState.Pressed,
            { IsSelected: true } => SelectionState.Selected,
            { IsHovered: true } => SelectionState.Highlighted,
            _ => SelectionState.Normal,
        };
        if (State != previous)
        {
            OnStateChanged(previous, isInstant);
        }
    }
}
