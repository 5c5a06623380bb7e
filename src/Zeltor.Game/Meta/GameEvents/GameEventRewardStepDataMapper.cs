/*
 * Carries over a step's number and points, and sends its free and premium rewards separately
 * through the same reward mapper.
 */
using Zeltor.Meta;

namespace Zeltor.GameEvents;

/// <summary>Maps a step of an event's reward track.</summary>
public sealed class GameEventRewardStepDataMapper(AddableMetaItemDataMapper rewards)
    : BaseDataMapper<GameEventRewardStepData, GameEventRewardStepDTO>
{
    public override GameEventRewardStepData Map(GameEventRewardStepDTO dto) =>
        new(dto.Step, dto.Points, rewards.Map(dto.FreeReward), rewards.Map(dto.PremiumReward));
}
