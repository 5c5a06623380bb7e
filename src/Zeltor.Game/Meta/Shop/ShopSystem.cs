/*
 * Keeps the product container up to date, takes purchases from request to result, and asks for
 * booster refunds. A purchase passes the connection, state and busy checks, is stored in
 * _cachedPendingProduct, goes through the affordability check and then to the server.
 * CompletePurchase ends it by clearing that field and calling the stored callback. Initialize must
 * find products in the container before purchases are accepted, so the catalogue has to be loaded
 * first. Refunds touch neither the state nor the pending field.
 */
using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>
/// Refreshes the catalogue and runs purchases and booster refunds, one purchase at a time. The client never takes a
/// price itself: the balances always come from the server's answer.
/// </summary>
public sealed class ShopSystem(
    AccountDataHolder account,
    ProductDataContainer products,
    ProductDataUpdateHelper productUpdater,
    IWebRequestBuilderClient requests,
    INetworkReachabilityCheckerSystem reachability,
    ShopSystemAnalyticsLogHelper analytics,
    PurchaseRequestHandler purchaseCheck,
    UIManager uiManager,
    MetaItemDataMapper itemMapper) : IShopSystem
{
    /// <summary>
    /// Purchases are sent on only in Initialized. In Initializing they are parked, and in the other
    /// states they are refused.
    /// </summary>
    private ShopState _currentState = ShopState.Terminated;
    /// <summary>
    /// The purchase under way, or the one waiting for Initialize; null means idle. CompletePurchase
    /// finds the product and callback here, so it must be set before any step that can end a
    /// purchase.
    /// </summary>
    private PurchasePendingProduct? _cachedPendingProduct;

    public enum ShopState
    {
        Terminated = 0,
        Initializing = 1,
        Initialized = 2,
        Failed = 4,
    }

    public event Action<ProductsUpdateEventArgs>? OnProductsUpdated;

    public event Action<ShopSystemInitializeArgs>? OnSystemInitialized;

    public void UpdateShopProducts()
    {
        GameLogger.Log("ShopSystem: UpdateShopProducts");
        requests.GetAllProducts(response =>
        {
            GameLogger.Log($"ShopSystem: Meta LoadShopProductResponse with success '{response.IsSuccess}'");
            if (response.IsSuccess)
            {
                // Runs before the event below, so that listeners who read the container see the
                // new catalogue. After a failed request the container keeps what it had.
                productUpdater.UpdateShopProductData(response.Data, products);
            }

            OnProductsUpdated?.Invoke(new ProductsUpdateEventArgs(response.IsSuccess));
        });
    }

    public void Initialize()
    {
        GameLogger.Log("ShopSystem: Initialize all products");
        if (_currentState == ShopState.Terminated)
        {
            SetCurrentState(ShopState.Initializing);
        }

        var all = products.GetAllProducts();
        // An empty container counts as failure, because there would be nothing to sell.
        var outcome = all.Count == 0 ? ShopState.Failed : ShopState.Initialized;
        if (outcome == ShopState.Initialized)
        {
            GameLogger.Log($"ShopSystem: Initializing products, count is <{all.Count}>");
        }

        GameLogger.Log($"ShopSystem: OnSystemInitialised with state: '{outcome}'");
        // Read before the state changes. When Initialize runs again on a shop that is already
        // Initialized this is false, so a purchase already under way is not sent a second time.
        var wasInitializing = _currentState == ShopState.Initializing;
        SetCurrentState(outcome);
        if (outcome == ShopState.Failed)
        {
            _cachedPendingProduct = null;
            // Failed lasts only for the log; going back to Terminated lets a later Initialize
            // start again from Initializing.
            SetCurrentState(ShopState.Terminated);
            OnSystemInitialized?.Invoke(new ShopSystemInitializeArgs(false));
            return;
        }

        // A purchase asked for while the shop was getting ready goes on now.
        if (wasInitializing && _cachedPendingProduct is { } pending)
        {
            Purchase(pending.Product, pending.PurchaseCallback);
        }

        OnSystemInitialized?.Invoke(new ShopSystemInitializeArgs(true));
    }

    public void Purchase(IProduct product, Action<PurchaseCompleteEventArgs> callback)
    {
        GameLogger.Log($"ShopSystem: Purchase product '{product.Id}'");
        // Checked before the pending field is touched, so an offline request leaves a purchase
        // already under way as it was.
        if (!reachability.IsInternetReachable())
        {
            callback(new PurchaseCompleteEventArgs(product, PurchaseCompleteResult.Failed, []));
            return;
        }

        if (_currentState == ShopState.Initializing)
        {
            _cachedPendingProduct = new PurchasePendingProduct(product, callback);
            return;
        }

        if (!IsValidPurchaseRequest(product))
        {
            // Calls the callback directly, because CompletePurchase would end the other purchase
            // that may hold the pending field.
            callback(new PurchaseCompleteEventArgs(product, PurchaseCompleteResult.Failed, []));
            return;
        }

        GameLogger.Log($"ShopSystem: SetPendingPurchaseData with product: '{product.Id}'");
        _cachedPendingProduct = new PurchasePendingProduct(product, callback);
        if (product is not ShopProductData shopProduct)
        {
            GameLogger.Error($"ShopSystem: Cast to ShopProductData exception <{product.Id}>");
            CompletePurchase(PurchaseCompleteResult.Failed, null);
            return;
        }

        purchaseCheck.PurchaseRequest(shopProduct, args =>
        {
            if (args.PurchaseRequestResult == PurchaseRequestResult.Success)
            {
                InitiatePurchase(shopProduct);
            }
            else
            {
                // Covers a cancelled request and too little of either currency; nothing has been
                // sent to the server by then.
                CompletePurchase(PurchaseCompleteResultConverter.Convert(args.PurchaseRequestResult), null);
            }
        });
    }

    public void RevertBooster(string boosterId, Action<RevertBoostersEventArgs>? callback)
    {
        // The hold-on view stays up until CompleteRevert hides it, whether the refund succeeds or
        // fails.
        uiManager.ShowHoldOnView();
        requests.RevertBooster(boosterId, response =>
        {
            // Only a refund that went through gives the booster back, so only then is it no longer to be reported.
            if (response.IsSuccess)
            {
                analytics.RemoveBooster(boosterId);
            }

            CompleteRevert(response, callback);
        });
    }

    public void RevertAllBoosters(Action<RevertBoostersEventArgs>? callback)
    {
        uiManager.ShowHoldOnView();
        requests.RevertAllBoosters(response =>
        {
            if (response.IsSuccess)
            {
                analytics.RemoveAllBoosters();
            }

            CompleteRevert(response, callback);
        });
    }

    private bool IsValidPurchaseRequest(IProduct product)
    {
        GameLogger.Log($"ShopSystem ValidatePurchaseRequest with productId'{product.Id}'");
        // Busy means that a different product is pending. The same id passes, which is what lets
        // Initialize hand its parked purchase back to Purchase.
        if (_cachedPendingProduct is { } pending && pending.Product.Id != product.Id)
        {
            GameLogger.Warning("ShopSystem: ValidatePurchaseRequest fail. System is busy.");
            return false;
        }

        if (_currentState != ShopState.Initialized)
        {
            GameLogger.Error("ShopSystem: ValidatePurchaseRequest fail. System is unavailable.");
            return false;
        }

        return true;
    }

    private void InitiatePurchase(ShopProductData product)
    {
        uiManager.ShowHoldOnView();
        requests.InitiatePurchase(product.Id, response =>
        {
            GameLogger.Log($"ShopSystem: Meta PurchaseComplete with success '{response.IsSuccess}'");
            if (!response.IsSuccess)
            {
                // The server's error code picks the result, and both balances stay as they were.
                CompletePurchase(
                    PurchaseResponseHelper.GetPurchaseResult(false, response.Exception.ErrorCode), null);
                return;
            }

            var answer = response.Data;
            // Must come before the balances are set, since the report adds the gained Materia to
            // the old total. With 500 held and 100 gained it tells 600; after SetNewMateria it
            // would tell 700.
            analytics.LogMetaPurchase(answer.GainedItems, answer.UsedCurrencyType, product, answer.TotalAmount);
            account.SetNewMateria(answer.SoftBalance);
            account.SetNewCatalyst(answer.HardBalance);
            CompletePurchase(PurchaseCompleteResult.Success, answer.GainedItems);
        });
    }

    private void CompletePurchase(PurchaseCompleteResult result, MetaItemDTO[]? items)
    {
        if (_cachedPendingProduct is not { } pending)
        {
            GameLogger.Warning("ShopSystem: CachedPendingProduct not found");
            return;
        }

        GameLogger.Log($"ShopSystem: Purchase Completed with status '{result}'");
        var gained = itemMapper.Map(items);
        // Cleared before the callback runs, so that the callback can start another purchase
        // without being refused as busy.
        _cachedPendingProduct = null;
        uiManager.HideHoldOnView();
        pending.PurchaseCallback(new PurchaseCompleteEventArgs(pending.Product, result, gained));
    }

    private void CompleteRevert(DataResponse<UserBalanceDTO> response, Action<RevertBoostersEventArgs>? callback)
    {
        if (response.IsSuccess)
        {
            // A refund changes Materia only; the Catalyst balance is left alone.
            account.SetNewMateria(response.Data.Balance);
        }

        uiManager.HideHoldOnView();
        // The balance falls back to 0 when the answer carries no data, so a 0 means something only
        // together with the success flag.
        callback?.Invoke(new RevertBoostersEventArgs(response.IsSuccess, response.Data?.Balance ?? 0));
    }

    private void SetCurrentState(ShopState state)
    {
        GameLogger.Log($"ShopSystem: SetCurrentState '{state}'");
        _currentState = state;
    }

    private sealed record PurchasePendingProduct(IProduct Product, Action<PurchaseCompleteEventArgs> PurchaseCallback);
}
