using Zeltor.App;
using Zeltor.Tutorial;

namespace Zeltor.Client;

/// <summary>Launches the game again, once a sign-in has moved the device to another account.</summary>
public sealed class AppReloader(UIManager uiManager, SceneLoader sceneLoader, ITutorialManager tutorialManager)
{
    /// <param name="beforeLaunch">The caller's moment to close, when the busy screen has gone.</param>
    public void ReloadApp(Action beforeLaunch)
    {
        uiManager.ShowHoldOnView();
        sceneLoader.OnLoadedSceneReady += Launch;
        sceneLoader.LoadSceneAsync(SceneNames.Launch, isStartOnLoad: false);

        void Launch()
        {
            sceneLoader.OnLoadedSceneReady -= Launch;
            uiManager.HideHoldOnView();
            beforeLaunch();
            tutorialManager.Terminate();
            sceneLoader.AllowSceneActivation();
        }
    }
}
