/*
 * Carries a score reward from the host as two integers, read and written through properties that
 * the static fields declare on Meta.
 */
namespace Zeltor.Net;

/// <summary>The player has earned a score reward.</summary>
public sealed class ScoreRewardEvent() : GlobalEvent<ScoreRewardEvent>(Meta)
{
    /// <summary>
    /// Stays above the property fields, whose initializers call it in textual order.
    /// </summary>
    public static readonly EventLayout Meta = new(25, EventSender.Host);

    /// <summary>
    /// Neither integer is given a bit count, unlike the ids in LeaderboardUpdateEvent.
    /// </summary>
    private static readonly IntProperty _scoreRewardTypeIndex = Meta.Int(nameof(ScoreRewardTypeIndex));
    private static readonly IntProperty _score = Meta.Int(nameof(Score));

    public int ScoreRewardTypeIndex { get => Get(_scoreRewardTypeIndex); set => Set(_scoreRewardTypeIndex, value); }

    public int Score { get => Get(_score); set => Set(_score, value); }

    public override string ToString() => Format("[ScoreRewardEvent ScoreRewardTypeIndex={0} Score={1}]");
}
