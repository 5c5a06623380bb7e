/*
 * Drives the periodic and instant offers in a game launched to its menu, over a link that a test
 * can break and mend. Periodic offers go from the server's list into the product catalogue, and
 * the offer system then says whether one may be shown. Instant offers are first armed by a trigger
 * and then shown, if the server allows it. Tests that need offers from the server first move the
 * account past its quiet matches, then ask for the list again.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

/// <summary>The periodic and instant offers against the meta server: when each may be shown.</summary>
public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the link exists when its options are
    /// handed to the launch. xUnit makes a new instance per test, so a link broken in one test does
    /// not affect another.
    /// </summary>
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public OfferTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    /// <summary>
    /// Resolved again on each use, so that no test holds on to a system across a restart.
    /// </summary>
    private IOfferSystem Offers => _game.Resolve<IOfferSystem>();

    private InstantOfferSystem Instant => _game.Resolve<InstantOfferSystem>();

    private ProductDataContainer Catalogue => _game.Resolve<ProductDataContainer>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_launch_loads_the_instant_offers_and_then_the_offers_after_the_shop_is_ready()
    {
        // The match count is set as part of the restart, so the offers are already due when the
        // launch itself asks for them.
        _game.RestartWith(account => account.SetMatchCount(_game.Server.Content.Offers.QuietMatches));

        string[] expected =
        [
            "GameLauncher: UpdateShopProducts",
            "GameLauncher: Initialize shop",
            "GameLauncher: UpdateInstantOffer",
            "InstantOfferSystem: Meta GetInstantOffers with success 'True'",
            "GameLauncher: UpdateOffer",
            "OfferSystem: Meta GetOffers with success 'True'",
        ];
        // Only the last six matching lines are compared, so the same lines logged earlier, as by
        // the constructor's launch, do not upset the check of the order.
        Assert.Equal(expected, _game.Log.Select(entry => entry.Text).Where(expected.Contains).TakeLast(expected.Length));
        Assert.Equal(["offer_glide", "offer_chests"], Catalogue.GetActiveOfferProductData().Select(offer => offer.Id));
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void A_launch_whose_offers_do_not_come_asks_to_try_again_and_then_goes_on()
    {
        // The route is broken before the restart, so it is the launch's own request that fails.
        _link.Break(_game, MetaRoutes.InstantOffers);
        _game.Restart();
        // The launch halts at the question, so the test runs until the button shows instead of
        // running to the menu. The waiting screen must be gone by then.
        _game.RunUntil(() => _game.Shows("Allow"));
        Assert.Null(_game.FindRunning<HoldOnScreen>());

        // The link is mended before the click, because the click sends the launch on to the
        // request that failed.
        _link.Mend();
        _game.Click("Allow");
        _game.RunToMenu();
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void An_offer_of_an_avatar_opened_since_the_list_came_holds_back_the_whole_list()
    {
        PlayPastTheQuietMatches();
        var loaded = _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);
        Assert.Equal(new UpdateOffersEventArgs(true, true, true), loaded);
        Assert.Equal(["offer_glide", "offer_chests"], Catalogue.GetActiveOfferProductData().Select(offer => offer.Id));

        // The avatar is opened on the server, and the client learns of it only by loading its
        // avatars. The catalogue still holds the older list with offer_glide, so the whole list is
        // held back: no offer is available, and the out values are false and 0.
        _game.Server.Arrange(Uid).OpenAvatar("skin_glide");
        Assert.True(_game.Await<AvatarLoadEventArgs>(_game.Resolve<IAvatarLoader>().Load).IsSuccess);
        Assert.False(Offers.IsOfferAvailable(out var isShowActual, out var expiresAt));
        Assert.Equal((false, 0f), (isShowActual, expiresAt));

        // The next list leaves the owned avatar's offer out, and the rest can be shown again.
        _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);
        Assert.Equal(["offer_chests"], Catalogue.GetActiveOfferProductData().Select(offer => offer.Id));
        Assert.True(Offers.IsOfferAvailable(out isShowActual, out expiresAt));
        Assert.True(isShowActual);
        // The expiry is a point on the engine's clock, so the clock's time is subtracted to get
        // the time left: between 1 and 172,800 seconds, which is 48 hours.
        Assert.InRange(expiresAt - _game.Engine.Clock.Time, 1, 48 * 3600);
    }

    [Fact]
    public void An_offer_shown_in_this_run_and_seen_is_still_available_but_not_worth_showing_unasked()
    {
        PlayPastTheQuietMatches();
        _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);
        var first = Catalogue.GetActiveOfferProductData()[0];
        // The offer is marked as shown in the catalogue and then reported to the server by its
        // content id. Both happen before the reload, so the new list meets an offer that was
        // already shown and seen.
        first.UpdateData(isShowed: true, isAvailable: true);
        _game.Await<Response>(done => Web.PostContentShowed([first.ContentId], done));

        var reloaded = _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);

        // Compared with a first load, only the third flag drops to false. It agrees with
        // isShowActual below, while the offer stays available and keeps its expiry.
        Assert.Equal(new UpdateOffersEventArgs(true, true, false), reloaded);
        Assert.True(Offers.IsOfferAvailable(out var isShowActual, out var expiresAt));
        Assert.Equal((false, first.ExpiresAtTime), (isShowActual, expiresAt));
        Assert.False(first.IsNew);
    }

    [Fact]
    public void A_failed_list_leaves_no_offer_available()
    {
        PlayPastTheQuietMatches();
        // A good list is loaded first, so that the failure has something to clear. An empty
        // catalogue afterwards shows that the old offers are not kept.
        _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);
        _link.Break(_game, MetaRoutes.GetUserOffers);

        var failed = _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);

        Assert.Equal(new UpdateOffersEventArgs(false, false, false), failed);
        Assert.Empty(Catalogue.GetActiveOfferProductData());
        Assert.False(Offers.IsOfferAvailable(out _, out _));
    }

    /// <summary>
    /// The steps share one system and run in order, so each starts from what the one before it
    /// left. The soft currency arms Materia, the tutorial chest has no offer and clears it to null,
    /// and the hard currency then arms Catalyst. Reordering the steps could leave a null case with
    /// nothing to disarm.
    /// </summary>
    [Fact]
    public void Each_trigger_overwrites_the_armed_offer_and_one_without_an_offer_disarms()
    {
        (Action Arm, string? Armed)[] steps =
        [
            (() => Instant.SetTrigger(LootBoxType.Gold), OfferCatalogue.Chest),
            (() => Instant.SetTrigger(CurrencyType.Soft), OfferCatalogue.Materia),
            (() => Instant.SetTrigger(LootBoxType.Tutorial), null),
            (() => Instant.SetTrigger(CurrencyType.Hard), OfferCatalogue.Catalyst),
            (() => Instant.SetTrigger(AvatarClassType.Improved, isNew: true), OfferCatalogue.Materia),
            (() => Instant.SetTrigger(CurrencyType.Real), null),
            (() => Instant.SetTrigger(OfferCatalogue.Chest), OfferCatalogue.Chest),
            (() => Instant.SetTrigger(AvatarClassType.Protozoa, isNew: false), OfferCatalogue.Materia),
        ];
        Assert.All(steps, step =>
        {
            step.Arm();
            Assert.Equal(step.Armed, Instant.TriggeredOfferId);
        });
    }

    [Fact]
    public void An_armed_offer_waits_while_the_server_allows_no_instant_offer()
    {
        // The account is not moved past its quiet matches here, so the update succeeds and yet no
        // instant offer is allowed.
        Assert.True(_game.Await<UpdateInstantOffersEventArgs>(Instant.UpdateOffers).IsSuccess);
        Instant.SetTrigger(CurrencyType.Soft);

        // The handler is attached before ShowOffer is called, so the answer is caught even if it
        // is raised within that call.
        var closed = _game.Await<OfferPopupEventArgs>(done =>
        {
            Instant.OnOfferShowed += done;
            Instant.ShowOffer();
        });

        Assert.False(closed.IsAccepted);
        // A refused showing does not use up the trigger: the offer stays armed for a later
        // attempt.
        Assert.Equal(OfferCatalogue.Materia, Instant.TriggeredOfferId);
        Assert.False(IsInstantOfferAllowed());
    }

    [Fact]
    public void An_armed_instant_offer_is_shown_though_the_periodic_list_marked_it_unavailable()
    {
        PlayPastTheQuietMatches();
        _game.Await<UpdateInstantOffersEventArgs>(Instant.UpdateOffers);
        Assert.True(Catalogue.GetOfferProductData(OfferCatalogue.Materia)!.IsAvailable);
        // The periodic update marks the Materia offer unavailable, though the instant update had
        // just made it available. The order of the two updates sets up the case: showing an armed
        // offer must not depend on that flag.
        _game.Await<UpdateOffersEventArgs>(Offers.UpdateOffers);
        Assert.False(Catalogue.GetOfferProductData(OfferCatalogue.Materia)!.IsAvailable);
        var closings = new List<OfferPopupEventArgs>();
        Instant.OnOfferShowed += closings.Add;

        Instant.SetTrigger(CurrencyType.Soft);
        Instant.ShowOffer();
        // The frames give the popup time to open. No closing event by then means that it is still
        // on screen and was not turned away.
        _game.RunFrames(10);

        Assert.Empty(closings);
        Assert.Equal("Short of Materia?", _game.FindRunning<UIInstantOfferScreen>()?.HeaderLabel.Text);
        // Unlike a refusal, a real showing uses up the trigger.
        Assert.Null(Instant.TriggeredOfferId);
        // The showing starts the server's wait for the next instant offer.
        Assert.False(IsInstantOfferAllowed());
    }

    private string Uid => _game.Resolve<AccountDataHolder>().Uid;

    private IWebRequestBuilderClient Web => _game.Resolve<IWebRequestBuilderClient>();

    /// <summary>
    /// Asks the server directly, past the instant offer system, so the answer does not depend on
    /// what the client remembers.
    /// </summary>
    private bool IsInstantOfferAllowed() =>
        _game.Await<DataResponse<UpdateInstantOffersResponse>>(Web.GetInstantOffers).Data.IsPurchaseAvailable;

    /// <summary>
    /// Changes the count on the server only. The running client is not told, so a test has to
    /// update the offers afterwards to see the effect.
    /// </summary>
    private void PlayPastTheQuietMatches() =>
        _game.Server.Arrange(Uid).SetMatchCount(_game.Server.Content.Offers.QuietMatches);
}
