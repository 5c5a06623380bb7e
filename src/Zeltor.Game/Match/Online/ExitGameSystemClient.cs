using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <summary>Leaves a match on a match server, and tells why the server dropped this player.</summary>
public sealed class ExitGameSystemClient(IClientCallbacks clientCallbacks) : IExitGameSystemClient
{
    public event Action<NetConnection?, DisconnectionStatus>? OnPlayerDisconnected;

    public void Prepare()
    {
        // Twice would report one drop twice.
        clientCallbacks.OnDisconnected -= ClientCallbacks_OnDisconnected;
        clientCallbacks.OnDisconnected += ClientCallbacks_OnDisconnected;
    }

    public void Dispose() => clientCallbacks.OnDisconnected -= ClientCallbacks_OnDisconnected;

    /// <summary>The server answers with a drop for <see cref="DisconnectionStatus.PlayerLeaveGame"/>.</summary>
    public void ExitGame(ExitGameStatus exitGameStatus)
    {
        var leave = ClientLeaveGame.Create(GlobalTargets.OnlyServer);
        leave.LeaveStatus = (int)exitGameStatus;
        leave.Send();
    }

    private void ClientCallbacks_OnDisconnected(NetConnection connection)
    {
        var status = connection.DisconnectToken is GameDisconnectionToken token
            ? (DisconnectionStatus)token.StatusCode
            : DisconnectionStatus.Unknown;
        OnPlayerDisconnected?.Invoke(connection, status);
    }
}
