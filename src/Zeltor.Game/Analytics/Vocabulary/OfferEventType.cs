namespace Zeltor.Analytics;

/// <summary>What happened to an offer.</summary>
public enum OfferEventType
{
    Initiate = 0,
    Accept = 1,
    Show = 2,
    Close = 3,
    PurchaseFailed = 4,
    Completed = 5,
}

/// <summary>What an offer holds.</summary>
public enum OfferCategory
{
    Announce = 0,
    Gift = 1,
    CellOffer = 2,
    BoosterOffer = 3,
}

/// <summary>Whether an offer opened by itself or was asked for.</summary>
public enum OfferShowType
{
    Auto = 0,
    OfferBtn = 1,
}
