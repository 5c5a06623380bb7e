namespace Zeltor.Match.Battle;

/// <summary>Holds the local player's result from its arrival until the player leaves the result screen.</summary>
public sealed class GameOverDataContainer
{
    private GameOverData? _gameOverData;

    public event Action? OnGameDataSet;

    public bool IsDataSet => _gameOverData is not null;

    public GameOverData? GetGameOverData() => _gameOverData;

    public void SetGameOverData(GameOverData gameOverData)
    {
        _gameOverData = gameOverData;
        OnGameDataSet?.Invoke();
    }

    public void ResetGameOverData() => _gameOverData = null;
}
