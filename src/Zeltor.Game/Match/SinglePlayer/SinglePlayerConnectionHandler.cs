/*
 * Satisfies the host's connection interface with events that drop their subscribers and a lobby
 * switch without effect; the local player is created without a connection.
 */
using Zeltor.Match.Hosting;

namespace Zeltor.Match.SinglePlayer;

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
