/*
 * Plays the boosters walkthrough through the real menu and shop, once to its end and twice with a
 * stop in the middle. The constructor launches a game that has only this tutorial and restarts it
 * with a prepared account, so both tests begin in the menu. Shop and Overlay look up the running
 * screen, and ReadAndContinue does the checks for one message of the guide and clicks it away.
 * Waits for the shop also wait until the HoldOnScreen is gone.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>The boosters walkthrough as it ships, met by a player who has just played the first few matches.</summary>
public sealed class BoostersWalkthroughTests : IDisposable
{
    private readonly GameDriver _game;

    public BoostersWalkthroughTests()
    {
        // The account is changed by a restart after the launch. Its 2000 materia must pay for the
        // two boosters that the first test buys, as there is no catalyst.
        _game = GameDriver.LaunchToMenu(new DriverOptions
        {
            Tutorials = new TutorialContainer(BoostersTutorial.Build()),
            IsNewToTutorials = true,
        });
        _game.RestartWith(account => account.SetBalance(materia: 2000, catalyst: 0).SetMatchCount(3));
    }

    /// <summary>
    /// Looked up anew on each use, and valid only while the shop is running. Before that the lookup
    /// gives null, which the ! hides.
    /// </summary>
    private BoosterShopScreenView Shop => _game.FindRunning<BoosterShopScreenView>()!;

    private BoostersTutorialView Overlay => Shop.BoostersTutorialView;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_guide_explains_the_boosters_until_one_is_bought_and_the_shop_then_answers_as_ever()
    {
        var menu = _game.FindRunning<MainMenuScreenView>()!;
        Assert.True(menu.MainMenuTutorialView.IsShining(MainMenuTutorialButton.Play));
        _game.Click(menu.PlayButton.Node);
        _game.RunUntil(() => _game.Shows<BoosterShopScreenView>() && _game.FindRunning<HoldOnScreen>() is null);
        // The first step is recorded as soon as the shop is there, before the player has read
        // anything.
        Assert.Single(_game.Rows("TutorialStep", "boosters_show_all"));
        Assert.False(Overlay.IsShining);

        ReadAndContinue("tutorial-boosters-all");
        Assert.True(Overlay.TutorialFaderView!.IsBlocking);
        ReadAndContinue("tutorial-boosters-tip");
        // After the second message the shade must be gone, so that the player can buy. The buy
        // step isn't recorded until a purchase is made.
        _game.RunFor(0.5f);
        Assert.False(Overlay.TutorialFaderView.IsBlocking || Overlay.IsShining);
        Assert.Empty(_game.Rows("TutorialStep", "boosters_buy"));

        // Cells without a product have nothing to buy, so they are left out.
        var cells = Shop.Cells.Where(cell => cell.Product is not null).ToArray();
        _game.Click(cells[0].BuyButton.Node);
        _game.RunUntil(() => cells[0].IsBought && _game.FindRunning<HoldOnScreen>() is null);
        string[] steps = ["boosters_show_all", "boosters_buy"];
        // Turns each recorded row into the step it names. Single throws if a row names neither
        // step, so the comparison allows just these two rows, in this order.
        Assert.Equal(steps, _game.Rows("TutorialStep").Select(row => steps.Single(row.Contains)));
        Assert.True(_game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.Boosters));

        // From here on the tutorial is complete, and buying, taking back and leaving must work
        // without it.
        _game.Click(cells[1].BuyButton.Node);
        _game.RunUntil(() => cells[1].IsBought && _game.FindRunning<HoldOnScreen>() is null);
        _game.Click(cells[0].RevertButton.Node);
        _game.RunUntil(() => !cells[0].IsBought);
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
        _game.Click("Shop");
        _game.RunUntil(() => _game.Shows<ShopScreenView>());
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
    }

    /// <summary>
    /// The times place the stop at two moments after the shop has opened, while the guide is still
    /// on its way or just arriving.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.0f)]
    public void A_walkthrough_stopped_while_the_guide_is_due_shows_nothing_later_and_leaves_the_shop_free(
        float seconds)
    {
        _game.Click("Play");
        _game.RunUntil(() => _game.Shows<BoosterShopScreenView>() && _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(seconds);

        _game.Resolve<ITutorialManager>().Terminate();
        // Long enough for a delayed message to appear, if the stop had failed to call it off. The
        // asserts then look at the shade, the full-screen button, the pending show and the guide
        // separately, since one can linger without the others.
        _game.RunFor(3);
        _game.Capture($"tutorial-boosters-stopped-after-{seconds:0.0}s");
        Assert.False(Overlay.IsShining || Overlay.TutorialFaderView!.IsBlocking);
        Assert.False(Overlay.TutorialFaderView.IsFullScreenButtonShown);
        Assert.False(Overlay.MetaTutorialContinueFaderView!.IsShowPending);
        Assert.Equal(0f, Overlay.RightSideGuideTutorialTipView!.MainCanvasGroup.Alpha);
        Assert.True(_game.Engine.UI.TakesTouch(Shop.PlayButton.Node));
        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
    }

    // The guide comes, its words fit, nothing but a click anywhere goes on, and only once the player has had time.
    private void ReadAndContinue(string picture)
    {
        _game.RunUntil(() => Overlay.TutorialFaderView!.IsFullScreenButtonShown);
        // The picture's name decides which message is expected: "tutorial-boosters-tip" is the
        // tip, "tutorial-boosters-all" isn't. The tip may come without shining boosters.
        var isTip = picture.EndsWith("tip", StringComparison.Ordinal);
        Assert.True(Overlay.IsShining || isTip);
        Assert.All(_game.Engine.UI.VisibleLabels(), label => Assert.False(label.Overflows, label.PlainText));
        // The tip speaks of the prices and of Play as well.
        var about = Overlay.BoostersShining.Select(shining => shining.Node).Append(Shop.PlayButton.Node);
        // The list ends with the Play button. The tip skips nothing and so must leave Play
        // uncovered too, while the first message drops that last entry.
        _game.ExpectGuidanceClear(Overlay, picture, [.. about.SkipLast(isTip ? 0 : 1)]);
        _game.CaptureAtEveryAspect(picture);
        // The click lands on Play on purpose. The shade must take it as "continue", and the shop
        // still being there afterwards shows that Play didn't get it.
        _game.ClickAt(_game.CenterOf(Shop.PlayButton.Node));
        _game.RunFor(0.3f);
        Assert.True(_game.Shows<BoosterShopScreenView>());
    }
}
