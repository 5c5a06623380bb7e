using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>The account's name, edited in place. Whether a name is allowed is up to the server.</summary>
public sealed class SettingsViewChangeAccountNamePanel : Component
{
    private const float DisabledAlpha = 0.3f;

    [Inject] private readonly SettingsScreenSettings _settings = null!;

    public event Action<string>? OnApplyChangeAccountNameButtonClicked;

    private enum Phase
    {
        Resting,
        Editing,
        Applying,
    }

    public required Button ChangeAccountNameButton { get; init; }

    public required TextInput ChangeAccountNameInputField { get; init; }

    /// <summary>Takes the rename button's place from the start of editing until the answer.</summary>
    public required Button ApplyChangeAccountNameButton { get; init; }

    public required OpacityGroup ApplyChangeAccountNameCanvasGroup { get; init; }

    public required Label ChangeAccountNameErrorTextLabel { get; init; }

    /// <summary>Ends any editing. The panel always shows, whatever the flag says.</summary>
    public void SetActiveChangeNameComponent(bool isActive, string name)
    {
        Enter(Phase.Resting);
        ChangeAccountNameInputField.Text = name;
        ChangeAccountNameErrorTextLabel.Node.IsActive = false;
    }

    /// <summary>Without a text, it gives the rule for names. What the player typed stays, to be corrected.</summary>
    public void SetChangeNameErrorText(string? errorText)
    {
        Enter(Phase.Resting);
        ChangeAccountNameErrorTextLabel.Text =
            string.IsNullOrEmpty(errorText) ? _settings.ChangeAccountNameErrorText : errorText;
        ChangeAccountNameErrorTextLabel.Node.IsActive = true;
    }

    public void SetChangeInputNameInteractable(bool isInteractable) =>
        ChangeAccountNameInputField.Interactable = isInteractable;

    public void OnChangeAccountNameButtonClicked()
    {
        Enter(Phase.Editing);
        ChangeAccountNameInputField.Focus();
        ChangeAccountNameInputField.SelectAll();
    }

    public void OnApplyChangeAccountNameButtonClickedActions()
    {
        Enter(Phase.Applying);
        OnApplyChangeAccountNameButtonClicked?.Invoke(ChangeAccountNameInputField.Text);
    }

    protected override void OnWake()
    {
        ChangeAccountNameButton.Clicked += OnChangeAccountNameButtonClicked;
        ApplyChangeAccountNameButton.Clicked += OnApplyChangeAccountNameButtonClickedActions;
        ChangeAccountNameInputField.Submitted += _ => OnApplyChangeAccountNameButtonClickedActions();
    }

    private void Enter(Phase phase)
    {
        ChangeAccountNameInputField.Interactable = phase == Phase.Editing;
        ChangeAccountNameButton.Node.IsActive = phase == Phase.Resting;
        ApplyChangeAccountNameButton.Node.IsActive = phase != Phase.Resting;
        UIUtility.SetInteractableCanvasGroup(ApplyChangeAccountNameCanvasGroup, phase == Phase.Editing, DisabledAlpha);
        if (phase != Phase.Editing && ChangeAccountNameInputField.IsSelected)
        {
            Engine.UI.Select(null);
        }
    }
}
