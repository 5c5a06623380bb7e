namespace Zeltor.UI;

/// <summary>The busy screen: a spinner, and a message if there is one.</summary>
public sealed class HoldOnScreen : UIScreen
{
    public required Label MessageLabel { get; init; }

    public void SetMessage(string? text)
    {
        MessageLabel.Node.IsActive = !string.IsNullOrEmpty(text);
        MessageLabel.Text = text ?? "";
    }
}

/// <summary>Runs the busy screen.</summary>
public sealed class HoldOnScreenController : UIScreenController<HoldOnScreen, IUIScreenProperties>
{
    public void SetMessage(string? text) => Screen.SetMessage(text);
}
