/*
 * Hands the camera to the animator when the screen is shown and back to the player's controller
 * afterwards. The intro's end and the start of hiding both lead to the same method, and a flag
 * lets only the first of them act.
 */
namespace Zeltor.Match.View;

/// <summary>Lends the camera to its intro while the countdown runs, and gives it back whichever ends first.</summary>
public sealed class CountdownPreMatchScreenController : UIMainScreenController<CountdownPreMatchScreen>
{
    [Inject] private readonly MainCamera _mainCamera = null!;
    [Inject] private readonly IPlayerCameraController _playerCameraController = null!;

    private bool _isCameraAnimationOff;

    protected override void OnShowed()
    {
        _playerCameraController.SetActiveDynamicUpdateSize(false);
        _mainCamera.SetActiveAnimator(true);
        _mainCamera.SetStartState();
        // Subscribed before the animation is started, so that its end cannot be missed.
        _mainCamera.OnBrMatchIntroAnimationEnded += TurnOffCameraAnimation;
        _mainCamera.PlayBrMatchIntroAnimation();
    }

    protected override void OnHideBegin() => TurnOffCameraAnimation();

    private void TurnOffCameraAnimation()
    {
        // Without this guard, hiding after the intro had ended would switch the animator and the
        // size update a second time.
        if (_isCameraAnimationOff)
        {
            return;
        }

        _isCameraAnimationOff = true;
        _mainCamera.OnBrMatchIntroAnimationEnded -= TurnOffCameraAnimation;
        _mainCamera.SetActiveAnimator(false);
        _playerCameraController.SetActiveDynamicUpdateSize(true);
    }
}
