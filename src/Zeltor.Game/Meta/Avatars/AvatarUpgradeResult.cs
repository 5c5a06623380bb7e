using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>How a level-up or an evolution ended.</summary>
public enum AvatarUpgradeResult
{
    Success = 0,
    NotEnoughSoft = 1,
    NotEnoughHard = 2,
    Failed = 3,
    UserCanceled = 4,
}

/// <summary>The outcome of a level-up.</summary>
public readonly record struct AvatarUpdateLevelEventArgs(AvatarUpgradeResult Result);

/// <summary>The outcome of an upgrade that ends at the affordability check.</summary>
public static class AvatarUpgradeResultConverter
{
    public static AvatarUpgradeResult Convert(PurchaseRequestResult purchaseRequestResult) =>
        purchaseRequestResult switch
        {
            PurchaseRequestResult.UserCanceled => AvatarUpgradeResult.UserCanceled,
            PurchaseRequestResult.NotEnoughSoft => AvatarUpgradeResult.NotEnoughSoft,
            PurchaseRequestResult.NotEnoughHard => AvatarUpgradeResult.NotEnoughHard,
            _ => throw new ArgumentOutOfRangeException(nameof(purchaseRequestResult)),
        };
}
