namespace Zeltor.UI;

/// <summary>The view of a standard dialog. A part that its template lacks is simply left out.</summary>
public class UIDialogScreen : UIScreen
{
    public event Action? OnAllowButtonClicked;

    /// <summary>Raised by the cross as well.</summary>
    public event Action? OnDenyButtonClicked;

    public required Label HeaderText { get; init; }

    public Label? DescriptionText { get; init; }

    public Button? CrossButton { get; init; }

    public Button? DenyButton { get; init; }

    public Label? DenyButtonTextLabel { get; init; }

    public Button? AllowButton { get; init; }

    public Label? AllowButtonTextLabel { get; init; }

    public virtual void SetHeader(string? text)
    {
        SetText(HeaderText, text);
        HeaderText.Node.IsActive = HeaderText.Text.Length > 0;
    }

    public virtual void SetDescription(string? text) => SetText(DescriptionText, text);

    public virtual string? GetDescription() => DescriptionText?.Text;

    public virtual void SetAllowButtonText(string? text) => SetText(AllowButtonTextLabel, text);

    public virtual void SetDenyButtonText(string? text) => SetText(DenyButtonTextLabel, text);

    /// <summary>Leaves the allow button as the only way on.</summary>
    public void HideDenyAndCross()
    {
        DenyButton?.Node.IsActive = false;
        CrossButton?.Node.IsActive = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        AllowButton?.Clicked += AllowButtonClicked;
        DenyButton?.Clicked += DenyButtonClicked;
        CrossButton?.Clicked += CrossButtonClicked;
    }

    protected virtual void AllowButtonClicked() => OnAllowButtonClicked?.Invoke();

    protected virtual void DenyButtonClicked() => OnDenyButtonClicked?.Invoke();

    protected virtual void CrossButtonClicked() => OnDenyButtonClicked?.Invoke();

    private static void SetText(Label? label, string? text) => label?.Text = text ?? label.Text;
}
