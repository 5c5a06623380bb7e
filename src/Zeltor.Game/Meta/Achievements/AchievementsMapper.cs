/*
 * Builds what the screens show about an achievement from the stage after the last one paid out,
 * not from the highest stage reached. The list overload runs each record through the single-record
 * overload and keeps the non-null results in the order received; AchievementSystem uses the list
 * form for a full load and the single form for the answer to a claim. Nothing is stored between
 * calls.
 */
using Zeltor.Contracts.Achievements;

namespace Zeltor.Meta;

/// <summary>Turns the server's achievement records into what the screens show.</summary>
public sealed class AchievementsMapper
{
    private const string GoalPlaceholder = "<0>";

    /// <summary>Records that cannot be shown are left out, with an error each.</summary>
    public List<Achievement> Map(IReadOnlyList<AchievementDto>? records)
    {
        var achievements = new List<Achievement>();
        foreach (var record in records ?? [])
        {
            if (Map(record) is { } achievement)
            {
                achievements.Add(achievement);
            }
        }

        return achievements;
    }

    public Achievement? Map(AchievementDto? record)
    {
        if (record is null)
        {
            GameLogger.Error("AchievementsMapper: Attempt map null dto");
            return null;
        }

        var description = LocalizationDataBase.Text(record.DescriptionKey);
        // Reaching the last stage is not enough: with stage 3 reached and 2 paid, one reward is
        // still due and the achievement is not done.
        var isDone = record.IsCompleted && record.CompletedStage == record.RewardAddedStage;
        // A finished achievement keeps this blank stage, because no stage follows the last one to
        // look up.
        var next = new AchievementStageDto();
        if (!isDone)
        {
            // Stages are keyed by number. With 3 reached and 1 paid, stage 2 is shown and is
            // claimable, so rewards are claimed one stage at a time.
            var stage = record.RewardAddedStage + 1;
            if (!record.Stages.TryGetValue(stage, out var found) || found is null)
            {
                GameLogger.Error(
                    $"AchievementsMapper: AchievementDto with id <{record.Id}> not contains data for <{stage}> stage");
                return null;
            }

            next = found;
            if (description.Length > 0)
            {
                var goal = NumberFormatter.Format(next.Goal);
                description = description.Replace(GoalPlaceholder, goal, StringComparison.Ordinal);
            }
        }

        return new Achievement(
            record.Id,
            record.AchievementId,
            LocalizationDataBase.Text(record.NameKey),
            record.NameKey,
            description,
            IsCompleted: isDone,
            IsStageCompleted: record.CompletedStage > record.RewardAddedStage,
            record.CurrentValue,
            next.Goal,
            next.MateriaReward,
            next.CatalystReward,
            CompletedStagesCount: record.RewardAddedStage,
            NeedShowProgress: record.NeedProgress,
            IsHidden: record.IsHidden && record.RewardAddedStage < 1);
    }
}
