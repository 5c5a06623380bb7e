namespace Zeltor.UI;

/// <summary>An amount beside its icon, with a button to get more.</summary>
public sealed class CurrencyPill : Component
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public required ZeltorButton AddButton { get; init; }
}
