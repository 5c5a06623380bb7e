using Zeltor.App;
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Meta;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>What a new player does, from the menu, to follow each shipped tutorial to its end.</summary>
public static class ShippedTutorialSteps
{
    private const float MatchSeconds = 60;

    extension(GameDriver game)
    {
        private MainMenuScreenView Menu =>
            game.FindRunning<MainMenuScreenView>() ?? throw new DriverException("The menu is not on screen.");

        /// <summary>Presses Play and learns every lesson of the practice, back to the menu.</summary>
        public void FollowThePractice()
        {
            game.PlayToPractice();
            game.LearnEveryLesson();
            game.CloseMenuPopups();
        }

        /// <summary>
        /// Presses the lifted Play, listens to the guide through the first match to its last words, and is then
        /// eaten, and back in the menu from the result.
        /// </summary>
        public void PlayTheFirstMatch()
        {
            game.PlayTheFirstMatchToItsResult();
            game.LeaveTheResult();
        }

        /// <summary>
        /// Presses the lifted Play, listens to the guide through the first match to its last words, and is then
        /// eaten, which leaves the result on screen.
        /// </summary>
        public void PlayTheFirstMatchToItsResult()
        {
            game.PressLifted(game.Menu.PlayButton);
            game.RunUntil(() => game.FindRunning<MatchScreen>() is { CanvasGroup.Alpha: > 0 }, MatchSeconds);
            var guide = game.FindRunning<MatchScreen>()!.BRInGameTutorialView.LeftSideGuideTutorialTipView!;
            // The guide's last words come well into the match, which a newcomer does not always live to hear.
            game.LocalPlayer.PlayerEffects.SetImmortalWithHand(1);
            game.RunUntil(() => guide.MainCanvasGroup.Alpha == 1, MatchSeconds);
            game.RunUntil(() => guide.MainCanvasGroup.Alpha == 0, MatchSeconds);
            game.LoseTheMatch();
        }

        /// <summary>Goes to the chests, and starts and opens the tutorial chest as the guide asks.</summary>
        public void OpenTheTutorialChest()
        {
            game.PressLifted(game.Menu.LootBoxButton);
            game.RunUntil(() => game.Shows<LootBoxesScreen>() && game.FindRunning<HoldOnScreen>() is null);
            var overlay = game.FindRunning<LootBoxesScreen>()!.LootBoxesTutorialView;
            game.PressLifted(overlay.FirstCellTutorialButton.Button);
            game.PressLifted(overlay.StartOpeningButton.Button);
            game.PressLifted(overlay.FastOpenButton.Button);
            game.RunUntil(() => game.FindRunning<LootBoxRewardPopupScreen>() is not null);
            game.CloseMenuPopups();
            game.BackToTheMenu();
        }

        /// <summary>
        /// Goes to the gallery, opens the starter, reads its sheet, levels it up for as long as the guide offers, and
        /// takes the lifted ways back and into a match, which it leaves by defeat.
        /// </summary>
        public void LevelTheStarterAndPlay()
        {
            game.PressLifted(game.Menu.SkinLibraryButton);
            game.RunUntil(() => game.Shows<AvatarGalleryScreen>());
            var gallery = game.FindRunning<AvatarGalleryScreen>()!.TutorialView;
            game.ReadOn(gallery);
            game.PressLifted(gallery.OwnedSkinsTabButtonSortingOrderSwitcher.Button);
            var starter = game.Engine.Scenes.PersistentRoot.FindAllInChildren<AvatarGalleryCell>()
                .First(cell => cell.IsRunning && cell.AvatarData?.Id == SkinLibraryTutorial.StarterAvatarId);
            game.PressLifted(starter.Button);
            game.RunUntil(() => game.Shows<AvatarScreen>());
            var sheet = game.FindRunning<AvatarScreen>()!.TutorialScreen;
            for (var part = 0; part < 5; part++)
            {
                game.ReadOn(sheet);
            }

            var (levelUp, back) = (sheet.UpgradeSkinButtonSortingOrderSwitcher, sheet.BackButtonSortingOrderSwitcher);
            var avatar = game.Avatar(SkinLibraryTutorial.StarterAvatarId);
            while (!back.IsLifted)
            {
                game.RunUntil(() => back.IsLifted || (levelUp.IsLifted && levelUp.Button.IsEnabled), withinSeconds: 5);
                if (!back.IsLifted)
                {
                    var level = avatar.Level;
                    game.PressLifted(levelUp.Button);
                    game.RunUntil(() => avatar.Level > level, withinSeconds: 5);
                }
            }

            game.PressLifted(back.Button);
            game.RunUntil(() => game.Shows<AvatarGalleryScreen>());
            game.PressLifted(gallery.BackButtonSortingOrderSwitcher.Button);
            game.RunUntil(() => game.Shows<MainMenuScreenView>());
            game.PressLifted(game.Menu.PlayButton);
            game.RunUntil(() => game.SceneName == SceneNames.SinglePlayer);
            game.RunUntil(() => game.Shows<MatchScreen>(), MatchSeconds);
            game.LeaveByDefeat();
        }

        /// <summary>
        /// Plays matches, each lost, until the menu offers what a later tutorial waits for: the booster shop and the
        /// quests come only after a few matches.
        /// </summary>
        public void PlayMatchesUntil(Func<MainMenuScreenView, bool> isOffered, int atMost = 10)
        {
            for (var played = 0; !isOffered(game.Menu); played++)
            {
                if (played == atMost)
                {
                    throw new DriverException($"The menu still lacks it after {atMost} matches.\n"
                        + $"Picture: {game.Capture("tutorial-played-on")}");
                }

                game.LoadMatch();
                game.RunUntil(() => game.Shows<MatchScreen>(), MatchSeconds);
                game.LeaveByDefeat();
            }
        }

