namespace Zeltor.Match.Core;

/// <summary>The merge countdown of players who have split. Stopping it freezes the countdown.</summary>
public interface IMergeTimerSystem
{
    void Start();

    void Stop();
}

/// <summary>Publishes the whole seconds until a split player's next body may merge, until it is whole again.</summary>
public sealed class MergeTimerSystem : IMergeTimerSystem, ITickable
{
    private readonly PlayersContainer _playersContainer;
    private readonly List<ZeltorPlayer> _watchedPlayers = [];
    private bool _isStarted;

    public MergeTimerSystem(PlayersContainer playersContainer, BodySplitterServer bodySplitterServer)
    {
        _playersContainer = playersContainer;
        playersContainer.OnPlayerRemoved += StopWatching;
        bodySplitterServer.OnBodySplitted += AddBody;
    }

    /// <summary>The shortest timer, rounded up. A running timer replaces an expired one that comes before it.</summary>
    public static int GetPlayerBodiesLowestLifeTime(IReadOnlyList<IPlayerBody> playerBodies)
    {
        var lowest = playerBodies.Count > 0 ? playerBodies[0].LifeTime : 0f;
        for (var i = 1; i < playerBodies.Count; i++)
        {
            var time = playerBodies[i].LifeTime;
            if (time < lowest || (time > 0f && lowest <= 0f))
            {
                lowest = time;
            }
        }

        return (int)MathF.Ceiling(lowest);
    }

    public void Start() => _isStarted = true;

    public void Stop() => _isStarted = false;

    public void Tick()
    {
        for (var i = _watchedPlayers.Count - 1; _isStarted && i >= 0; i--)
        {
            var player = _watchedPlayers[i];
            if (player.PlayerBodyContainer.Bodies is [var onlyBody])
            {
                player.SetMergeTime(0);
                onlyBody.ResetLifeTime();
                StopWatching(player);
            }
            else
            {
                player.SetMergeTime(GetPlayerBodiesLowestLifeTime(player.PlayerBodyContainer.Bodies));
            }
        }
    }

    private void AddBody(IPlayerBody body)
    {
        if (_playersContainer.GetPlayer(body.PlayerId) is { } player && !_watchedPlayers.Contains(player))
        {
            _watchedPlayers.Add(player);
            player.PlayerBodyContainer.OnRemoved += PlayerBodyContainer_OnRemoved;
        }
    }

    private void StopWatching(ZeltorPlayer player)
    {
        _watchedPlayers.Remove(player);
        player.PlayerBodyContainer.OnRemoved -= PlayerBodyContainer_OnRemoved;
    }

    // The body that was lost may have been the only one that the others could merge into.
    private void PlayerBodyContainer_OnRemoved(IPlayerBody removed)
    {
        var remaining = _playersContainer.GetPlayer(removed.PlayerId)?.PlayerBodyContainer.Bodies;
        if (remaining?.MinBy(body => body.LifeTime) is { LifeTime: > 0f } closestToExpiry)
        {
            closestToExpiry.ResetLifeTime();
        }
    }
}
