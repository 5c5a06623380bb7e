using Zeltor.App;
using Zeltor.Content;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>What the practice's win popup promises, and that its one button keeps the promise.</summary>
public sealed class PracticeEndTests
{
    /// <summary>
    /// The popup's words say where its button leads and what waits there: the menu, whose Play the guide then lights,
    /// and Play leads into the first real match.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_win_popup_says_its_button_leads_to_the_menu_where_Play_starts_the_first_match(int width, int height)
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions
        {
            IsNewToTutorials = true,
            ScreenSize = (width, height),
            Tutorials = new TutorialContainer(ShortPractice(), RealBattleTutorial.Build()),
        });
        var tutorials = game.Resolve<ITutorialManager>();
        game.PlayToPractice();
        game.RunUntil(() => game.Shows<TutorialPostMatchPopupScreen>(), withinSeconds: 10);

        // The button's place shows with the words, and it takes a press soon after.
        game.RunUntil(() => game.Texts.Any(text => text.Contains("first match", StringComparison.Ordinal)));
        Assert.True(game.Shows("To the menu"));
        game.Capture($"practice-end-words-{width}x{height}");
        var exit = game.FindRunning<TutorialPostMatchPopupScreen>()!.ExitViewButton;
        game.RunUntil(() => game.Engine.UI.TakesTouch(exit.Node), withinSeconds: 1);
        game.RunFor(2f);
        game.Capture($"practice-end-{width}x{height}");

        var button = game.FindRunning<TutorialPostMatchPopupScreen>()!.ExitViewButton;
        var leadsTo = button.Node.FindInChildren<Label>()!.PlainText;
        Assert.Equal("To the menu", leadsTo);
        var next = Assert.Single(game.Texts, text => text.Contains("first match", StringComparison.Ordinal));
        Assert.Contains("menu", next, StringComparison.Ordinal);
        Assert.Contains("Play", next, StringComparison.Ordinal);

        game.Click(leadsTo);
        game.RunUntil(() => game.SceneName == SceneNames.Menu && game.Shows<MainMenuScreenView>());
        Assert.Equal(TutorialType.RealBattle, tutorials.GetCurrentConsistentTutorialType());
        var play = game.FindRunning<MainMenuScreenView>()!.PlayButton;
        game.RunUntil(() => play.IsInteractable && game.Engine.UI.TakesTouch(play.Node), withinSeconds: 10);
        game.Click(play.Node);
        game.RunUntil(() => game.SceneName == SceneNames.SinglePlayer, withinSeconds: 20);
        Assert.Equal(TutorialType.RealBattle, tutorials.GetCurrentConsistentTutorialType());
    }

    /// <summary>The practice's first lesson, then straight to its end.</summary>
    private static ConsistentTutorial ShortPractice() => new()
    {
        TutorialType = TutorialType.CoreMechanic,
        TutorialOrder = 1,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(CustomTutorialStateId.MainMenu, new TutorialScenario("Menu")),
            new(CustomTutorialStateId.LoadingToMatch, new TutorialScenario("Loading")),
            new(
                CustomTutorialStateId.CoreMechanic,
                new TutorialScenario(
                    "Practice",
                    new InitializeCoreMechanicChapter(),
                    PracticeRun.Shipped<WinChapter>(),
                    PracticeRun.Shipped<EndCoreMechanicChapter>())),
        ],
    };
}
