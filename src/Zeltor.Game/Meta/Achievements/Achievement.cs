namespace Zeltor.Meta;

/// <summary>An account achievement as screens show it: the next stage to claim, or none when all are paid.</summary>
/// <param name="IsCompleted">Every stage is reached and every reward claimed.</param>
/// <param name="IsStageCompleted">A reached stage waits for its reward to be claimed.</param>
/// <param name="StageGoalValue">The goal of the next stage to claim; 0 when completed.</param>
/// <param name="CompletedStagesCount">The stages whose reward was claimed.</param>
/// <param name="IsHidden">Kept off the list until its first reward is claimed.</param>
public sealed record Achievement(
    string Id,
    string AchievementId,
    string Name,
    string NameKey,
    string Description,
    bool IsCompleted,
    bool IsStageCompleted,
    int CurrentValue,
    int StageGoalValue,
    int MateriaReward,
    int CatalystReward,
    int CompletedStagesCount,
    bool NeedShowProgress,
    bool IsHidden)
{
    /// <summary>Claimable first, then those in progress, then the completed ones.</summary>
    public static int CompareByStatus(Achievement? first, Achievement? second)
    {
        if (first is null || second is null)
        {
            return (first is null).CompareTo(second is null);
        }

        var byCompletion = first.IsCompleted.CompareTo(second.IsCompleted);
        return byCompletion != 0 ? byCompletion : second.IsStageCompleted.CompareTo(first.IsStageCompleted);
    }
}
