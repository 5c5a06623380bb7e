using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>How an upgrade in the laboratory ended.</summary>
public enum UpgradeUserAbilityResult
{
    Fail = 0,
    Success = 1,
    NotEnoughSoft = 2,
    NotEnoughHard = 3,
    UserCanceled = 4,
    NotEnoughUpgradePoints = 5,
}

/// <summary>The outcome of an upgrade, with the ability that the meta server chose for it.</summary>
public readonly record struct UpgradeUserAbilityLevelArgs(
    UpgradeUserAbilityResult Result, string? UpgradeAbilityId = null);

/// <summary>The outcome of an upgrade that ends at the affordability check.</summary>
public static class UpgradeUserAbilityResultConverter
{
    public static UpgradeUserAbilityResult Convert(PurchaseRequestResult refusal) => refusal switch
    {
        PurchaseRequestResult.UserCanceled => UpgradeUserAbilityResult.UserCanceled,
        PurchaseRequestResult.NotEnoughSoft => UpgradeUserAbilityResult.NotEnoughSoft,
        PurchaseRequestResult.NotEnoughHard => UpgradeUserAbilityResult.NotEnoughHard,
        _ => throw new ArgumentOutOfRangeException(nameof(refusal)),
    };
}
