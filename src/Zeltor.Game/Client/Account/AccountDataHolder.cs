using Zeltor.Meta;

namespace Zeltor.Client;

/// <summary>
/// The client's one record of the signed-in account. Level and balances have two setters: the plain one replaces a
/// value, and the "new" one is for a value just earned or spent, which views count up to. Events are raised after
/// the value is stored, also when it is the same as before.
/// </summary>
public sealed class AccountDataHolder(LeagueDataContainer leagues, Clock clock)
{
    public event Action<string>? OnNameChanged;

    public event Action<AccountLevelData>? OnAccountLevelDataSet;

    public event Action<AccountLevelData>? OnNewAccountLevelDataSet;

    public event Action<int>? OnMateriaSet;

    public event Action<int>? OnNewMateriaSet;

    public event Action<int>? OnCatalystSet;

    public event Action<int>? OnNewCatalystSet;

    public event Action<int>? OnLeagueExpSet;

    /// <summary>Empty without an account. Until sign-in, only this and the name are known, from the last run.</summary>
    public string Uid { get; private set; } = GamePrefs.GetString(PrefsConstants.SocialIdKey);

    public string Name { get; private set; } = GamePrefs.GetString(PrefsConstants.SocialNameKey);

    public AccountLevelData AccountLevelData { get; private set; }

    /// <summary>What the last rise of level replaced, for views that keep the old level until the rise is told.</summary>
    public AccountLevelData LevelDataBeforeRise { get; private set; }

    public int Materia { get; private set; }

    public int Catalyst { get; private set; }

    public bool NeedShowAds { get; private set; }

    public int MatchCount { get; private set; }

    public int LeagueExp { get; private set; }

    public LeagueData? CurrentLeagueData { get; private set; }

    public LeagueData? MaxLeagueData { get; private set; }

    /// <summary>The laboratory takes a point off as soon as it asks for an upgrade.</summary>
    public int AbilityUpgradePoints { get; set; }

    public bool IsGoogleGamesLinked { get; private set; }

    public int DaysAfterRegistration { get; private set; }

    public float PurchaseRewardBonusExpiresAtUnscaledTime { get; private set; }

    public bool IsGameEventEnabled { get; private set; }

    public HashSet<CHPlayerTestType> PlayerTestCohorts { get; private set; } = [];

    /// <summary>Replaces the whole record. Listeners still see the previous leagues, flags and counters.</summary>
    public void SetAccountData(AccountInfoDTO info)
    {
        Uid = info.AccountUid;
        ChangeName(info.AccountName);
        SetLevelData(new AccountLevelData(info.AccountLevel, info.CurrentExp, info.FinalExp, info.TotalExp));
        NeedShowAds = info.NeedShowAds;
        SetMateria(info.Materia);
        SetCatalyst(info.Catalyst);
        SetLeagueData(info.LeagueExp, GetLeagueDataByKey(info.LeagueId), GetLeagueDataByKey(info.MaxLeagueId));
        IsGoogleGamesLinked = info.IsGoogleGamesLinked;
        AbilityUpgradePoints = info.AbilityUpgradePoints;
        MatchCount = info.MatchCount;
        DaysAfterRegistration = info.DaysAfterRegistration;
        SetPurchaseRewardBonusTime(info.PurchaseRewardBonusTime);
        IsGameEventEnabled = info.IsGameEventEnabled;
        PlayerTestCohorts = info.PlayerTestCohorts;
    }

    /// <summary>Forgets the account, for the next launch too.</summary>
    public void ResetAccountData() => SetAccountData(new AccountInfoDTO { NeedShowAds = true });

    public bool IsAccountDataSet() => !string.IsNullOrEmpty(Uid) && !string.IsNullOrEmpty(Name);

    public void ChangeName(string newName)
    {
        Name = newName;
        SaveAccountData();
        OnNameChanged?.Invoke(newName);
    }

    public void SetLevelData(AccountLevelData levelData)
    {
        StoreLevelData(levelData);
        OnAccountLevelDataSet?.Invoke(levelData);
    }

    public void SetNewLevelData(AccountLevelData levelData)
    {
        StoreLevelData(levelData);
        OnNewAccountLevelDataSet?.Invoke(levelData);
    }

    public void SetMateria(int materia)
    {
        Materia = materia;
        OnMateriaSet?.Invoke(materia);
    }

    public void SetNewMateria(int materia)
    {
        Materia = materia;
        OnNewMateriaSet?.Invoke(materia);
    }

    public void SetCatalyst(int catalyst)
    {
        Catalyst = catalyst;
        OnCatalystSet?.Invoke(catalyst);
    }

    public void SetNewCatalyst(int catalyst)
    {
        Catalyst = catalyst;
        OnNewCatalystSet?.Invoke(catalyst);
    }

    public void SetLeagueExp(int leagueExp)
    {
        LeagueExp = leagueExp;
        OnLeagueExpSet?.Invoke(leagueExp);
    }

    public void SetLeagueData(int leagueExp, LeagueData? currentLeagueData, LeagueData? maxLeagueData)
    {
        SetLeagueExp(leagueExp);
        CurrentLeagueData = currentLeagueData;
        MaxLeagueData = maxLeagueData;
    }

    public void SetNeedShowAds(bool needShowAds) => NeedShowAds = needShowAds;

    public void SetMatchCount(int matchCount) => MatchCount = matchCount;

    public void SetIsGameEventEnabled(bool isEnabled) => IsGameEventEnabled = isEnabled;

    public void SetAbilityUpgradePoints(int points) => AbilityUpgradePoints = points;

    public void SetIsGoogleGamesLinked(bool isLinked) => IsGoogleGamesLinked = isLinked;

    public void SetPlayerTestCohorts(HashSet<CHPlayerTestType> cohorts) => PlayerTestCohorts = cohorts;

    public void SetPurchaseRewardBonusTime(long milliseconds)
    {
        PurchaseRewardBonusExpiresAtUnscaledTime = TimeConverter.GetExpiresAtUnscaledTime(milliseconds);
        GameLogger.Log($"AccountDataHolder, SetPurchaseRewardBonusTime: milliseconds <{milliseconds}>, "
            + $"ends at <{PurchaseRewardBonusExpiresAtUnscaledTime}>, now <{clock.UnscaledTime}>, "
            + $"left <{TimeConverter.TimerFormat(milliseconds / 1000f, isLong: true)}>");
    }

    public bool IsPurchaseRewardBonusExist()
    {
        var isRunning = clock.UnscaledTime < PurchaseRewardBonusExpiresAtUnscaledTime;
        GameLogger.Log(
            $"AccountDataHolder, IsPurchaseRewardBonusExist: <{isRunning}>, ends at <{PurchaseRewardBonusExpiresAtUnscaledTime}>");
        return isRunning;
    }

    public LeagueData? GetLeagueDataByKey(int id) => leagues.GetLeagueDataByKey(id);

    private void StoreLevelData(AccountLevelData levelData)
    {
        if (levelData.Level > AccountLevelData.Level)
        {
            LevelDataBeforeRise = AccountLevelData;
        }

        AccountLevelData = levelData;
    }

    private void SaveAccountData()
    {
        AccountPrefs.SetUid(Uid);
        AccountPrefs.SetName(Name);
        GamePrefs.SetString(PrefsConstants.SocialIdKey, Uid);
        GamePrefs.SetString(PrefsConstants.SocialNameKey, Name);
    }
}
