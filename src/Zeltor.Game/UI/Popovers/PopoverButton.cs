namespace Zeltor.UI;

/// <summary>Gives a button a tooltip, which a click anywhere else closes.</summary>
public sealed class PopoverButton : Component
{
    public enum PopoverState
    {
        None = 0,
        Appearing = 1,
        Showed = 2,
        Disappearing = 3,
    }

    [Inject] private readonly PopoverViewSettings _settings = null!;
    private PopoverView? _view;
    private string _dynamicText = "";
    private int _toggledFrame = -1;

    public required Button Button { get; init; }

    public PopoverDirection Direction { get; init; }

    /// <summary>Without a key, the text is the one given to <see cref="SetDynamicText"/>.</summary>
    public string? LocalizedTextKey { get; init; }

    /// <summary>Whether a click of the button is enough; otherwise the owner calls <see cref="ShowPopover"/>.</summary>
    public bool IsWorkAutomatically { get; init; } = true;

    public PopoverState CurrentPopoverState { get; private set; }

    public bool IsPopoverShown => CurrentPopoverState is PopoverState.Appearing or PopoverState.Showed;

    /// <summary>Whether the pointer was let go in this frame anywhere but on this button, with the tooltip open.</summary>
    public bool NeedHidePopover => IsPopoverShown && _toggledFrame != Clock.FrameCount && WasPointerReleased();

    /// <summary>Opens the tooltip, or closes it when it is open.</summary>
    public void ShowPopover()
    {
        _toggledFrame = Clock.FrameCount;
        if (IsPopoverShown)
        {
            HidePopover();
            return;
        }

        // A tooltip still on its way out gives way to the new one at once.
        _view.IfNotNull()?.Node.Destroy();
        CurrentPopoverState = PopoverState.Appearing;
        var view = _view = Engine.Spawn(_settings.ViewTemplate, Node);
        view.SetText(LocalizedTextKey is null ? _dynamicText : LocalizationDataBase.Text(LocalizedTextKey));
        view.Show(Direction, onShowed: () =>
        {
            if (view == _view && CurrentPopoverState == PopoverState.Appearing)
            {
                CurrentPopoverState = PopoverState.Showed;
            }
        });
    }

    public void HidePopover()
    {
        if (!IsPopoverShown)
        {
            return;
        }

        // Hiding finishes the appearing first; the tooltip stays on its way out all the same.
        CurrentPopoverState = PopoverState.Disappearing;
        var view = _view;
        view.IfNotNull()?.Hide(onHided: () =>
        {
            if (view == _view)
            {
                (CurrentPopoverState, _view) = (PopoverState.None, null);
            }
        });
    }

    public void SetDynamicText(string text)
    {
        _dynamicText = text;
        if (CurrentPopoverState != PopoverState.None)
        {
            _view.IfNotNull()?.SetText(text);
        }
    }

    public void SetActive(bool isActive) => Button.IsEnabled = isActive;

    protected override void OnWake()
    {
        if (IsWorkAutomatically)
        {
            Button.Clicked += ShowPopover;
        }
    }

    protected override void OnLateUpdate()
    {
        if (NeedHidePopover)
        {
            HidePopover();
        }
    }

    protected override void OnDisable() => HidePopover();

    private bool WasPointerReleased()
    {
        var events = Engine.Input.Events;
        for (var i = 0; i < events.Length; i++)
        {
            if (events[i].Kind == InputEventKind.PointerUp)
            {
                return true;
            }
        }

        return false;
    }
}
