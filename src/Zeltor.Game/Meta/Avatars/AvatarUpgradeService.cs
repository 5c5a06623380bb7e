using Zeltor.Analytics;
using Zeltor.Shop;

namespace Zeltor.Meta;

/// <summary>
/// The meta server's side of an avatar's growth: its curves, and the two paid steps, a level and the gold form. The
/// price is only checked here; the server takes it and answers with the new balances.
/// </summary>
public sealed class AvatarUpgradeService(
    IWebRequestBuilderClient requests,
    AvatarsLevelsParameters levels,
    AccountDataHolder account,
    PurchaseRequestHandler purchaseCheck,
    AvatarAnalyticsLogHelper analytics,
    UIManager uiManager,
    IAvatarLoader avatarLoader,
    IPlayerAvatarPicker avatarPicker)
{
    public const string Tag = nameof(AvatarUpgradeService);

    /// <summary>Loads the curves, which every avatar needs before it is mapped.</summary>
    public void UpdateAvatarsLevelsParameters(Action<bool>? callback)
    {
        GameLogger.Log("AvatarUpgradeService: UpdateAvatarsLevelsParameters");
        requests.UpdateAvatarsLevelsParameters(response => response.Deliver(
            curves => levels.Setup(curves.AvatarClassLevelsProperties, curves.AvatarClassesLevelUpPrices), callback));
    }

    /// <summary>Raises the avatar one level. Its object changes in place, from the answer's success alone.</summary>
    public void UpAvatarLevel(AvatarData avatar, Action<AvatarUpdateLevelEventArgs> callback)
    {
        GameLogger.Log($"AvatarUpgradeService: UpAvatarLevel <{avatar.Id}> level <{avatar.Level}>");
        if (!avatar.AvatarLevelParameters.IsPossibleUpdate)
        {
            callback(new(AvatarUpgradeResult.Failed));
            return;
        }

        purchaseCheck.PurchaseRequest(avatar.AvatarLevelParameters, check =>
        {
            if (check.PurchaseRequestResult != PurchaseRequestResult.Success)
            {
                callback(new(AvatarUpgradeResultConverter.Convert(check.PurchaseRequestResult)));
                return;
            }

            uiManager.ShowHoldOnView();
            requests.IncreaseAvatarLevels(avatar.Id, response =>
            {
                var result = response.IsSuccess ? ApplyLevelUp(avatar, response.Data) : AvatarUpgradeResult.Failed;
                uiManager.HideHoldOnView();
                callback(new(result));
            });
        });
    }

    /// <summary>
    /// Turns the avatar gold. The collection is loaded again, so the avatar comes back as a new object of the store.
    /// </summary>
    public void EvolveAvatar(AvatarData avatar, Action<AvatarUpgradeResult> resultCallback)
    {
        GameLogger.Log($"AvatarUpgradeService: EvolveAvatar <{avatar.Id}>");
        purchaseCheck.PurchaseRequest(avatar.AvatarEvolveProductData, check =>
        {
            if (check.PurchaseRequestResult != PurchaseRequestResult.Success)
            {
                resultCallback(AvatarUpgradeResultConverter.Convert(check.PurchaseRequestResult));
                return;
            }

            uiManager.ShowHoldOnView();
            requests.EvolveAvatar(avatar.Id, response =>
            {
                uiManager.HideHoldOnView();
                if (!response.IsSuccess)
                {
                    resultCallback(AvatarUpgradeResult.Failed);
                    return;
                }

                SetBalances(response.Data);
                ReloadAvatars(() =>
                {
                    ReportEvolution(avatar.Id, response.Data);
                    resultCallback(AvatarUpgradeResult.Success);
                });
            });
        });
    }

    /// <summary>Gives the current avatar all the shards of its gold form. For developers.</summary>
    public void AddDebugAvatarShards(Action? callback)
    {
        if (avatarPicker.GetCurrentAvatar() is not { } avatar)
        {
            callback?.Invoke();
            return;
        }

        uiManager.ShowHoldOnView();
        requests.AddDebugAvatarShards(
            avatar.Id + AvatarDataContainer.AvatarShardsPostfix,
            avatar.TotalShardsCount,
            _ => ReloadAvatars(() =>
            {
                uiManager.HideHoldOnView();
                callback?.Invoke();
            }));
    }

    private AvatarUpgradeResult ApplyLevelUp(AvatarData avatar, IncreaseAvatarLevelResponse answer)
    {
        SetBalances(answer);
        levels.SetupAvatarLevelParameters(avatar, avatar.Level + 1);
        ReportCellUpdate(avatar.Id, avatar.IsGold, CellUpdateType.Upgrade, answer);
        return AvatarUpgradeResult.Success;
    }

    private void SetBalances(IncreaseAvatarLevelResponse answer)
    {
        account.SetNewMateria(answer.SoftBalance);
        account.SetNewCatalyst(answer.HardBalance);
    }

    // The evolution has been paid for, so there is no way on but a collection that shows it.
    private void ReloadAvatars(Action onLoaded) => avatarLoader.Load(load =>
    {
        if (load.IsSuccess)
        {
            onLoaded();
            return;
        }

        uiManager.ShowDialog(
            UIDialogScreenId.MetaServerError,
            new UIDialogParameters(() => ReloadAvatars(onLoaded)) { IsAllowOnly = true });
    });

    private void ReportEvolution(string avatarId, IncreaseAvatarLevelResponse answer)
    {
        if (!AnalyticsItemGainedHelper.TryConvertToGainedCurrency(answer.UsedCurrencyType, out var currency))
        {
            GameLogger.Error($"AvatarUpgradeService: Can't LogCellEvolveEvent with used CurrencyType <{answer.UsedCurrencyType}>");
        }
        else
        {
            analytics.LogCellEvolveEvent(avatarId, new ItemPayment(currency, answer.TotalAmount));
        }

        ReportCellUpdate(avatarId, isGold: true, CellUpdateType.Evolve, answer);
    }

    private void ReportCellUpdate(
        string avatarId, bool isGold, CellUpdateType updateType, IncreaseAvatarLevelResponse answer)
    {
        var paidIn = answer.UsedCurrencyType;
        if (!AnalyticsItemGainedHelper.TryConvertToGainedCurrency(paidIn, out var currency)
            || !AnalyticsItemGainedHelper.TryConvertToGainedSource(paidIn, out var source))
        {
            GameLogger.Error($"AvatarUpgradeService: Can't LogCellUpdateEvent with used CurrencyType <{paidIn}>");
            return;
        }

        var updateSource = answer.TotalAmount == 0 ? CellUpdateSource.Free : CellUpdateSource.Purchase;
        analytics.LogCellUpdateEvent(
            avatarId, isGold, updateType, updateSource, source, new ItemPayment(currency, answer.TotalAmount));
    }
}
