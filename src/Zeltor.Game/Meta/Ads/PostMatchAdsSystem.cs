using Zeltor.Meta.Web;

namespace Zeltor.Monetization;

/// <summary>The meta server's side of the advertisement that doubles a match's rewards.</summary>
public sealed class PostMatchAdsSystem(HttpRequestFactory http, MetaServerSettings settings, AccountDataHolder account)
{
    private const string AdType = "postMatch";

    /// <summary>False until the server has said otherwise.</summary>
    public bool ShouldShowRewardedAd { get; private set; }

    /// <summary>Asks the server; the callback tells whether it answered.</summary>
    public void ShouldShowRewardAd(Action<bool>? callback) =>
        http.Get<bool>(WithQuery(settings.GetShouldShowPostMatchRewardedAdUri), response =>
        {
            ShouldShowRewardedAd = response.IsSuccess && response.Data;
            callback?.Invoke(response.IsSuccess);
        });

    public void SendRewardAdWasShown(Action<DataResponse<AccountBalanceDTO>>? callback) =>
        http.Post(WithQuery(settings.PostPostMatchRewardedAdShownUri), null, callback);

    private string WithQuery(string address) => address.SetQuery(("uid", account.Uid), ("type", AdType));
}
