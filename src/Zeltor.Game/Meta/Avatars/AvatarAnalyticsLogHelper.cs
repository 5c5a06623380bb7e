/*
 * Looks an avatar up by its plain id and passes its data to analytics; an unknown id is logged as
 * an error and nothing is sent. AvatarData is shared and changes in place, so an update report
 * holds the level, attack and resistance at the time of the call, and a caller must choose whether
 * to report before or after changing them.
 */
using Zeltor.Analytics;

namespace Zeltor.Meta;

/// <summary>Reports what happens to an avatar, with its strength at that moment.</summary>
public sealed class AvatarAnalyticsLogHelper(IAnalyticsSystem analytics, AvatarDataContainer avatars)
{
    public const string Tag = nameof(AvatarAnalyticsLogHelper);

    public void LogCellUpdateEvent(
        string avatarId,
        bool isGold,
        CellUpdateType updateType,
        CellUpdateSource updateSource,
        AnalyticsItemGainedSourceType gainedSource,
        ItemPayment payment)
    {
        if (avatars.GetAvatarData(avatarId) is not { } avatar)
        {
            GameLogger.Error($"AvatarAnalyticsLogHelper Can't LogCellUpdateEvent AvatarData with id <{avatarId}> not found");
            return;
        }

        // The caller's flag picks only the reported id, such as "gold_x" for avatar "x"; the other
        // values come from the same avatar either way.
        analytics.LogCellUpdateEvent(new CellUpdateReport(
            isGold ? avatar.GoldId : avatar.Id,
            updateType,
            gainedSource,
            updateSource,
            payment,
            avatar.Level,
            avatar.AvatarClass,
            avatar.Resistance,
            avatar.Attack));
    }

    /// <summary>Reports the gold form as an item that the player has bought.</summary>
    public void LogCellEvolveEvent(string avatarId, ItemPayment payment)
    {
        if (avatars.GetAvatarData(avatarId) is not { } avatar)
        {
            GameLogger.Error($"AvatarAnalyticsLogHelper Can't LogCellEvolveEvent AvatarData with id <{avatarId}> not found");
            return;
        }

        // Each call generates a new transaction id, so calling twice reports two separate gains.
        analytics.LogItemGainedEvolveAvatarEvent(
            AnalyticsTransactionUidHelper.GenerateTransactionUid(), avatar.GoldId, payment);
    }
}
