using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>The one way to refresh the catalogue and to spend game currency on shop products.</summary>
public interface IShopSystem
{
    event Action<ProductsUpdateEventArgs>? OnProductsUpdated;

    event Action<ShopSystemInitializeArgs>? OnSystemInitialized;

    void UpdateShopProducts();

    void Initialize();

    void Purchase(IProduct product, Action<PurchaseCompleteEventArgs> callback);

    void RevertBooster(string boosterId, Action<RevertBoostersEventArgs>? callback);

    void RevertAllBoosters(Action<RevertBoostersEventArgs>? callback);
}

public readonly record struct ProductsUpdateEventArgs(bool IsSuccess);

public readonly record struct ShopSystemInitializeArgs(bool IsSuccess);

/// <summary>How a purchase ended, and what it gave (empty when nothing).</summary>
public sealed record PurchaseCompleteEventArgs(
    IProduct Product, PurchaseCompleteResult CompleteResult, MetaItemData[] GainedItemData);

/// <summary>How a refund ended; the balance is the server's Materia after it, 0 when it sent none.</summary>
public sealed record RevertBoostersEventArgs(bool IsSuccess, int Balance, IProduct? Product = null);
