namespace Zeltor.Match.Abilities;

/// <summary>Keeps each human's score by kind of deed, and announces every reward to its player at once.</summary>
public sealed class ScoreRewardSystemServer : IScoreRewardSystemServer
{
    private readonly PlayersContainer _playersContainer;
    private readonly ScoreRewardsServerSettings _settings;
    private readonly Dictionary<ZeltorPlayer, Dictionary<ScoreRewardType, int>> _histories = [];

    public ScoreRewardSystemServer(PlayersContainer playersContainer, ScoreRewardsServerSettings settings)
    {
        (_playersContainer, _settings) = (playersContainer, settings);

        // A match server goes on to the next match with the same services, and new players.
        playersContainer.OnPlayerRemoved += player => _histories.Remove(player);
    }

    public void ProcessScoreRewardSignal(ScoreRewardSignal signal) =>
        SendScoreReward(signal.PlayerId, signal.ScoreRewardType);

    public void SendScoreReward(int playerId, ScoreRewardType type)
    {
        if (_playersContainer.GetPlayer(playerId) is not { IsNpc: false } player)
        {
            return;
        }

        if (!_histories.TryGetValue(player, out var history))
        {
            _histories[player] = history = Enum.GetValues<ScoreRewardType>().ToDictionary(kind => kind, _ => 0);
        }

        var score = GetScoreByRewardType(type);
        history[type] = history.GetValueOrDefault(type) + score;
        GameLogger.Log($"ScoreRewardSystemServer: SendScoreReward <{type}>");
        if (NetEventHelper.CreateSelfIfConnectionIsNull<ScoreRewardEvent>(player, Reliability.Unreliable) is { } reward)
        {
            reward.ScoreRewardTypeIndex = (int)type;
            reward.Score = score;
            reward.Send();
        }
    }

    /// <summary>The score of one reward of the kind.</summary>
    public int GetScoreByRewardType(ScoreRewardType type) => _settings.GetRewardScore(type);

    public IReadOnlyDictionary<ScoreRewardType, int> GetScoreRewardHistoryForPlayer(ZeltorPlayer player) =>
        _histories.GetValueOrDefault(player) ?? [];

    public int GetAdditionalScoreForPlayer(ZeltorPlayer player) => GetScoreRewardHistoryForPlayer(player).Values.Sum();
}
