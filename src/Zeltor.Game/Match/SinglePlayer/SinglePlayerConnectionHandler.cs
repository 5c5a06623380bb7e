namespace Zeltor.Match.Hosting;

/// <summary>Tells a lobby who comes and goes.</summary>
public interface IPlayerConnectionHandlerServer
{
    event Action<NetConnection>? OnPlayerConnected;

    event Action<NetConnection>? OnPlayerDisconnected;

    void SetLobby(bool isLobby);
}

/// <summary>Nobody connects to a host inside the game.</summary>
public sealed class SinglePlayerConnectionHandler : IPlayerConnectionHandlerServer
{
    public event Action<NetConnection>? OnPlayerConnected
    {
        add { }
        remove { }
    }

    public event Action<NetConnection>? OnPlayerDisconnected
    {
        add { }
        remove { }
    }

    public void SetLobby(bool isLobby)
    {
    }
}
