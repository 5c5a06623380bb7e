/*
 * Checks the timed shop offers and the instant offers over HTTP. Each test starts with a new
 * player who has no matches, gets past the two-match threshold by playing or by SetMatchCount, and
 * moves the server's clock to cross the limits of an offer's run or of a cool-down. Offers and
 * Instant read the current state again each time they are called.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class OfferTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    public OfferTests() => _player = _server.Client.NewPlayer();

    private MetaClient Client => _server.Client;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Offers_wait_for_two_matches_keep_their_run_and_leave_out_an_owned_avatar()
    {
        Assert.Empty(Offers());
        _player.Play(place: 9);
        Assert.Empty(Offers());
        _player.Play(place: 9);

        // Id names the kind of offer and stays the same; OfferId names one run of it and changes
        // when a new run begins.
        var first = Offers();
        _server.Time.Advance(TimeSpan.FromHours(1));
        var later = Offers();

        Assert.Equal(["offer_chests", "offer_glide"], first.Select(offer => offer.Id).Order());
        Assert.All(first, offer => Assert.NotEmpty(offer.Items));
        Assert.Equal(first.Select(offer => offer.OfferId), later.Select(offer => offer.OfferId));
        Assert.Equal(first.Select(offer => offer.TimeLeft - 3_600_000), later.Select(offer => offer.TimeLeft));

        var glide = first.Single(offer => offer.Id == "offer_glide");
        // One hour has passed since the time left was read, so subtracting it lands exactly on the
        // end of the run, where a new one with the full 72 hours must start.
        _server.Time.Advance(TimeSpan.FromMilliseconds(glide.TimeLeft - 3_600_000));
        var next = Offers().Single(offer => offer.Id == "offer_glide");
        Assert.NotEqual(glide.OfferId, next.OfferId);
        Assert.Equal((int)TimeSpan.FromHours(72).TotalMilliseconds, next.TimeLeft);

        _server.Host.Arrange(_player.Uid).OpenAvatar("skin_glide");
        Assert.Equal(["offer_chests"], Offers().Select(offer => offer.Id));
    }

    [Fact]
    public void An_offer_that_has_been_shown_is_no_longer_new()
    {
        _server.Host.Arrange(_player.Uid).SetMatchCount(2);
        // The trailing comma leaves an empty last entry in the list, which the server has to
        // accept.
        Client.Post(_player.At(ContentShowed, "contentIds=offer_chests,")).AssertOk();

        Assert.Equal(
            [("offer_chests", true), ("offer_glide", false)],
            Offers().Select(offer => (offer.Id, offer.IsContentShowed)).Order());
    }

    [Fact]
    public void Instant_offers_are_always_listed_and_showing_one_starts_their_cool_down()
    {
        // Reading does not start the cool-down: two reads come before the POST and the second
        // still allows a purchase. After the POST it is refused at 239 minutes and allowed at 240.
        var listed = new List<(bool Allowed, int Count)> { Instant() };
        _server.Host.Arrange(_player.Uid).SetMatchCount(2);
        listed.Add(Instant());
        Client.Post($"{InstantOffers}?userUid={_player.Uid}").AssertOk();
        listed.Add(Instant());
        _server.Time.Advance(TimeSpan.FromMinutes(239));
        listed.Add(Instant());
        _server.Time.Advance(TimeSpan.FromMinutes(1));
        listed.Add(Instant());

        Assert.Equal([(false, 3), (true, 3), (false, 3), (false, 3), (true, 3)], listed);
        Assert.Equal("user.not.found", Client.Post($"{InstantOffers}?userUid=nobody").RefusalCode);
    }

    private OfferProductDTO[] Offers() => Client.Get<OfferProductDTO[]>(_player.At(GetUserOffers));

    private (bool Allowed, int Count) Instant()
    {
        var answer = Client.Get<UpdateInstantOffersResponse>($"{InstantOffers}?userUid={_player.Uid}");
        Assert.All(answer.Offers, offer => Assert.InRange(offer.TimeLeft, 1, int.MaxValue));
        return (answer.IsPurchaseAvailable, answer.Offers.Length);
    }
}
