using Zeltor.App;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.MetaServer;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>The ten tutorials that the game ships, each started, dropped and finished as a player would.</summary>
public sealed class ShippedTutorialsJourneyTests
{
    /// <summary>Long enough for a match to be found and started, and for its guide to speak.</summary>
    private const float GuideSeconds = 60;

    private static readonly TutorialContainer Shipped = TutorialCatalog.Container();

    /// <summary>Every shipped tutorial, the mandatory ones in their order and then the optional ones.</summary>
    public static TheoryData<TutorialType> ShippedTypes => [.. ShippedInOrder()];

    /// <summary>
    /// A player who has seen every other tutorial goes into this one, past its menu step, and the game is killed
    /// while the guide speaks there. Relaunched, the menu starts the tutorial again at its first step, and the same
    /// way in leads to the same first words.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedTypes))]
    public void A_game_killed_inside_a_shipped_tutorial_starts_that_tutorial_again_from_its_first_step(
        TutorialType type)
    {
        using var game = LaunchMeetingOnly(type);
        var firstWords = GoInside(game, type);

        game.Kill();
        game.RunToMenu();
        var tutorials = game.Resolve<ITutorialManager>();
        Assert.False(tutorials.IsTutorialComplete(type));
        if (Shipped.GetTutorial(type) is ConsistentTutorial)
        {
            Assert.Equal(type, tutorials.GetCurrentConsistentTutorialType());
        }

        Assert.DoesNotContain(type.GetDescription(), ShownContent(game));
        game.RunFor(1f);
        Assert.True(MenuOverlay(game).IsShining(EntryOf(type)), $"The menu does not light the way into {type}.");
        game.CaptureAtEveryAspect($"tutorial-relaunched-in-{type}");
        Assert.Equal(firstWords, GoInside(game, type));
    }

