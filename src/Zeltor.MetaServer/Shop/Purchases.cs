/*
 * Buy finds the product, settles the cases where the account already has it, then charges the
 * wallet and gives the goods. Charge and Give change the account that the caller passes in, which
 * ShopEndpoints does within an account update. The answer carries the balances as they stand after
 * both steps.
 */
namespace Zeltor.MetaServer;

/// <summary>Charges for a product and gives it. Each purchase is a new one, except that of a held booster.</summary>
internal sealed class Purchases(ShopCatalogue catalogue, ShopSettings settings, Grants grants, TimeProvider time)
{
    public PurchaseTransactionDTO Buy(Account account, string productId)
    {
        var product = catalogue.Find(productId);
        if (product.MetaItemType == MetaItemType.Booster && account.HeldBoosters.ContainsKey(product.Id))
        {
            // The booster screen retries a purchase whose answer was lost, and an account holds one of each.
            return Answer(account, [Held(product)], CurrencyType.Soft, 0);
        }

        // This must come before Charge, or the account would pay for an avatar that it already
        // has.
        if (product.MetaItemType == MetaItemType.Skin && account.Owns(product.Id))
        {
            throw Refusal.NotAllowed("The avatar is already in the collection.");
        }

        var (currency, amount) = Charge(account.Wallet, product);
        return Answer(account, Give(account, product, amount), currency, amount);
    }

    private static PurchaseTransactionDTO Answer(
        Account account, MetaItemDTO[] items, CurrencyType currency, int amount) => new()
        {
            SoftBalance = account.Wallet.Materia,
            HardBalance = account.Wallet.Catalyst,
            GainedItems = items,
            UsedCurrencyType = currency,
            TotalAmount = amount,
        };

    /// <summary>
    /// A product whose default is Soft hands both prices to the wallet, which reports the currency
    /// and amount it took. One whose default is Hard, a Materia pack or a chest, costs Catalyst
    /// alone.
    /// </summary>
    private static (CurrencyType Currency, int Amount) Charge(Wallet wallet, ShopProductDTO product)
    {
        if (product.DefaultCurrencyType == CurrencyType.Soft)
        {
            return wallet.Charge(new Price(product.SoftPrice, product.HardPrice));
        }

        wallet.ChargeCatalyst(product.HardPrice);
        return (CurrencyType.Hard, product.HardPrice);
    }

    private static MetaItemDTO Held(ShopProductDTO booster) =>
        new() { MetaItemType = MetaItemType.Booster, ItemId = booster.Id, Count = 1 };

    private MetaItemDTO[] Give(Account account, ShopProductDTO product, int paid)
    {
        switch (product.MetaItemType)
        {
            case MetaItemType.SoftCurrencyPack:
                return grants.Give(account, new Reward(MetaItemType.Soft, product.Count));
            case MetaItemType.HardCurrencyPack:
                // The bonus is counted from now and replaces the earlier end, so packs bought in a
                // row do not add up their hours.
                account.PurchaseBonusEndsAt = time.GetUtcNow() + settings.PurchaseBonus;
                return grants.Give(account, new Reward(MetaItemType.Hard, product.Count));
            case MetaItemType.Booster:
                // The value is the amount just paid, while Buy looks at the key alone to see that
                // the booster is held.
                account.HeldBoosters[product.Id] = paid;
                return [Held(product)];
            default:
                // Skins and chests come here: the product id names the reward's item, and one is
                // given.
                return grants.Give(account, new Reward(product.MetaItemType, 1, product.Id));
        }
    }
}
