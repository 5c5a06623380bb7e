using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>
/// The practice itself: it lifts the loading overlay, readies the practice overlay, reports the practice to the
/// tutorials, whose chapters then lead the player, and zooms the camera in from close above the player.
/// </summary>
public sealed class TutorialCoreMechanicsState(
    ILoadingPreMatchScreenManager loadingPreMatchScreenManager,
    ITutorialManager tutorialManager,
    MainCamera mainCamera,
    IPlayerCameraController cameraController,
    CoreMechanicTutorialView tutorialView,
    TutorialSettings tutorialSettings) : TutorialTerminateState
{
    public override void OnStart()
    {
        loadingPreMatchScreenManager.CloseView();
        PrepareView();

        // The drain speed is kept on the shared settings, and a practice played again must start at the slow one.
        tutorialSettings.IsHunterSplitDamage = false;
        tutorialManager.SetState(CustomTutorialStateId.CoreMechanic, tutorialView);
        StartCameraIntro();
    }

    public override void OnStop()
    {
        mainCamera.OnTutorialAnimationEnded -= EndCameraIntro;
        EndCameraIntro();
        tutorialView.Close(callback: null);
    }

    private void PrepareView()
    {
        tutorialView.Open(callback: null);
        tutorialView.SetActiveSplitButton(false);
        tutorialView.ItemCellsContainer.IsActive = false;
        tutorialView.SetActiveMergeTimeTutorialAnimation(true);
        tutorialView.SetActiveStaminaContainer(false, 0f);
    }

    private void StartCameraIntro()
    {
        cameraController.SetActiveDynamicUpdateSize(false);
        mainCamera.SetActiveAnimator(true);
        mainCamera.SetStartState();
        mainCamera.OnTutorialAnimationEnded += EndCameraIntro;
        mainCamera.PlayTutorialIntroAnimation();
    }

    private void EndCameraIntro()
    {
        mainCamera.SetActiveAnimator(false);
        cameraController.SetActiveDynamicUpdateSize(true);
    }
}
