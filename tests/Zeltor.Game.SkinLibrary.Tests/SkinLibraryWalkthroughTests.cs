/*
 * Plays the skin library tutorial through a game driver as a player would: main menu, gallery,
 * owned filter, an avatar's sheet, level-ups, then back out. The helpers at the end cover legs of
 * that route, and each depends on the screen that the leg before it opened, so they have to be
 * called in route order. The tests vary the balance, the avatar opened or the point where the
 * tutorial is stopped, and check levels, money, logged steps and the state of the screen.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial.Walkthroughs;

public sealed class SkinLibraryWalkthroughTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case launches a game of its
    /// own.
    /// </summary>
    private readonly GameDriver _game = WalkthroughActions.LaunchNewTo(SkinLibraryTutorial.Build());

    /// <summary>
    /// Looked up anew on each access, so it only works while the gallery is running; otherwise the
    /// lookup gives null and the access throws.
    /// </summary>
    private SkinLibraryTutorialView Gallery => _game.FindRunning<AvatarGalleryScreen>()!.TutorialView;

    private AvatarParametersTutorialScreen Sheet => _game.FindRunning<AvatarScreen>()!.TutorialScreen;

    private AvatarScreen AvatarScreen => _game.FindRunning<AvatarScreen>()!;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private ITutorialManager Tutorials => _game.Resolve<ITutorialManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_levels_the_starter_to_its_top_from_the_grant_and_goes_on_into_a_match()
    {
        // Taken before any purchase, since the final balance is measured against them.
        var (grant, catalyst) = (Account.Materia, Account.Catalyst);
        EnterGallery();
        _game.ReadOn(Gallery, "walkthrough-gallery", Gallery.FirstRow);
        _game.PressLifted(
            Gallery.OwnedSkinsTabButtonSortingOrderSwitcher.Button, true, "walkthrough-owned-filter", Gallery);
        OpenStarter();

        ReadTheSheet();
        var starter = _game.Avatar(SkinLibraryTutorial.StarterAvatarId);
        var levelUp = Sheet.UpgradeSkinButtonSortingOrderSwitcher.Button;
        var paid = 0;
        while (starter.Level < starter.MaxLevel)
        {
            // Both are read before the press: once the level has moved, the old level and the
            // price paid for it can no longer be read from the starter.
            var (level, price) = (starter.Level, starter.AvatarLevelParameters.SoftPrice);
            // Only the first press, while nothing is paid yet, tries around the button and takes a
            // picture; later rounds just buy.
            _game.PressLifted(
                levelUp, triesAround: paid == 0, picture: paid == 0 ? "walkthrough-level-up" : null, Sheet);
            _game.RunUntil(() => starter.Level > level);
            paid += price;
        }

        _game.PressLifted(
            Sheet.BackButtonSortingOrderSwitcher.Button, picture: "walkthrough-sheet-back", overlay: Sheet);
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        _game.PressLifted(Gallery.BackButtonSortingOrderSwitcher.Button, picture: "walkthrough-gallery-back");
        _game.RunUntil(() => _game.FindRunning<MainMenuScreenView>() is not null);
        _game.PressLifted(Menu.PlayButton, triesAround: true, "walkthrough-menu-play");
        _game.RunUntil(() => _game.SceneName == SceneNames.SinglePlayer);
        Assert.True(Tutorials.IsTutorialComplete(TutorialType.SkinLibrary));
        Assert.True(Tutorials.IsAllConsistentTutorialsCompleted());

        // Without a purchase the balance check below would hold trivially, so this proves that the
        // loop ran and cost something.
        Assert.True(paid > 0);
        Assert.Equal((grant - paid, catalyst), (Account.Materia, Account.Catalyst));
        // The lists are compared in order, so a step that is missing, repeated or logged out of
        // turn fails here.
        Assert.Equal([40, 41, 42, 43, 44, 45, 46, 47, 48], _game.StepsLogged());
    }

    [Fact]
    public void The_level_up_waits_out_the_guide_s_words_in_its_own_look_rather_than_a_greyed_one()
    {
        EnterGallery();
        _game.ReadOn(Gallery);
        _game.PressLifted(Gallery.OwnedSkinsTabButtonSortingOrderSwitcher.Button);
        OpenStarter();
        var starter = _game.Avatar(SkinLibraryTutorial.StarterAvatarId);
        var (levelUp, level) = (Sheet.UpgradeSkinButtonSortingOrderSwitcher.Button, starter.Level);
        // Rules out a lack of money as the reason for the button being blocked in the checks that
        // follow.
        Assert.True(_game.Resolve<PurchaseRequestHandler>().CanPay(starter.AvatarLevelParameters));

        // Five texts, as many as ReadTheSheet reads through.
        foreach (var _ in Enumerable.Range(0, 5))
        {
            _game.RunUntil(() => Sheet.TutorialFaderView!.IsFullScreenButtonShown);
            // While the guide speaks, the button must take no input and yet keep its Normal state,
            // so both are compared at once.
            Assert.Equal((SelectionState.Normal, false), (levelUp.State, levelUp.IsInteractable));
            _game.ReadOn(Sheet);
        }

        _game.RunUntil(() => levelUp.IsInteractable);
        // The unchanged level shows that reading on bought nothing; only the press below does.
        Assert.Equal((SelectionState.Normal, level), (levelUp.State, starter.Level));
        _game.PressLifted(levelUp);
        _game.RunUntil(() => starter.Level == level + 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(100, 2)]
    public void Balances_that_cannot_pay_for_the_next_level_end_the_level_up_step_there(int materia, int level)
    {
        // With 0 the starter stays at level 1 and the loop below never runs; with 100 it buys one
        // level, from 1 to 2, and then cannot pay for the next.
        _game.RestartWith(account => account.SetBalance(materia, catalyst: 0));
        EnterGallery();
        _game.ReadOn(Gallery);
        _game.PressLifted(Gallery.OwnedSkinsTabButtonSortingOrderSwitcher.Button);
        OpenStarter();
        ReadTheSheet();
        var starter = _game.Avatar(SkinLibraryTutorial.StarterAvatarId);
        while (starter.Level < level)
        {
            var before = starter.Level;
            _game.PressLifted(Sheet.UpgradeSkinButtonSortingOrderSwitcher.Button);
            _game.RunUntil(() => starter.Level > before);
        }

        // Kept in a local because Sheet searches for a running AvatarScreen, and the last check
        // comes after the gallery has taken its place.
        var sheet = Sheet;
        var back = sheet.BackButtonSortingOrderSwitcher.Button;
        _game.PressLifted(back, picture: $"walkthrough-short-of-materia-{level}");
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        Assert.Equal(level, starter.Level);
        Assert.False(sheet.UpgradeSkinButtonSortingOrderSwitcher.IsLifted);
    }

    [Fact]
    public void The_level_up_step_follows_the_avatar_on_screen_rather_than_the_one_in_use()
    {
        // The starter begins at level 3 and is not the avatar opened below, so it must still be at
        // 3 after skin_pip has climbed to its top.
        _game.RestartWith(account => account.OpenAvatar(SkinLibraryTutorial.StarterAvatarId, level: 3)
            .OpenAvatar("skin_pip"));
        EnterGallery();
        _game.ReadOn(Gallery);
        _game.PressLifted(Gallery.OwnedSkinsTabButtonSortingOrderSwitcher.Button);
        // Skips cells that are not running and tolerates one without avatar data; First throws if
        // no cell matches.
        var pip = _game.Engine.Scenes.PersistentRoot.FindAllInChildren<AvatarGalleryCell>()
            .First(cell => cell.IsRunning && cell.AvatarData?.Id == "skin_pip");
        _game.PressLifted(pip.Button);
        _game.RunUntil(() => _game.Shows<AvatarScreen>());
        ReadTheSheet();

        var shown = _game.Avatar("skin_pip");
        while (shown.Level < shown.MaxLevel)
        {
            var level = shown.Level;
            _game.PressLifted(Sheet.UpgradeSkinButtonSortingOrderSwitcher.Button);
            _game.RunUntil(() => shown.Level > level);
        }

        _game.PressLifted(Sheet.BackButtonSortingOrderSwitcher.Button);
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        Assert.Equal(3, _game.Avatar(SkinLibraryTutorial.StarterAvatarId).Level);
    }

    [Theory]
    [InlineData("the greeting's pause", 0)]
    [InlineData("the filter", 1)]
    [InlineData("the own cell", 2)]
    [InlineData("the slots", 3)]
    [InlineData("the level-up", 4)]
    [InlineData("the pause after the last level", 5)]
    [InlineData("the way back", 6)]
    [InlineData("the gallery's way back", 7)]
    public void A_walkthrough_stopped_early_leaves_its_screen_as_it_found_it(string step, int stepsDone)
    {
        // The name only labels the case in the test results; stepsDone decides how far the
        // walkthrough goes.
        _ = step;
        EnterGallery();
        // The lambdas look up Gallery and Sheet when they run, not when the array is built,
        // because the sheet is not open at that point.
        var steps = new Action[]
        {
            () => _game.ReadOn(Gallery),
            () => _game.PressLifted(Gallery.OwnedSkinsTabButtonSortingOrderSwitcher.Button),
            OpenStarter,
            ReadTheSheet,
            () => LevelUpTo(2),
            () => LevelUpTo(3),
            BackToGallery,
        };
        foreach (var done in steps.Take(stepsDone))
        {
            done();
        }

        // After 6 steps the wait is 1.2 s, the same that BackToGallery makes before its press, so
        // the stop lands on the way back.
        _game.RunFor(stepsDone == 6 ? 1.2f : 0.2f);
        // OpenStarter is the third step, so 3 to 6 steps leave the sheet open, while 0 to 2 are
        // still in the gallery and 7 has returned to it.
        MetaTutorialView overlay = stepsDone is < 3 or 7 ? Gallery : Sheet;
        _game.StopTutorialsAndExpectClearScreen(overlay);
        // With the tutorial stopped, an ordinary back has to work again and close the screen that
        // holds the overlay.
        _game.Click("back");
        _game.RunUntil(() => !_game.Shows(overlay.Node.Parent!.Name));
    }

    /// <summary>
    /// Presses once and waits for exactly this level, so it must be the one right above the
    /// starter's current level.
    /// </summary>
    private void LevelUpTo(int level)
    {
        var starter = _game.Avatar(SkinLibraryTutorial.StarterAvatarId);
        _game.PressLifted(Sheet.UpgradeSkinButtonSortingOrderSwitcher.Button);
        _game.RunUntil(() => starter.Level == level);
    }

    private void BackToGallery()
    {
        // Lets the pause after the last level-up pass before the back button is pressed.
        _game.RunFor(1.2f);
        _game.PressLifted(Sheet.BackButtonSortingOrderSwitcher.Button);
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
    }

    private MainMenuScreenView Menu => _game.FindRunning<MainMenuScreenView>()!;

    private void EnterGallery()
    {
        _game.PressLifted(Menu.SkinLibraryButton, triesAround: true, "walkthrough-menu-cells");
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
    }

    private void OpenStarter()
    {
        var cell = _game.Engine.Scenes.PersistentRoot.FindAllInChildren<AvatarGalleryCell>()
            .First(cell => cell.IsRunning && cell.AvatarData?.Id == SkinLibraryTutorial.StarterAvatarId);
        _game.PressLifted(cell.Button, triesAround: true, "walkthrough-own-cell", Gallery);
        _game.RunUntil(() => _game.Shows<AvatarScreen>());
    }

    private void ReadTheSheet()
    {
        // The names only go into the picture names; their number matters, since each round reads
        // on past one text of the sheet.
        foreach (var part in new[] { "slots", "slots-more", "stamina", "attack", "level" })
        {
            _game.ReadOn(Sheet, $"walkthrough-sheet-{part}");
        }
    }
}
