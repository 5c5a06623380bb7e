/*
 * Turns the configured offers into the lists that the shop endpoints answer with. Periodic and
 * Instant both fetch the account's shown ids once and hand each offer to Describe, which works out
 * the run from UTC time and the offer's length. No run is stored. The instant cool-down rests on
 * InstantOfferShownAt, which ShopEndpoints sets through a separate request.
 */
namespace Zeltor.MetaServer;

/// <summary>
/// Derives every offer's current run from the clock alone: time is cut into turns of the offer's length, so a run
/// keeps its id and its end however often it is listed.
/// </summary>
internal sealed class OfferRuns(OfferSettings settings, ShownContent shown, TimeProvider time)
{
    public OfferProductDTO[] Periodic(Account account)
    {
        if (IsQuiet(account))
        {
            return [];
        }

        var shownIds = shown.Of(account);
        return
        [
            .. settings.Offers
                .Where(offer => offer.Value.AvatarId is not { } avatarId || !account.Owns(avatarId))
                .Select(offer => Describe(offer.Key, offer.Value, shownIds)),
        ];
    }

    public UpdateInstantOffersResponse Instant(Account account)
    {
        var shownIds = shown.Of(account);
        // The list below is filled even during the cool-down or the quiet matches; the flag alone
        // tells the client that nothing may be bought.
        var coolsDownAt = account.InstantOfferShownAt + settings.InstantCoolDown;
        return new UpdateInstantOffersResponse
        {
            IsPurchaseAvailable = !IsQuiet(account) && !(time.GetUtcNow() < coolsDownAt),
            Offers = [.. settings.InstantOffers.Select(offer => Describe(offer.Key, offer.Value, shownIds))],
        };
    }

    private bool IsQuiet(Account account) => account.Count(Tally.Matches) < settings.QuietMatches;

    private OfferProductDTO Describe(string id, OfferDefinition offer, HashSet<string> shownIds)
    {
        var now = time.GetUtcNow();
        // Integer division drops the part of the turn already gone. At 15:00 UTC a 24-hour offer
        // started at 00:00 and has 9 hours left, 32,400,000 ms. Lengths are whole hours, so an id
        // written to the hour tells neighbouring runs apart.
        var turn = now.UtcTicks / offer.Length.Ticks;
        var start = new DateTimeOffset(turn * offer.Length.Ticks, TimeSpan.Zero);
        return new OfferProductDTO
        {
            Id = id,
            MetaItemType = MetaItemType.Offer,
            NameKey = $"offer.{id}.name",
            DescriptionKey = $"offer.{id}.description",
            IsContentShowed = shownIds.Contains(id),
            OfferId = FormattableString.Invariant($"{id}-{start:yyyyMMddHH}"),
            TimeLeft = (int)Amounts.Milliseconds(start + offer.Length - now),
            Sale = offer.Sale,
            Items = [.. offer.Items.Select(item => new MetaItemDTO
            {
                MetaItemType = item.Type,
                ItemId = item.WireId,
                Count = item.Count,
            })],
        };
    }
}
