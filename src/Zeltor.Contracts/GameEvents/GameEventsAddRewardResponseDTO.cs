using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>What a claimed step paid, with the whole track after the claim.</summary>
public sealed record GameEventsAddRewardResponseDTO : BoxRewardResponseDTO
{
    [JsonPropertyName("rewardSteps")]
    public GameEventRewardStepDTO[] RewardStepsDto { get; init; } = [];
}