    /// <summary>
    /// A new player follows the mandatory tutorials in their order, then the optional ones, and plays on where one
    /// waits for more matches. Each is done as it ends, and the server holds all ten.
    /// </summary>
    [Fact]
    public void A_new_player_follows_all_ten_tutorials_and_the_server_holds_every_one()
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { IsNewToTutorials = true });
        var tutorials = game.Resolve<ITutorialManager>();
        (TutorialType Type, Action Follow)[] journey =
        [
            (TutorialType.CoreMechanic, game.FollowThePractice),
            (TutorialType.RealBattle, game.PlayTheFirstMatch),
            (TutorialType.LootBoxes, game.OpenTheTutorialChest),
            (TutorialType.SkinLibrary, game.LevelTheStarterAndPlay),
            (TutorialType.GlobalLeaderboard, game.FollowTheLeaderboardWalkthrough),
            (TutorialType.Laboratory, game.FollowTheLaboratoryWalkthrough),
            (TutorialType.Achievements, game.FollowTheAchievementsWalkthrough),
            (TutorialType.Leagues, game.FollowTheLeagueWalkthrough),
            (TutorialType.Boosters, () =>
            {
                game.PlayMatchesUntil(menu => menu.MainMenuTutorialView.IsShining(MainMenuTutorialButton.Play));
                game.FollowTheBoostersWalkthrough();
            }),
            (TutorialType.DailyQuests, () =>
            {
                game.PlayMatchesUntil(menu => menu.DailyQuestButton.Node.IsActive);
                game.FollowTheDailyQuestsWalkthrough();
            }),
        ];
        Assert.Equal(ShippedInOrder().Order(), journey.Select(step => step.Type).Order());

        foreach (var (type, follow) in journey)
        {
            Assert.False(tutorials.IsTutorialComplete(type), $"{type} is done before it was followed.");
            follow();
            Assert.True(tutorials.IsTutorialComplete(type), $"{type} is not done after it was followed.");
        }

        Assert.True(tutorials.IsAllConsistentTutorialsCompleted());
        Assert.Equal(ShippedIds(), ShippedIds().Where(ShownContent(game).Contains));
    }

    /// <summary>
    /// The practice needs no server, so a new player can finish it while the server is down. The game is killed in
    /// the menu, and relaunched with the server back: the server then holds the practice, and Play leads on to the
    /// first match rather than into the practice again.
    /// </summary>
    [Fact]
    public void The_practice_finished_while_the_server_is_down_never_plays_again_once_it_is_back()
    {
        var link = new UnreliableLink();
        using var game = GameDriver.LaunchToMenu(link.Options with { IsNewToTutorials = true });
        var practice = TutorialType.CoreMechanic.GetDescription();
        game.PlayToPractice();
        link.Break(game);
        game.LearnEveryLesson();
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.CoreMechanic));
        Assert.DoesNotContain(practice, ShownContent(game));

        link.Mend();
        game.Kill();
        game.RunToMenu();
        var tutorials = game.Resolve<ITutorialManager>();
        Assert.True(tutorials.IsTutorialComplete(TutorialType.CoreMechanic));
        Assert.Equal(TutorialType.RealBattle, tutorials.GetCurrentConsistentTutorialType());
        Assert.Contains(practice, ShownContent(game));
        game.PressLifted(game.FindRunning<MainMenuScreenView>()!.PlayButton);
        game.RunUntil(() => game.SceneName != SceneNames.Menu, withinSeconds: 20);
        Assert.Equal(SceneNames.SinglePlayer, game.SceneName);
    }

    private static string[] ShippedIds() => [.. ShippedInOrder().Select(type => type.GetDescription())];

    private static IEnumerable<TutorialType> ShippedInOrder() =>
        Enum.GetValues<TutorialType>()
            .Where(type => Shipped.GetTutorial(type) is not null)
            .OrderBy(type => Shipped.GetTutorial(type) is ConsistentTutorial mandatory ? mandatory.TutorialOrder : 99);

    /// <summary>A new player who has been shown every shipped tutorial but one, and can meet that one now.</summary>
    private static GameDriver LaunchMeetingOnly(TutorialType type)
    {
        var game = GameDriver.Launch(new DriverOptions { IsNewToTutorials = true });
        string[] others = [.. ShippedInOrder().Where(other => other != type).Select(other => other.GetDescription())];
        game.Server.ArrangeNewAccounts(
            account => ReadyFor(account.SetContentShown(others).SetDailyRewardClaimedToday(), type));
        game.RunToMenu();
        return game;
    }

    /// <summary>What a player has done by the time a tutorial can start.</summary>
    private static AccountArranger ReadyFor(AccountArranger account, TutorialType type) => type switch
    {
        // The booster shop comes before matches only after the first few, and the quests from the second level on.
        TutorialType.Boosters => account.SetMatchCount(3),
        TutorialType.DailyQuests => account.SetLevel(2),
        _ => account,
    };

    /// <summary>
    /// Presses the menu button that the tutorial's first step lights, once it takes presses, and waits for the guide
    /// to speak beyond the menu, in the practice, the match or the screen that the button opens. Gives its words.
    /// </summary>
    private static string GoInside(GameDriver game, TutorialType type)
    {
        var button = MenuButton(game, EntryOf(type));
        game.RunUntil(() => button.IsInteractable && game.Engine.UI.TakesTouch(button.Node), withinSeconds: 5);
        game.Click(button.Node);
        string? words = null;
        game.RunUntil(() => (words = GuideWordsBeyondTheMenu(game)) is not null, GuideSeconds, $"the guide of {type}");
        return words!;
    }

    private static string? GuideWordsBeyondTheMenu(GameDriver game)
    {
        var overlays = game.Engine.Scenes.Current.Root.FindAllInChildren<MetaTutorialView>()
            .Concat(game.Engine.Scenes.PersistentRoot.FindAllInChildren<MetaTutorialView>())
            .Where(overlay => overlay is { IsRunning: true } and not MainMenuTutorialView);
        var guides = overlays.SelectMany(overlay =>
            new[] { overlay.LeftSideGuideTutorialTipView, overlay.RightSideGuideTutorialTipView });
        return guides.FirstOrDefault(guide => guide is { MainCanvasGroup.Alpha: 1 })?.TextLabel.Text;
    }

    /// <summary>The menu button that the tutorial's first step lights.</summary>
    private static MainMenuTutorialButton EntryOf(TutorialType type) =>
        Shipped.GetTutorial(type)!.OrderedScenarioSettings[0].TutorialScenario.First() switch
        {
            MainMenuSpotlightChapter spotlight => spotlight.Button,
            MainMenuShineChapter shine => shine.Button,
            var other => throw new InvalidOperationException($"{type} starts with {other?.GetType().Name}."),
        };

    private static Button MenuButton(GameDriver game, MainMenuTutorialButton entry)
    {
        var menu = game.FindRunning<MainMenuScreenView>() ?? throw new DriverException("The menu is not on screen.");
        return entry switch
        {
            MainMenuTutorialButton.Play => menu.PlayButton,
            MainMenuTutorialButton.League => menu.LeagueButton,
            MainMenuTutorialButton.GlobalLeaderboard => menu.TopPlayersButton,
            MainMenuTutorialButton.DailyQuests => menu.DailyQuestButton,
            MainMenuTutorialButton.SkinLibrary => menu.SkinLibraryButton,
            MainMenuTutorialButton.Laboratory => menu.WikiButton,
            MainMenuTutorialButton.Achievements => menu.AchievementsButton,
            MainMenuTutorialButton.LootBoxes => menu.LootBoxButton,
            _ => throw new ArgumentOutOfRangeException(nameof(entry), entry, null),
        };
    }

    private static MainMenuTutorialView MenuOverlay(GameDriver game) =>
        game.FindRunning<MainMenuScreenView>()!.MainMenuTutorialView;

    private static IReadOnlySet<string> ShownContent(GameDriver game) =>
        game.Server.ShownContentOf(game.Resolve<AccountDataHolder>().Uid);
}
