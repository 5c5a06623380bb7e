namespace Zeltor.Match.Hosting;

/// <summary>Tells a lobby who comes and goes.</summary>
public interface IPlayerConnectionHandlerServer
{
    event Action<NetConnection>? OnPlayerConnected;

    event Action<NetConnection>? OnPlayerDisconnected;

    void SetLobby(bool isLobby);
}
