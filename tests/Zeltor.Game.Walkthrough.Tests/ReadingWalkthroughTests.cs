/*
 * Plays the two walkthroughs that only explain a screen, those of the achievements and the daily
 * quests, in which the player reads two texts and presses nothing else. Each test opens its screen
 * from the menu, reads both texts while the parts they speak of must stay in view, checks the
 * logged steps and hands its overlay to LeaveForTheGallery.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial.Walkthroughs;

public sealed class ReadingWalkthroughTests
{
    [Fact]
    public void The_achievements_walkthrough_lights_the_rows_of_the_loaded_list_and_then_lets_them_be_claimed()
    {
        using var game = WalkthroughActions.LaunchNewTo(AchievementsTutorial.Build());
        game.Click("main_menu.achievements");
        // Waits for the button of the first text and not just for the screen, since the rows can
        // be lit only once the list has loaded. The pattern also covers the time when the screen
        // is not there yet.
        game.RunUntil(() => game.FindRunning<AchievementsScreen>() is { } screen
            && screen.AchievementsTutorialView.TutorialFaderView!.IsFullScreenButtonShown);
        var screen = game.FindRunning<AchievementsScreen>()!;
        // Copied into an array, so that the check after the walkthrough looks at the same rows
        // that were lit before it.
        var rows = game.FindRunning<AchievementsScrollerController>()!.Scroller.ActiveCells
            .Cast<AchievementScrollCellView>().ToArray();
        // Assert.All passes on an empty collection, so without this line a list with no rows would
        // count as lit.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Equal(1, row.TutorialShining.MainCanvasGroup.Alpha));

        // Both steps leave in view the first two rows, whose stages and progress they speak of, and every claim.
        Node[] about = [.. rows.OrderBy(row => row.DataIndex).Take(2).Select(row => row.Node),
            screen.AchievementsTutorialView.RewardsAndClaims!];
        game.ReadOn(screen.AchievementsTutorialView, "walkthrough-achievements-list", about);
        game.ReadOn(screen.AchievementsTutorialView, "walkthrough-achievements-rules", about);
        game.RunUntil(() => game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.Achievements));
        Assert.All(rows, row => Assert.Equal(0, row.TutorialShining.MainCanvasGroup.Alpha));
        Assert.Equal([150, 151], game.StepsLogged());
        LeaveForTheGallery(game, screen.AchievementsTutorialView);
    }

    [Fact]
    public void The_daily_quests_walkthrough_explains_the_quests_and_leaves_the_screen_free()
    {
        using var game = WalkthroughActions.LaunchNewTo(DailyQuestsTutorial.Build());
        game.RestartWith(account => account.SetLevel(2));
        game.Click("main_menu.quests");
        game.RunUntil(() => game.Shows<DailyQuestScreen>());
        var overlay = game.FindRunning<DailyQuestScreen>()!.DailyQuestsTutorialView;

        // Each quest is listed on its own, along with the parts for what is done and for the
        // renewal, so a text that hides a single one of them is caught.
        Node[] quests = [.. overlay.Quests!.Children, overlay.Done!, overlay.Renewal!];
        game.ReadOn(overlay, "walkthrough-daily-quests-learn", quests);
        game.ReadOn(overlay, "walkthrough-daily-quests-rules", quests);
        game.RunUntil(() => game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.DailyQuests));
        Assert.Equal([130, 131], game.StepsLogged());
        LeaveForTheGallery(game, overlay);
    }

    // The screen lets the player go, and the next screen's way back works as ever.
    private static void LeaveForTheGallery(GameDriver game, MetaTutorialView overlay)
    {
        // The overlay is given time to go before it is checked, and it is checked before the click
        // on the way back, which would take its screen away.
        game.RunFor(0.5f);
        Assert.True(overlay.IsClear());
        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
        game.Click("Cells");
        game.RunUntil(() => game.Shows<AvatarGalleryScreen>());
        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
    }
}
