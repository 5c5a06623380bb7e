namespace Zeltor.Shop;

/// <summary>Whether the player can, and wants to, pay.</summary>
public enum PurchaseRequestResult
{
    UserCanceled = 0,
    Success = 1,
    NotEnoughSoft = 2,
    NotEnoughHard = 3,
}

/// <summary>The answer of the affordability check.</summary>
public readonly record struct PurchaseRequestCallbackArgs(PurchaseRequestResult PurchaseRequestResult);
