namespace Zeltor.UI;

/// <summary>The texts and actions of a dialog. A null text keeps the template's; an empty one clears it.</summary>
public class UIDialogParameters(Action? allowCallback = null, Action? denyCallback = null) : IUIScreenProperties
{
    public UIDialogParameters(string? header, string? description, Action? allowCallback, Action? denyCallback)
        : this(allowCallback, denyCallback)
    {
        Header = header;
        Description = description;
    }

    public UIDialogParameters(
        string? header,
        string? description,
        string? allowButtonText,
        Action? allowCallback,
        string? denyButtonText,
        Action? denyCallback)
        : this(header, description, allowCallback, denyCallback)
    {
        AllowButtonText = allowButtonText;
        DenyButtonText = denyButtonText;
    }

    public string? Header { get; set; }

    public string? Description { get; set; }

    public string? AllowButtonText { get; set; }

    public string? DenyButtonText { get; set; }

    /// <summary>The icon above the description, for a dialog that says one of several things. Null keeps the template's.</summary>
    public Sprite? Symbol { get; init; }

    /// <summary>Runs after the allow button has closed the dialog.</summary>
    public Action? AllowCallback { get; set; } = allowCallback;

    /// <summary>Runs after the deny button or the cross has closed the dialog.</summary>
    public Action? DenyCallback { get; set; } = denyCallback;

    /// <summary>Hides the deny button and the cross, for a caller that only the allow action can move on.</summary>
    public bool IsAllowOnly { get; init; }

    /// <summary>
    /// Gives a dialog whose template has no deny button the cross, and Escape with it, which run
    /// <see cref="DenyCallback"/> as on every other dialog: for a notice whose one button is also what closing means.
    /// </summary>
    public bool IsClosable { get; init; }
}
