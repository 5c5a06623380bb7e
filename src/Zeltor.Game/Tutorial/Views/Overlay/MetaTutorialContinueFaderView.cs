namespace Zeltor.Tutorial;

/// <summary>
/// The line that invites the player to click anywhere to go on. An animator brings it and takes it away; the
/// callback of a show or a hide runs once, when its clip ends. It never catches a press itself.
/// </summary>
public sealed class MetaTutorialContinueFaderView : Component
{
    public const string ShowAnimationTransitionTriggerName = "Show";
    public const string HideAnimationTransitionTriggerName = "Hide";

    /// <summary>The still clips that the layout gives the animator beside the two triggers.</summary>
    public const string HiddenClip = "Hidden";

    public const string ShownClip = "Shown";

    private MetaTutorialContinueFaderViewSettings? _settings;
    private Action? _completeCallback;
    private Routine? _delayedShow;
    private bool _isShown;

    public enum AnimationTransition
    {
        Show = 0,
        Hide = 1,
    }

    public required OpacityGroup MainCanvasGroup { get; init; }

    public required Animator Animator { get; init; }

    public float DelayBeforeShow => _settings?.DelayBeforeShow ?? 0;

    public bool IsShowPending => _delayedShow is { IsRunning: true };

    [Inject]
    public void Construct(MetaTutorialContinueFaderViewSettings settings) => _settings = settings;

    public void Show(Action? callback)
    {
        CancelDelayedShow();
        MainCanvasGroup.SetupCanvasGroup(MainCanvasGroup.Alpha, true, isBlocksRaycasts: false);
        _completeCallback = callback;
        _isShown = true;
        PlayAnimation(AnimationTransition.Show);
    }

    public void Show1() => Show(null);

    /// <summary>A layer that is not shown is not faded out again: the callback runs at once.</summary>
    public void Hide(Action? callback)
    {
        CancelDelayedShow();
        _completeCallback = callback;
        if (!_isShown)
        {
            OnHideComplete();
            return;
        }

        _isShown = false;
        PlayAnimation(AnimationTransition.Hide);
    }

    public void Hide1() => Hide(null);

    /// <summary>Shows the layer once the player has had the settings' time to read. A hide cancels it.</summary>
    public void ShowWithDelay(Action? callback)
    {
        CancelDelayedShow();
        _delayedShow = this.StartTimerRealtime(DelayBeforeShow, () =>
        {
            _delayedShow = null;
            Show(callback);
        });
    }

    /// <summary>Forgets a delayed show that has not come yet, and its callback with it.</summary>
    public void CancelDelayedShow()
    {
        _delayedShow?.Stop();
        _delayedShow = null;
    }

    /// <summary>At once and without callbacks; a walkthrough stopped early leaves the layer so.</summary>
    public void SetActive(bool isActive)
    {
        CancelDelayedShow();
        _completeCallback = null;
        _isShown = isActive;
        Animator.Play(isActive ? ShownClip : HiddenClip);
        MainCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: false);
    }

    public void PlayAnimation(AnimationTransition transition) => Animator.SetTrigger(GetTriggerName(transition));

    public void OnShowComplete() => InvokeCompleteCallback();

    public void OnHideComplete()
    {
        MainCanvasGroup.SetupCanvasGroup(0, false, isBlocksRaycasts: false);
        InvokeCompleteCallback();
    }

    public void InvokeCompleteCallback()
    {
        var callback = _completeCallback;
        _completeCallback = null;
        callback?.Invoke();
    }

    public static string GetTriggerName(AnimationTransition transition) => transition switch
    {
        AnimationTransition.Show => ShowAnimationTransitionTriggerName,
        _ => HideAnimationTransitionTriggerName,
    };

    protected override void OnWake() => MainCanvasGroup.SetupCanvasGroup(0, false, isBlocksRaycasts: false);

    // The animator goes back to its hidden clip when the screen goes, and so does the layer.
    protected override void OnDisable()
    {
        CancelDelayedShow();
        _completeCallback = null;
        _isShown = false;
    }
}
