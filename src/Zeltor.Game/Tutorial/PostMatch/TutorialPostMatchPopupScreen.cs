namespace Zeltor.Tutorial;

/// <summary>The practice's win popup. Its one button leads on, back to the menu.</summary>
public sealed class TutorialPostMatchPopupScreen : UIScreen
{
    private Action? _onCloseButtonClicked;

    public required Button ExitViewButton { get; init; }

    /// <summary>Run when the player presses the way out.</summary>
    public void AddCloseCallback(Action callback) => _onCloseButtonClicked += callback;

    protected override void OnWake()
    {
        base.OnWake();
        ExitViewButton.Clicked += OnCloseButtonClicked;
    }

    private void OnCloseButtonClicked()
    {
        var callback = _onCloseButtonClicked;
        _onCloseButtonClicked = null;
        callback?.Invoke();
    }
}
