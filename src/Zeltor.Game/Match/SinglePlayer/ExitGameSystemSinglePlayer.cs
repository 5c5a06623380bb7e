using Zeltor.Match.Battle;
using Zeltor.Match.View;

namespace Zeltor.Match.SinglePlayer;

/// <summary>Leaves a match inside the game, which has no connection to watch.</summary>
public sealed class ExitGameSystemSinglePlayer(BRManager brManager) : IExitGameSystemClient
{
    public event Action<NetConnection?, DisconnectionStatus>? OnPlayerDisconnected;

    public void Prepare()
    {
    }

    public void Dispose()
    {
    }

    public void ExitGame(ExitGameStatus exitGameStatus)
    {
        brManager.LeavePlayer(PlayersContainer.SinglePlayer);
        OnPlayerDisconnected?.Invoke(null, DisconnectionStatus.PlayerLeaveGame);
    }
}
