namespace Zeltor.Match.View;

/// <summary>Which of the two loads after a match have arrived; once both have, its callbacks run.</summary>
public sealed class MetaDataReadinessInfo
{
    private Action? _allDataReadyCallback;

    /// <summary>The avatars have been loaded.</summary>
    public bool IsAchievementsLoaded { get; private set; }

    /// <summary>The account's information has been loaded.</summary>
    public bool IsLevelInfoLoaded { get; private set; }

    public bool IsDataReady => IsAchievementsLoaded && IsLevelInfoLoaded;

    public void SetAllDataReadyCallback(Action callback) => _allDataReadyCallback += callback;

    public void SetLevelInfoLoaded()
    {
        IsLevelInfoLoaded = true;
        CheckDataReadiness();
    }

    public void SetAchievementsLoaded()
    {
        IsAchievementsLoaded = true;
        CheckDataReadiness();
    }

    public void CheckDataReadiness()
    {
        if (IsDataReady)
        {
            _allDataReadyCallback?.Invoke();
        }
    }
}
