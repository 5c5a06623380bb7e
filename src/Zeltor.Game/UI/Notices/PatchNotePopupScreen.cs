namespace Zeltor.UI;

/// <summary>What is new in this version. Both of its buttons close it.</summary>
public sealed class PatchNotePopupScreen : UIScreen
{
    public event Action? OnExitButtonClicked;

    public required Button ExitButton { get; init; }

    public required Button OkButton { get; init; }

    public required Label VersionTextLabel { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        ExitButton.Clicked += () => OnExitButtonClicked?.Invoke();
        OkButton.Clicked += () => OnExitButtonClicked?.Invoke();
        VersionTextLabel.Text = Engine.Application.Version;
    }
}
