namespace Zeltor.Shop;

/// <summary>Anything that has a price in the game's currencies.</summary>
public interface IPurchasable
{
    /// <summary>In Materia.</summary>
    int SoftPrice { get; }

    /// <summary>In Catalyst; 0 or less when Catalyst cannot pay for it.</summary>
    int HardPrice { get; }

    /// <summary>What it is normally paid in.</summary>
    CurrencyType CurrencyType { get; }
}
