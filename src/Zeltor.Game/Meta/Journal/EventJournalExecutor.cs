using Zeltor.Analytics;

namespace Zeltor.EventJournal;

/// <summary>How an entry that was shown ends.</summary>
public enum ExecutionCompleteStatus
{
    /// <summary>The next entry may follow.</summary>
    Default = 0,

    /// <summary>The player chose to go to another screen, so no more entries are shown now.</summary>
    PerformTransition = 1,
}

/// <summary>
/// Shows one entry of the journal. Its popup and its work on the server run side by side, and it completes when both
/// are over; a player who closes the popup first waits behind the busy screen.
/// </summary>
public abstract class EventJournalExecutor(
    IWebRequestBuilderClient requests,
    AccountDataHolder account,
    UIManager uiManager,
    IAnalyticsSystem analytics)
{
    private Action<ExecutionCompleteStatus>? _completeCallback;
    private bool _isDataLoaded;
    private ExecutionCompleteStatus? _savedStatus;

    public abstract int Id { get; }

    protected AccountDataHolder Account => account;

    protected IAnalyticsSystem Analytics => analytics;

    /// <param name="updateJournalAction">Reloads the journal, and calls back whatever the outcome.</param>
    /// <param name="completeCallback">Called once, when the entry is over.</param>
    public void Execute(Action<Action> updateJournalAction, Action<ExecutionCompleteStatus> completeCallback)
    {
        (_completeCallback, _isDataLoaded, _savedStatus) = (completeCallback, false, null);
        Show(updateJournalAction);
    }

    /// <summary>Opens the popup and starts the server's work, which ends in <see cref="SetDataLoaded"/>.</summary>
    protected abstract void Show(Action<Action> updateJournalAction);

    protected void ShowPopup(UIPopupScreenId popup, UIPopupScreenProperties properties) =>
        uiManager.ShowPopupScreen(popup, properties);

    /// <summary>Closes the popup without ending the entry, for a popup that has more to show after it.</summary>
    protected void HidePopup(UIPopupScreenId popup) => uiManager.ClosePopupScreen(popup);

    protected void ClosePopup(UIPopupScreenId popup, ExecutionCompleteStatus status = ExecutionCompleteStatus.Default)
    {
        uiManager.ClosePopupScreen(popup);
        if (_isDataLoaded)
        {
            Complete(status);
        }
        else
        {
            _savedStatus = status;
            uiManager.ShowHoldOnView();
        }
    }

    /// <summary>Nothing more is awaited from the server.</summary>
    protected void SetDataLoaded()
    {
        _isDataLoaded = true;
        if (_savedStatus is { } status)
        {
            uiManager.HideHoldOnView();
            Complete(status);
        }
    }

    protected void Complete(ExecutionCompleteStatus status) => _completeCallback?.Invoke(status);

    /// <summary>Has the server delete the entry, which is also when it pays the entry's rewards.</summary>
    protected void PostContentShowed(bool needUpdateUserData, Action<bool>? postCallback = null) =>
        requests.DelEventJournalItem($"{Id}", response =>
        {
            if (needUpdateUserData)
            {
                GetUserData(postCallback);
            }
            else
            {
                postCallback?.Invoke(response.IsSuccess);
            }
        });

    protected void LogMateriaGainedEvent(string transactionUid, int materia, AnalyticsItemGainedSourceType source) =>
        analytics.LogItemGainedMateriaEvent(transactionUid, source, materia, materia + account.Materia);

    protected void LogXpGainedEvent(string transactionUid, int xp, AnalyticsItemGainedSourceType source) =>
        analytics.LogItemGainedExpEvent(
            transactionUid,
            source,
            xp,
            xp + account.AccountLevelData.TotalExp,
            gameEventUid: null,
            GameEventType.DefaultSinglePlayer);

    private void GetUserData(Action<bool>? getCallback) =>
        requests.GetAccountInfo(account.Uid, response => response.Deliver(UpdateAccount, getCallback));

    private void UpdateAccount(AccountInfoDTO info)
    {
        account.SetNewMateria(info.Materia);
        account.SetNewCatalyst(info.Catalyst);
        account.SetLevelData(new AccountLevelData(info.AccountLevel, info.CurrentExp, info.FinalExp, info.TotalExp));
        account.SetAbilityUpgradePoints(info.AbilityUpgradePoints);
    }
}
