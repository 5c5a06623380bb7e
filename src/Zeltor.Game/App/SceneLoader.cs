namespace Zeltor;

/// <summary>Loads one scene at a time, and can hold it back until its owner is ready.</summary>
public sealed class SceneLoader(CoroutineHandler coroutineHandler)
{
    /// <summary>The engine holds a load at this progress until its activation is allowed.</summary>
    private const float SceneReadyProgress = SceneLoad.ReadyProgress;

    private bool _isAllowSceneActivation;
    private bool _isLoadActionCalled;
    private Routine? _loading;

    /// <summary>Told the progress of a load, from 0 to 1, once a frame.</summary>
    public delegate void ProgressHandler(float progress);

    /// <summary>Raised once for a held load, when nothing but <see cref="AllowSceneActivation"/> is missing.</summary>
    public event Action? OnLoadedSceneReady;

    public void LoadSceneAsync(string sceneName, bool isStartOnLoad, ProgressHandler? progressHandlerDelegate = null)
    {
        GameLogger.Log($"SceneLoader: Load <{sceneName}> scene async");
        if (_loading is { IsRunning: true })
        {
            GameLogger.Error("SceneLoader: Scene load already in progress");
            return;
        }

        _isLoadActionCalled = false;
        _isAllowSceneActivation = isStartOnLoad;
        _loading = coroutineHandler.StartRoutine(Load(sceneName, progressHandlerDelegate));
    }

    public void AllowSceneActivation() => _isAllowSceneActivation = true;

    private IEnumerator<Wait> Load(string sceneName, ProgressHandler? onProgress)
    {
        yield return Wait.NextFrame;

        var load = coroutineHandler.Engine.Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            onProgress?.Invoke(load.Progress);
            if (load.Progress >= SceneReadyProgress && !_isAllowSceneActivation && !_isLoadActionCalled)
            {
                _isLoadActionCalled = true;
                OnLoadedSceneReady?.Invoke();
            }

            load.AllowActivation = _isAllowSceneActivation;
            yield return Wait.NextFrame;
        }
    }
}
