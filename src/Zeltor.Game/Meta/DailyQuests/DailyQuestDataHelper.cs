namespace Zeltor.Meta;

/// <summary>Reads the moment at which today's quests end.</summary>
public static class DailyQuestDataHelper
{
    /// <summary>When the first of today's quests ends, or 0 when none is of today.</summary>
    public static float GetExpiresTime(IReadOnlyList<DailyQuest> quests)
    {
        for (var i = 0; i < quests.Count; i++)
        {
            if (quests[i].IsActual)
            {
                return quests[i].ExpiresUnscaledTime;
            }
        }

        return 0;
    }
}
