/*
 * Joins each quest from the server with the icon and texts held for its id. The list overload
 * passes every entry to the single one and keeps the non-null results, so a quest without a look
 * is logged and dropped while the rest still reach the screens.
 */
namespace Zeltor.Meta;

/// <summary>Turns the server's quests into the screens' models, leaving out those that the game cannot draw.</summary>
public sealed class DailyQuestMapper(DailyQuestDataContainer looks)
{
    /// <summary>
    /// A null list is logged and gives an empty one, so the result is never null. The order of the
    /// server's list is kept.
    /// </summary>
    public List<DailyQuest> Map(IReadOnlyList<DailyQuestDto>? dtos)
    {
        if (dtos is null)
        {
            GameLogger.Error("DailyQuestMapper: List of DailyQuestDto is null");
            return [];
        }

        var quests = new List<DailyQuest>(dtos.Count);
        foreach (var dto in dtos)
        {
            if (Map(dto) is { } quest)
            {
                quests.Add(quest);
            }
        }

        return quests;
    }

    public DailyQuest? Map(DailyQuestDto? dto)
    {
        if (dto is null)
        {
            GameLogger.Error("DailyQuestMapper: dto is null");
            return null;
        }

        if (looks.GetDailyQuestData(dto.Id) is not { } look)
        {
            GameLogger.Error($"DailyQuestMapper: Not found data with id <{dto.Id}>");
            return null;
        }

        // Name and description are resolved to plain text here, so a quest keeps the language it
        // was mapped in until the next load.
        return new DailyQuest
        {
            Id = dto.Id,
            GroupId = dto.GroupId,
            Icon = look.Icon,
            Name = look.Name,
            Description = look.Description.Replace("<0>", NumberFormatter.Format(dto.TargetProgress)),
            DailyQuestType = dto.DailyQuestType,
            CurrentProgress = dto.CurrentProgress,
            TargetProgress = dto.TargetProgress,
            ExpiresUnscaledTime = TimeConverter.GetExpiresAtUnscaledTime(dto.TimeLeft),
            IsActual = dto.IsActual,
            IsCompleted = dto.IsCompleted,
            RewardId = dto.RewardId,
            IsRewardAdded = dto.IsRewardAdded,
            XpReward = dto.XpReward,
            MateriaReward = dto.MateriaReward,
            NextScreenType = dto.NextScreenType,
        };
    }
}
