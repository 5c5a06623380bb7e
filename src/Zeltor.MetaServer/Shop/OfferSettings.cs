namespace Zeltor.MetaServer;

/// <summary>The offers that run for every account in turn, and those that a shortage in the game brings up.</summary>
/// <param name="QuietMatches">The matches that a new account plays before it is shown any offer.</param>
/// <param name="InstantCoolDownMinutes">How long after an instant offer has been shown the next one waits.</param>
public sealed record OfferSettings(
    int QuietMatches,
    IReadOnlyDictionary<string, OfferDefinition> Offers,
    int InstantCoolDownMinutes,
    IReadOnlyDictionary<string, OfferDefinition> InstantOffers)
{
    internal TimeSpan InstantCoolDown => TimeSpan.FromMinutes(InstantCoolDownMinutes);

    internal void Validate(ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        // The walkthroughs of the first matches must not be covered by a popup.
        check.Within(QuietMatches, 2, 1000, "quietMatches");
        check.Within(InstantCoolDownMinutes, 1, TimeSpan.MinutesPerDay * 7, "instantCoolDownMinutes");
        check.EachValue(Offers, "offers", (offer, entry) => offer.Validate(entry, avatars, chests));
        check.EachValue(InstantOffers, "instantOffers", (offer, entry) => offer.Validate(entry, avatars, chests));
        foreach (var id in InstantOffers.Keys)
        {
            check.That(!Offers.ContainsKey(id), $"instantOffers.{id}", "is also a periodic offer");
        }
    }
}

/// <summary>A bundle of rewards, and how long each run of it lasts.</summary>
/// <param name="Sale">The discount in percent that the popup shows.</param>
public sealed record OfferDefinition(int Hours, int Sale, IReadOnlyList<Reward> Items)
{
    internal TimeSpan Length => TimeSpan.FromHours(Hours);

    internal string? AvatarId => Items.FirstOrDefault(item => item.Type == MetaItemType.Skin)?.Item;

    internal void Validate(ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        // The client counts an offer's time in whole milliseconds of a 32-bit number.
        check.Within(Hours, 1, 24 * 14, "hours");
        check.Within(Sale, 0, 99, "sale");
        check.Each(Items, "items", (item, entry) => item.Validate(entry, avatars, chests));
    }
}
