namespace Zeltor.UI;

/// <summary>The hub of the menu. It only turns presses into events.</summary>
public sealed class MainMenuScreenView : UIScreen
{
    public event Action? OnPlayButtonClick;

    public event Action? OnTopPlayersButtonClick;

    public event Action? OnLeagueButtonClicked;

    public required Button PlayButton { get; init; }

    public required Button TopPlayersButton { get; init; }

    public required Button LeagueButton { get; init; }

    protected override void OnWake()
    {
        base.OnWake();
        PlayButton.Clicked += () => OnPlayButtonClick?.Invoke();
        TopPlayersButton.Clicked += () => OnTopPlayersButtonClick?.Invoke();
        LeagueButton.Clicked += () => OnLeagueButtonClicked?.Invoke();
    }
}
