/*
 * Holds the goals and finds one by id with a linear scan, which returns the first match if an id
 * repeats. Callers must expect null for an id that is not listed.
 */
namespace Zeltor;

/// <summary>All goals that open avatars.</summary>
public sealed class AchievementContainer(AchievementData[] achievements) : SettingsRecord
{
    private const string Tag = "AchievementHolder";
    /// <summary>
    /// The id that means an avatar has no goal; looking it up normally gives null without a
    /// warning, while another missing id is logged.
    /// </summary>
    private const int NoAchievement = -1;

    public required string CompleteProgressTextKey { get; init; }

    public required string HiddenHeaderTextKey { get; init; }

    public string AchievementCompleteProgressText => LocalizationDataBase.Text(CompleteProgressTextKey);

    public string AchievementHiddenHeaderText => LocalizationDataBase.Text(HiddenHeaderTextKey);

    public IReadOnlyList<AchievementData> GetAllAchievementsData() => achievements;

    public AchievementData? GetAchievementDataById(int id)
    {
        var achievement = Array.Find(achievements, entry => entry.Id == id);
        if (achievement is null && id != NoAchievement)
        {
            GameLogger.Warning($"{Tag}, GetAchievementDataById: There is no achievement with id <{id}>! Check it!");
        }

        return achievement;
    }
}
