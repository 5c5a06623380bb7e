namespace Zeltor.UI;

/// <summary>Asks for a name. Its allow button hands the name over and leaves the closing to the controller.</summary>
public sealed class UIChangeNameDialogScreen : UIDialogScreen
{
    public event Action<string>? OnChangeNameButtonClicked;

    public required TextInput NameInputField { get; init; }

    public required OpacityGroup DefaultTipCanvasGroup { get; init; }

    public required OpacityGroup ErrorTipCanvasGroup { get; init; }

    public required OpacityGroup ErrorOutlineCanvasGroup { get; init; }

    public void Setup(string placeholderName)
    {
        NameInputField.Placeholder.Text = placeholderName;
        NameInputField.Focus();
    }

    public void ShowChangeNameErrorText()
    {
        SetActiveErrorTip(true);
        NameInputField.Focus();
    }

    protected override void OnWake()
    {
        base.OnWake();
        NameInputField.Changed += _ => SetActiveErrorTip(false);
        NameInputField.Submitted += _ => PressAllow();
        SetActiveErrorTip(false);
    }

    protected override void AllowButtonClicked() => OnChangeNameButtonClicked?.Invoke(NameInputField.Text);

    // The input keeps the keyboard under the busy screen, where the enter key must not send the name again.
    private void PressAllow()
    {
        if (Parts.AllowButton is { } allow && Engine.UI.TakesTouch(allow.Node))
        {
            allow.Click();
        }
    }

    private void SetActiveErrorTip(bool isActive)
    {
        UIUtility.SetActiveCanvasGroup(ErrorTipCanvasGroup, isActive, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(ErrorOutlineCanvasGroup, isActive, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(DefaultTipCanvasGroup, !isActive, isBlockRaycasts: false);
    }
}
