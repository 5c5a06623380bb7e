namespace Zeltor.Tutorial;

/// <summary>
/// The lobby's hints: a finger at the count of players ready, another at the countdown, and a line of advice. No
/// tutorial plays in the lobby yet, so nothing shows them.
/// </summary>
public sealed class LobbyTutorialView : BaseTutorialView
{
    public required Node PlayersReadyTutorialAnimation { get; init; }

    public required Node CountDownTutorialAnimation { get; init; }

    public required TutorialHintView TutorialHintView { get; init; }

    public void ShowHint(string text) => TutorialHintView.ShowHint(text);

    public void HideHint() => TutorialHintView.HideHint();
}
