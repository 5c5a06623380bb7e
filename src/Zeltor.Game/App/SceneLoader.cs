/*
 * Runs a scene load as a routine that reports progress each frame and copies the activation flag
 * to the engine's load. The flag is the only link between the public methods and the running
 * routine.
 */
namespace Zeltor;

/// <summary>Loads one scene at a time, and can hold it back until its owner is ready.</summary>
public sealed class SceneLoader(CoroutineHandler coroutineHandler)
{
    private const string Tag = nameof(SceneLoader);

    private bool _isAllowSceneActivation;
    private Routine? _loading;

    /// <summary>Raised once for a held load, when nothing but <see cref="AllowSceneActivation"/> is missing.</summary>
    public event Action? OnLoadedSceneReady;

    public void LoadSceneAsync(string sceneName, bool isStartOnLoad, Action<float>? onProgress = null)
    {
        GameLogger.Log($"{Tag}: Load <{sceneName}> scene async");
        if (_loading is { IsRunning: true })
        {
            GameLogger.Error("SceneLoader: Scene load already in progress");
            return;
        }

        // Overwrites the flag, so permission given before this call is lost; AllowSceneActivation
        // has to come after it.
        _isAllowSceneActivation = isStartOnLoad;
        _loading = coroutineHandler.StartRoutine(Load(sceneName, onProgress));
    }

    public void AllowSceneActivation() => _isAllowSceneActivation = true;

    private IEnumerator<Wait> Load(string sceneName, Action<float>? onProgress)
    {
        yield return Wait.NextFrame;

        var load = coroutineHandler.Engine.Scenes.Load(sceneName);
        var isReadyAnnounced = false;
        while (!load.IsDone)
        {
            onProgress?.Invoke(load.Progress);
            if (load.Progress >= SceneLoad.ReadyProgress && !_isAllowSceneActivation && !isReadyAnnounced)
            {
                isReadyAnnounced = true;
                OnLoadedSceneReady?.Invoke();
            }

            // Set after the event, so a handler that calls AllowSceneActivation releases the scene
            // in the same frame.
            load.AllowActivation = _isAllowSceneActivation;
            yield return Wait.NextFrame;
        }
    }
}
