namespace Zeltor.Match.Battle;

/// <summary>Listens for the local player's result, from being prepared until it is disposed.</summary>
public interface IGameOverHandlerClient : IDisposable
{
    void Prepare();
}

/// <summary>Puts the result that the host streams into its container.</summary>
public sealed class GameOverHandlerClient(GameOverDataContainer container) : IGameOverHandlerClient
{
    public void Prepare() => NetStreamService.OnGameOverDataReceived += container.SetGameOverData;

    public void Dispose() => NetStreamService.OnGameOverDataReceived -= container.SetGameOverData;
}
