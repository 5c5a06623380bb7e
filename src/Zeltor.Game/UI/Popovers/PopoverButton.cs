namespace Zeltor.UI;

/// <summary>Gives a button a tooltip, which a click anywhere else closes.</summary>
public sealed class PopoverButton : Component
{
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

    public bool IsPopoverShown => _view is not null;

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

        _view = Engine.Spawn(_settings.ViewTemplate, Node);
        _view.SetText(LocalizedTextKey is null ? _dynamicText : LocalizationDataBase.Text(LocalizedTextKey));
        _view.Show(Direction);
    }

    public void HidePopover()
    {
        _view.IfNotNull()?.Hide();
        _view = null;
    }

    public void SetDynamicText(string text)
    {
        _dynamicText = text;
        _view?.SetText(text);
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
