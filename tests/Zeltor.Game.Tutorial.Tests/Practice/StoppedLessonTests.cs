/*
 * Runs lessons in the real practice scene, stops them partway and checks what is left. Each case
 * names an outcome and gives the lessons to play, a step that brings the last lesson to the moment
 * of interest, and the checks for afterwards. The test body is the same for all: start, reach that
 * moment, terminate the tutorial, let time pass, then check. The driver is disposed with the test,
 * so no case sees another's game.
 */
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.Tutorial;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>
/// A lesson stopped early, as a reset does, undoes what it set up and cancels whatever it would still do later:
/// nothing of it shows, and nothing of it runs into the lessons' services after they are gone.
/// </summary>
public sealed class StoppedLessonTests
{
    /// <summary>
    /// The initializing chapter leads every list because it makes the practice player that the
    /// start waits for. The hunter split also needs Grown before it, which puts the player in the
    /// state that the skipped lessons would have left.
    /// </summary>
    public static TheoryData<string, BaseTutorialChapter[], Action<GameDriver>, Action<GameDriver>> Lessons => new()
    {
        {
            "the hint and the stick, due after a delay, never come",
            [new InitializeCoreMechanicChapter(), PracticeRun.Shipped<BaseMoveChapter>()],
            game => game.RunFor(0.5f),
            game =>
            {
                // Half a second is short of the delay, so neither had appeared when the lesson was
                // stopped. Finding them still missing after the later wait shows that the delayed
                // work was cancelled.
                Assert.Null(game.FindRunning<MoveCirclePointer>());
                Assert.Null(game.Resolve<JoystickHandler>().CurrentJoystick);
            }
        },
        {
            "the food stops coming and fades away",
            [new InitializeCoreMechanicChapter(), PracticeRun.Shipped<EatFoodChapter>()],
            game => game.RunUntil(() => game.FindRunning<TutorialFood>() is not null),
            game => Assert.Null(game.FindRunning<TutorialFood>())
        },
        {
            "the stamina panel and its light go",
            [new InitializeCoreMechanicChapter(), PracticeRun.Shipped<StaminaChapter>()],
            game => game.RunFor(1f),
            game =>
            {
                // The view itself has to outlive the stop, as it is looked up afterwards; only the
                // panel and the light on it are put away.
                var view = game.FindRunning<CoreMechanicTutorialView>()!;
                Assert.False(view.StaminaPanel.Node.IsActive);
                Assert.Equal(0f, view.StaminaAnimation.MainCanvasGroup.Alpha);
            }
        },
        {
            "the drop is called off, with its marker and its ring",
            [new InitializeCoreMechanicChapter(), PracticeRun.Shipped<DropSpawnChapter>()],
            game => game.RunFor(1f),
            game =>
            {
                // The marker comes ahead of the drop, so both are checked: the marker for what was
                // already set up, the drop for what was still to come.
                Assert.Null(game.FindRunning<TutorialDropEntity>());
                Assert.Empty(game.FindRunning<CoreMechanicTutorialView>()!.SpawnItemMarker.Markers);
            }
        },
        {
            "the player steers again, and the aim's hints go",
            [new InitializeCoreMechanicChapter(), new Grown(), PracticeRun.Shipped<HunterSplitChapter>()],
            game => game.RunUntil(() => game.Resolve<TutorialPlayerContainer>().GetPlayer(1) is not null),
            game =>
            {
                // The wait for player 1, the enemy, as the local player has uid 0, makes sure that
                // the lesson is under way. The stop must give movement back but withdraw the
                // permission to split.
                var player = game.PracticePlayer;
                Assert.True(player.IsCanMove);
                Assert.False(player.IsCanBeSplited);
                Assert.False(((TutorialPlayerBody)player.PlayerBodyContainer.Bodies[0]).HunterArrow!.IsActive);
                Assert.False(game.FindRunning<CoreMechanicTutorialView>()!.SplitAnimation.IsActive);
            }
        },
        {
            "the win popup closes",
            [new InitializeCoreMechanicChapter(), PracticeRun.Shipped<WinChapter>()],
            game => game.RunUntil(() => game.Shows<TutorialPostMatchPopupScreen>()),
            game => Assert.False(game.Shows<TutorialPostMatchPopupScreen>())
        },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_stopped_early_undoes_its_set_up_and_its_waits(
        string outcome, BaseTutorialChapter[] lessons, Action<GameDriver> meanwhile, Action<GameDriver> expect)
    {
        // The outcome is only a label that tells the cases apart in test results; this line gives
        // the parameter a use.
        Assert.NotEmpty(outcome);
        using var game = PracticeRun.Start(1, lessons);
        meanwhile(game);

        game.Resolve<ITutorialManager>().Terminate();
        // Eight seconds give fades time to finish and any delayed step left running time to show
        // itself.
        game.RunFor(8f);

        expect(game);
        var guide = game.FindRunning<CoreMechanicTutorialView>()!.LeftSideGuideTutorialTipView!;
        // Checked for every case, whichever lesson was stopped: the guide's tip must have faded
        // out completely.
        Assert.Equal(0f, guide.MainCanvasGroup.Alpha);
    }
}
