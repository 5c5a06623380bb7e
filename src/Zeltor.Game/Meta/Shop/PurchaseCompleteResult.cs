namespace Zeltor.Shop;

/// <summary>How a whole purchase ended.</summary>
public enum PurchaseCompleteResult
{
    Success = 0,
    UserCanceled = 1,
    Failed = 2,
    NotEnoughSoft = 3,
    NotEnoughHard = 4,
}

/// <summary>The outcome of a purchase that ends at the affordability check.</summary>
public static class PurchaseCompleteResultConverter
{
    public static PurchaseCompleteResult Convert(PurchaseRequestResult purchaseRequestResult) =>
        purchaseRequestResult switch
        {
            PurchaseRequestResult.UserCanceled => PurchaseCompleteResult.UserCanceled,
            PurchaseRequestResult.Success => PurchaseCompleteResult.Success,
            PurchaseRequestResult.NotEnoughSoft => PurchaseCompleteResult.NotEnoughSoft,
            PurchaseRequestResult.NotEnoughHard => PurchaseCompleteResult.NotEnoughHard,
            _ => throw new ArgumentOutOfRangeException(nameof(purchaseRequestResult)),
        };
}

/// <summary>The outcome of a purchase that the meta server has answered.</summary>
public static class PurchaseResponseHelper
{
    public static PurchaseCompleteResult GetPurchaseResult(bool isSuccess, ResponseErrorCode? errorCode = null) =>
        isSuccess ? PurchaseCompleteResult.Success
        : errorCode == ResponseErrorCode.NoAmountOfMoney ? PurchaseCompleteResult.NotEnoughSoft
        : PurchaseCompleteResult.Failed;
}