        /// <summary>Opens the leaderboard, reads of one's place, opens the world's tab, and reads its tip.</summary>
        public void FollowTheLeaderboardWalkthrough()
        {
            game.Click(game.Menu.TopPlayersButton.Node);
            game.RunUntil(() => game.Shows<GlobalLeaderboardScreen>());
            var screen = game.FindRunning<GlobalLeaderboardScreen>()!;
            game.ReadOn(screen.GlobalLeaderboardTutorialView);
            game.PressLifted(screen.TotalLeaguesTabButton.Button);
            game.ReadOn(screen.GlobalLeaderboardTutorialView);
            game.BackToTheMenuOnceDone(TutorialType.GlobalLeaderboard);
        }

        /// <summary>Opens the laboratory, reads of the cells, makes the upgrade if offered, reads the rules.</summary>
        public void FollowTheLaboratoryWalkthrough()
        {
            game.Click(game.Menu.WikiButton.Node);
            game.RunUntil(() => game.Shows<LaboratoryScreenView>());
            var overlay = game.FindRunning<LaboratoryScreenView>()!.TutorialView;
            game.ReadOn(overlay);
            var upgrade = overlay.UpgradeButtonSortingOrderSwitcher;
            game.RunFor(1f);
            if (upgrade.IsLifted)
            {
                game.PressLifted(upgrade.Button);
            }

            game.ReadOn(overlay);
            game.BackToTheMenuOnceDone(TutorialType.Laboratory);
        }

        /// <summary>Opens the achievements and reads of the list and its rules.</summary>
        public void FollowTheAchievementsWalkthrough()
        {
            game.Click(game.Menu.AchievementsButton.Node);
            game.RunUntil(() => game.Shows<AchievementsScreen>());
            var overlay = game.FindRunning<AchievementsScreen>()!.AchievementsTutorialView;
            game.ReadOn(overlay);
            game.ReadOn(overlay);
            game.BackToTheMenuOnceDone(TutorialType.Achievements);
        }

        /// <summary>Opens the league, reads its four parts and opens the lifted info, which it closes.</summary>
        public void FollowTheLeagueWalkthrough()
        {
            game.Click(game.Menu.LeagueButton.Node);
            game.RunUntil(() => game.Shows<LeagueProgressScreen>());
            var screen = game.FindRunning<LeagueProgressScreen>()!;
            for (var part = 0; part < 4; part++)
            {
                game.ReadOn(screen.LeagueTutorialView);
            }

            game.PressLifted(screen.LeagueInfoButton);
            game.RunUntil(() => game.FindRunning<LeagueInfoScreen>() is not null);
            game.RunFor(0.5f);
            game.Click("close");
            game.RunUntil(() => game.FindRunning<LeagueInfoScreen>() is null);
            game.BackToTheMenuOnceDone(TutorialType.Leagues);
        }

        /// <summary>Presses Play, which opens the booster shop, reads the guide, and buys the first booster.</summary>
        public void FollowTheBoostersWalkthrough()
        {
            game.Click(game.Menu.PlayButton.Node);
            game.RunUntil(() => game.Shows<BoosterShopScreenView>() && game.FindRunning<HoldOnScreen>() is null);
            var shop = game.FindRunning<BoosterShopScreenView>()!;
            game.ReadOn(shop.BoostersTutorialView);
            game.ReadOn(shop.BoostersTutorialView);
            game.RunFor(0.5f);
            var cell = shop.Cells.First(cell => cell.Product is not null);
            game.Click(cell.BuyButton.Node);
            game.RunUntil(() => cell.IsBought && game.FindRunning<HoldOnScreen>() is null);
            game.BackToTheMenuOnceDone(TutorialType.Boosters);
        }

        /// <summary>Opens the daily quests and reads of them and their rules.</summary>
        public void FollowTheDailyQuestsWalkthrough()
        {
            game.Click(game.Menu.DailyQuestButton.Node);
            game.RunUntil(() => game.Shows<DailyQuestScreen>());
            var overlay = game.FindRunning<DailyQuestScreen>()!.DailyQuestsTutorialView;
            game.ReadOn(overlay);
            game.ReadOn(overlay);
            game.BackToTheMenuOnceDone(TutorialType.DailyQuests);
        }

        private void BackToTheMenuOnceDone(TutorialType type)
        {
            game.RunUntil(() => game.Resolve<ITutorialManager>().IsTutorialComplete(type));
            game.RunFor(0.5f);
            game.BackToTheMenu();
        }

        // The menu may have the next tutorial's shade over it.
        private void BackToTheMenu()
        {
            game.Click("back");
            game.RunUntil(() => game.Shows<MainMenuScreenView>());
            game.RunFor(0.5f);
        }

        private void LeaveByDefeat()
        {
            game.LoseTheMatch();
            game.LeaveTheResult();
        }

        private void LoseTheMatch()
        {
            game.Eliminate(game.LocalPlayer);
            game.RunToResult(MatchSeconds);
        }

        /// <summary>Continues from the result to the menu, and leaves the popups that greet the player there.</summary>
        public void LeaveTheResult()
        {
            game.CloseResult();
            game.LeaveOffers();
            game.CloseMenuPopups();
        }
    }
}
