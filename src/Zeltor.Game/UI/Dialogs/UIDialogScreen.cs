namespace Zeltor.UI;

/// <summary>The view of a standard dialog. A part that its template lacks is simply left out.</summary>
public class UIDialogScreen : UIScreen
{
    public event Action? OnAllowButtonClicked;

    /// <summary>Raised by the cross as well.</summary>
    public event Action? OnDenyButtonClicked;

    public required DialogParts Parts { get; init; }

    // A dialog is gone the moment that it is answered; only the shade behind it fades.
    protected override float FadeTime => UIConstants.UIDialogScreenFadeTime;

    public virtual void SetHeader(string? text)
    {
        SetText(Parts.HeaderText, text);
        Parts.HeaderText.Node.IsActive = Parts.HeaderText.Text.Length > 0;
    }

    public virtual void SetDescription(string? text) => SetText(Parts.DescriptionText, text);

    /// <summary>A null sprite keeps the template's icon.</summary>
    public void SetSymbol(Sprite? sprite)
    {
        if (sprite is not null)
        {
            Parts.ShowSymbol?.Invoke(sprite);
        }
    }

    public virtual string? GetDescription() => Parts.DescriptionText?.Text;

    public virtual void SetAllowButtonText(string? text) => SetText(Parts.AllowButtonTextLabel, text);

    public virtual void SetDenyButtonText(string? text) => SetText(Parts.DenyButtonTextLabel, text);

    /// <summary>Leaves the allow button as the only way on.</summary>
    public void HideDenyAndCross()
    {
        Parts.DenyButton?.Node.IsActive = false;
        Parts.CrossButton?.Node.IsActive = false;
    }

    /// <summary>The cross, and Escape with it, on a template that shows none.</summary>
    public void ShowCross() => Parts.CrossButton?.Node.IsActive = true;

    protected override void OnWake()
    {
        base.OnWake();
        Parts.AllowButton?.Clicked += AllowButtonClicked;
        Parts.DenyButton?.Clicked += DenyButtonClicked;
        Parts.CrossButton?.Clicked += CrossButtonClicked;
    }

    protected virtual void AllowButtonClicked() => OnAllowButtonClicked?.Invoke();

    protected virtual void DenyButtonClicked() => OnDenyButtonClicked?.Invoke();

    protected virtual void CrossButtonClicked() => OnDenyButtonClicked?.Invoke();

    private static void SetText(Label? label, string? text) => label?.Text = text ?? label.Text;
}
