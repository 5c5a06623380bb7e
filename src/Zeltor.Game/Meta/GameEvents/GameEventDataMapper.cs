/*
 * Builds the client's model of an event from the server's answer, adding localized texts, the look
 * held for its type and a reward track that the step mapper turns out.
 */
namespace Zeltor.GameEvents;

/// <summary>Maps an event; its time left becomes a deadline, counted from now.</summary>
public sealed class GameEventDataMapper(GameEventRewardStepDataMapper steps, GameEventUISettingsContainer looks)
    : BaseDataMapper<GameEventData, GameEventDTO>
{
    /// <summary>
    /// The texts are fixed in the language of the moment. A type without a look leaves the UI
    /// settings null, and the event is still mapped.
    /// </summary>
    public override GameEventData Map(GameEventDTO dto) => new()
    {
        Uid = dto.EventUid,
        GameEventType = dto.GameEventType,
        GameEventStatus = dto.GameEventStatus,
        Name = LocalizationDataBase.Text(dto.NameKey),
        Description = LocalizationDataBase.Text(dto.DescriptionKey),
        ExpiresAtUnscaledTime = TimeConverter.GetExpiresAtUnscaledTime(dto.TimeLeft),
        BattlePassOfferId = dto.BattlePassOfferId,
        CurrentPoints = dto.CurrentPoints,
        CurrentLives = dto.CurrentLives,
        LivesBoughtPrice = dto.LivesBoughtPrice,
        IsBattlePassBought = dto.IsBattlePassBought,
        GameEventRewardStepsData = steps.Map(dto.RewardStepsDto),
        GameEventUiSettings = looks.GetGameEventUiSettings(dto.GameEventType),
        MatchCount = dto.MatchCount,
    };
}
