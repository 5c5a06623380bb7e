using Zeltor.Content;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>
/// The practice's last lesson as shipped, met by a player grown as the lessons before leave it, wherever in the
/// arena the seed puts it.
/// </summary>
public sealed class HunterSplitTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 20)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_half_thrown_at_the_quick_enemy_eats_it_and_the_player_steers_again(int seed)
    {
        var hunter = CoreMechanicTutorial.Practice().OfType<HunterSplitChapter>().Single();
        using var game = GameDriver.LaunchToMenu(new DriverOptions
        {
            Seed = seed,
            IsNewToTutorials = true,
            Tutorials = Practice(new InitializeCoreMechanicChapter(), new Grown(), hunter, new Waiting()),
        });
        game.PlayToPractice();
        var players = game.Resolve<TutorialPlayerContainer>();
        game.RunUntil(() => players.GetPlayer(1) is not null);
        var (player, enemy) = (game.PracticePlayer, players.GetPlayer(1)!);
        var appeared = enemy.PlayerBodyBoundsCalculator!.GetBounds().Center;
        Assert.False(player.IsCanMove);

        game.RunUntil(() =>
        {
            game.PointTowards(appeared);
            return player.IsCanBeSplited;
        });
        game.Press(Key.Space);

        game.RunUntil(() => enemy.IsDestroyed, withinSeconds: 6);
        Assert.True(player.IsCanMove);
        Assert.Equal(2, player.PlayerBodyContainer.Bodies.Count);
    }

    private static TutorialContainer Practice(params BaseTutorialChapter[] chapters) => new(new ConsistentTutorial
    {
        TutorialType = TutorialType.CoreMechanic,
        TutorialOrder = 1,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(CustomTutorialStateId.MainMenu, new TutorialScenario("Menu")),
            new(CustomTutorialStateId.LoadingToMatch, new TutorialScenario("Loading")),
            new(CustomTutorialStateId.CoreMechanic, new TutorialScenario("Practice", chapters)),
        ],
    });

    /// <summary>
    /// Leaves the player as the lessons before the last do, in one body with the food goal and one enemy eaten, at
    /// rest at a place of the seed's choosing, with the practice stick and the split button.
    /// </summary>
    private sealed class Grown : CoreMechanicTutorialChapter
    {
        public override void StartChapter()
        {
            var limit = TutorialSettings.LevelSideSize * 0.5f;
            var random = Engine.Random;
            var body = Player.PlayerBodyContainer.Bodies[0];
            body.SetSizeArea(TutorialSettings.TresholdMass + TutorialSettings.PlayerBody.DefaultMass);
            body.SetPosition(new Vector2(random.Range(-limit, limit), random.Range(-limit, limit)) * 0.9f);
            Player.IsInterectWithFood = false;
            JoystickHandler.DestroyJoystick();
            JoystickHandler.SetActiveCurrentJoystick(isActive: true, isNeedRefresh: false);
            View.SetActiveSplitButton(true);
            CompleteChapter();
        }
    }

    private sealed class Waiting : BaseTutorialChapter;
}
