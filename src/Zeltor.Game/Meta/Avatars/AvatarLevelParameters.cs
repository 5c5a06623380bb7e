using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>An avatar's strength at its level, and the price of the next one.</summary>
public sealed record AvatarLevelParameters(
    float Attack, float Resistance, bool IsPossibleUpdate, int SoftUpdatePrice, int HardUpdatePrice) : IPurchasable
{
    public int SoftPrice => SoftUpdatePrice;

    public int HardPrice => HardUpdatePrice;

    public CurrencyType CurrencyType => CurrencyType.Soft;
}

/// <summary>The price of an avatar's evolution to gold.</summary>
public sealed record AvatarEvolveProductData(int SoftPrice, int HardPrice) : IPurchasable
{
    public CurrencyType CurrencyType => CurrencyType.Soft;
}
