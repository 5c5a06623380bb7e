namespace Zeltor.Client;

/// <summary>
/// While a match's pay may still land, looks at the account on the meta server every few seconds and shows what has
/// changed, counting up as for money just earned. An answer is dropped if the account changed while it was on its
/// way: a purchase has said more recently what the server holds.
/// </summary>
public sealed class MenuAccountWatch(
    PendingMatchPay pendingPay,
    AccountDataHolder account,
    IWebRequestBuilderClient requests) : Component
{
    /// <summary>Real seconds between two looks at the account.</summary>
    public const float Interval = 3f;

    private bool _isAsking;
    private bool _isChangedMeanwhile;

    protected override void OnEnable()
    {
        account.OnMateriaSet += MarkChanged;
        account.OnNewMateriaSet += MarkChanged;
        account.OnCatalystSet += MarkChanged;
        account.OnNewCatalystSet += MarkChanged;
        account.OnAccountLevelDataSet += MarkChanged;
        account.OnNewAccountLevelDataSet += MarkChanged;
        StartRoutine(Watch());
    }

    protected override void OnDisable()
    {
        account.OnMateriaSet -= MarkChanged;
        account.OnNewMateriaSet -= MarkChanged;
        account.OnCatalystSet -= MarkChanged;
        account.OnNewCatalystSet -= MarkChanged;
        account.OnAccountLevelDataSet -= MarkChanged;
        account.OnNewAccountLevelDataSet -= MarkChanged;
    }

    private void MarkChanged<T>(T _) => _isChangedMeanwhile = true;

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Interval);
            if (pendingPay.IsExpected && !_isAsking)
            {
                Ask();
            }
        }
    }

    private void Ask()
    {
        (_isAsking, _isChangedMeanwhile) = (true, false);
        requests.GetAccountInfo(account.Uid, answer =>
        {
            _isAsking = false;
            if (IsRunning && answer.IsSuccess && !_isChangedMeanwhile)
            {
                Show(answer.Data);
            }
        });
    }

    private void Show(AccountInfoDTO info)
    {
        var level = new AccountLevelData(info.AccountLevel, info.CurrentExp, info.FinalExp, info.TotalExp);
        if (level != account.AccountLevelData)
        {
            account.SetNewLevelData(level);
        }

        if (info.Materia != account.Materia)
        {
            account.SetNewMateria(info.Materia);
        }

        if (info.Catalyst != account.Catalyst)
        {
            account.SetNewCatalyst(info.Catalyst);
        }

        if (info.LeagueExp != account.LeagueExp)
        {
            account.SetLeagueData(
                info.LeagueExp,
                account.GetLeagueDataByKey(info.LeagueId),
                account.GetLeagueDataByKey(info.MaxLeagueId));
        }

        account.SetMatchCount(info.MatchCount);
        pendingPay.See(info.MatchCount);
    }
}
