namespace Zeltor.Meta;

/// <summary>
/// The account's daily quests as last loaded, shared by every screen, with the group ids that the device remembers:
/// the last loaded one, which tells a new day's quests apart, and the last shown one, which the menu's badge reads.
/// Both are device preferences, so a new account starts with neither.
/// </summary>
public sealed class DailyQuestsContainer
{
    /// <summary>The list or a quest in it has changed.</summary>
    public event Action? OnDataUpdated;

    public List<DailyQuest> DailyQuests { get; private set; } = [];

    public string ActualDailyQuestsGroupId { get; private set; } = "";

    /// <summary>An ad may follow a claimed quest with a fresh one today.</summary>
    public bool CanRenewByAds { get; private set; }

    /// <summary>An ad may swap an unfinished quest for another today.</summary>
    public bool CanReplaceByAds { get; private set; }

    public void UpdateData(List<DailyQuest> quests)
    {
        DailyQuests = quests;
        ActualDailyQuestsGroupId = GetGroupId(quests);
        OnDataUpdated?.Invoke();
    }

    public void Clear() => UpdateData([]);

    public void Refresh() => OnDataUpdated?.Invoke();

    public static string GetGroupId(IReadOnlyList<DailyQuest> quests)
    {
        foreach (var quest in quests)
        {
            if (quest.IsActual)
            {
                return quest.GroupId;
            }
        }

        return "";
    }

    public void SaveActualGroupId() => GamePrefs.SetString(PrefsConstants.DailyQuestGroupId, ActualDailyQuestsGroupId);

    public static string GetSavedGroupId() => GamePrefs.GetString(PrefsConstants.DailyQuestGroupId);

    public static void SaveViewedGroupId(string groupId) =>
        GamePrefs.SetString(PrefsConstants.DailyQuestViewedGroupId, groupId);

    public static string GetLastViewedGroupId() => GamePrefs.GetString(PrefsConstants.DailyQuestViewedGroupId);

    public void SetupAds(bool canUpdate, bool canReplace) => (CanRenewByAds, CanReplaceByAds) = (canUpdate, canReplace);

    /// <summary>
    /// Whether there are quests to show at all, and whether the player has something new to see in them: a group
    /// not shown yet, or a reward waiting.
    /// </summary>
    public bool IsDailyQuestsAvailable(out bool isViewed)
    {
        isViewed = false;
        if (DailyQuests.Count == 0)
        {
            return false;
        }

        var viewed = GetLastViewedGroupId();
        isViewed = viewed.Length == 0
            || !string.Equals(viewed, ActualDailyQuestsGroupId, StringComparison.Ordinal)
            || DailyQuests.Exists(quest => quest.IsClaimable);
        return true;
    }

    /// <summary>Drops the paid quests of earlier days. The caller refreshes the listeners.</summary>
    public void RemoveCompletedQuests()
    {
        for (var i = DailyQuests.Count - 1; i >= 0; i--)
        {
            if (DailyQuests[i].IsRewardAdded && !DailyQuests[i].IsActual)
            {
                DailyQuests.RemoveAt(i);
            }
        }
    }
}
