/*
 * Holds two balances, which grow through the clamped Amounts.Add and shrink through charges that
 * check before they subtract, so a refused charge leaves both as they were.
 */
namespace Zeltor.MetaServer;

/// <summary>An account's two currencies.</summary>
internal sealed class Wallet
{
    public int Materia { get; set; }

    public int Catalyst { get; set; }

    public void AddMateria(int amount) => Materia = Amounts.Add(Materia, amount);

    public void AddCatalyst(int amount) => Catalyst = Amounts.Add(Catalyst, amount);

    /// <summary>Pays in Materia if that covers the price, else wholly in Catalyst; never in a mix.</summary>
    public (CurrencyType Currency, int Amount) Charge(Price price)
    {
        // At a price of 100 Materia or 5 Catalyst, a balance of 99 Materia stays untouched and 5
        // Catalyst are taken.
        if (Materia >= price.Soft)
        {
            Materia -= price.Soft;
            return (CurrencyType.Soft, price.Soft);
        }

        // Without this, a hard price of 0 would pass ChargeCatalyst and cost nothing.
        if (price.Hard < 1)
        {
            throw Refusal.Because(ResponseErrorCode.NoAmountOfMoney, "There is not enough Materia.");
        }

        ChargeCatalyst(price.Hard);
        return (CurrencyType.Hard, price.Hard);
    }

    public void ChargeCatalyst(int amount)
    {
        if (Catalyst < amount)
        {
            throw Refusal.Because(ResponseErrorCode.NoAmountOfMoney, "There is not enough Catalyst.");
        }

        Catalyst -= amount;
    }

    public AccountBalanceDTO Describe() => new() { Materia = Materia, Catalyst = Catalyst };
}
