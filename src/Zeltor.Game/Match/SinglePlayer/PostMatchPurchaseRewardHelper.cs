using Zeltor.Analytics;
using Zeltor.Meta.Web;

namespace Zeltor.Match.SinglePlayer;

/// <summary>Claims the bonus that pays a match a second time for a while after a purchase.</summary>
public sealed class PostMatchPurchaseRewardHelper(
    AccountDataHolder account,
    UIManager uiManager,
    MetaServerSettings settings,
    HttpRequestFactory http,
    IAnalyticsSystem analyticsSystem)
{
    /// <summary>Whether the bonus has been granted for this match.</summary>
    public bool ShouldShowPurchaseReward { get; private set; }

    public bool ShouldLoadPurchaseReward() => account.IsPurchaseRewardBonusExist();

    /// <summary>Calls back once the bonus is granted; until then the player can only try again.</summary>
    public void LoadPurchaseReward(int materia, int exp, Action callback)
    {
        uiManager.ShowHoldOnView();
        var address = settings.PostPostMatchPurchaseRewardedBonusUri
            .SetQuery(("uid", account.Uid), ("type", "postMatch"));
        http.Post<AccountBalanceDTO>(address, null, answer =>
        {
            uiManager.HideHoldOnView();
            if (!answer.IsSuccess)
            {
                uiManager.ShowDialog(
                    UIDialogScreenId.MetaServerError,
                    new UIDialogParameters(() => LoadPurchaseReward(materia, exp, callback)));
                return;
            }

            ShouldShowPurchaseReward = true;
            ReportGain(materia, exp);
            callback();
        });
    }

    // The account does not know of the match yet, so the new totals hold both its pay and the bonus.
    private void ReportGain(int materia, int exp)
    {
        const AnalyticsItemGainedSourceType Source = AnalyticsItemGainedSourceType.PremiumMatter;
        var transaction = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        var totalExp = account.AccountLevelData.TotalExp + (2 * exp);
        analyticsSystem.LogItemGainedMateriaEvent(
            transaction, Source, materia, account.Materia + (2 * materia), ItemPayment.Free);
        analyticsSystem.LogItemGainedExpEvent(
            transaction, Source, exp, totalExp, gameEventUid: null, GameEventType.DefaultSinglePlayer);
    }
}
