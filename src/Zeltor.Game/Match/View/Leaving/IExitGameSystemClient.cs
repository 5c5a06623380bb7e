namespace Zeltor.Match.View;

/// <summary>How the local player leaves a match, and how the scene's states learn that it is out.</summary>
public interface IExitGameSystemClient : IDisposable
{
    event Action<NetConnection?, DisconnectionStatus>? OnPlayerDisconnected;

    /// <summary>Starts watching the connection; disposing stops it.</summary>
    void Prepare();

    void ExitGame(ExitGameStatus exitGameStatus);
}
