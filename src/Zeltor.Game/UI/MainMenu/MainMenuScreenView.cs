namespace Zeltor.UI;

/// <summary>The hub of the menu. It only turns presses into events.</summary>
public sealed class MainMenuScreenView : UIScreen
{
    public event Action? OnPlayButtonClick;

    public required Button PlayButton { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        PlayButton.Clicked += () => OnPlayButtonClick?.Invoke();
    }
}
