using Zeltor.Shop;

namespace Zeltor.LootBox;

/// <summary>The chest in one slot. A change replaces the whole record.</summary>
public sealed record LootBoxData
{
    public required string Uid { get; init; }

    public required LootBoxType LootBoxType { get; init; }

    public required LootBoxState LootBoxState { get; init; }

    /// <summary>When an opening chest is ready.</summary>
    public float ExpiresAtUnscaledTime { get; init; }

    public LootBoxParametersData? LootBoxParametersData { get; init; }

    public LootBoxUiData? LootBoxUiData { get; init; }

    public required LootBoxPurchaseData PurchaseData { get; init; }
}

/// <summary>The price of opening a chest without waiting.</summary>
public sealed record LootBoxPurchaseData(int HardPrice) : IPurchasable
{
    public int SoftPrice => 0;

    public CurrencyType CurrencyType => CurrencyType.Hard;
}
