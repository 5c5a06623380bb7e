namespace Zeltor.Tutorial;

/// <summary>
/// The guide at one screen edge with its speech bubble. An animator brings it, changes what it says (the bubble
/// goes, the middle event lets the next text be set, the bubble comes back), takes it away, or drops it at once.
/// Each callback runs once, at its clip's event, and a new request replaces one that has not run. It never catches
/// a press.
/// </summary>
public sealed class GuideTutorialTipView : Component
{
    public const string ShowGuideAnimationTriggerName = "Show";
    public const string ChangeGuideAnimationTriggerName = "Change";
    public const string HideGuideAnimationTriggerName = "Hide";
    public const string HideImmediatelyGuideAnimationTriggerName = "HideImmediately";

    /// <summary>The still clip in which the guide waits unseen.</summary>
    public const string HiddenClip = "Hidden";

    private Action? _completeAnimationDelegate;
    private Action? _hideWhileChangeCompleteCallback;

    public enum AnimationTransition
    {
        Show = 0,
        Change = 1,
        Hide = 2,
        HideImmediately = 3,
    }

    public required OpacityGroup MainCanvasGroup { get; init; }

    public required Animator Animator { get; init; }

    public required Label TextLabel { get; init; }

    public void SetActive(bool isActive) =>
        MainCanvasGroup.SetupCanvasGroup(isActive ? 1 : 0, isActive, isBlocksRaycasts: false);

    public void SetText(string text) => TextLabel.Text = text;

    /// <summary>Also brings back a guide whose object a chapter has switched off.</summary>
    public void ShowTip(string text, Action? callback)
    {
        Node.IsActive = true;
        SetText(text);
        _completeAnimationDelegate = callback;
        StartAnimation(AnimationTransition.Show);
    }

    public void ChangeTip(Action? hideCompleteCallback, Action? changeCompleteCallback)
    {
        _completeAnimationDelegate = changeCompleteCallback;
        _hideWhileChangeCompleteCallback = hideCompleteCallback;
        StartAnimation(AnimationTransition.Change);
    }

    public void HideTip(Action? callback)
    {
        _completeAnimationDelegate = callback;
        StartAnimation(AnimationTransition.Hide);
    }

    public void HideImmediatelyTip(Action? callback)
    {
        _completeAnimationDelegate = callback;
        StartAnimation(AnimationTransition.HideImmediately);
    }

    public void SetOnChangeCompleteCallback(Action? callback) => _completeAnimationDelegate = callback;

    /// <summary>
    /// Drops the guide unseen at once and forgets its callbacks, for a walkthrough stopped before its guide was done.
    /// </summary>
    public void ResetTip()
    {
        (_completeAnimationDelegate, _hideWhileChangeCompleteCallback) = (null, null);
        Node.IsActive = true;
        Animator.Play(HiddenClip);
        SetActive(false);
    }

    public void StartAnimation(AnimationTransition transition) => Animator.SetTrigger(GetTriggerId(transition));

    public static string GetTriggerId(AnimationTransition transition) => transition switch
    {
        AnimationTransition.Show => ShowGuideAnimationTriggerName,
        AnimationTransition.Change => ChangeGuideAnimationTriggerName,
        AnimationTransition.Hide => HideGuideAnimationTriggerName,
        _ => HideImmediatelyGuideAnimationTriggerName,
    };

    public void OnShowAnimationComplete() => InvokeCompleteDelegate();

    public void OnChangeAnimationComplete() => InvokeCompleteDelegate();

    public void OnHideAnimationComplete() => InvokeCompleteDelegate();

    public void OnChangeAnimationHideText()
    {
        var callback = _hideWhileChangeCompleteCallback;
        _hideWhileChangeCompleteCallback = null;
        callback?.Invoke();
    }

    public void InvokeCompleteDelegate()
    {
        var callback = _completeAnimationDelegate;
        _completeAnimationDelegate = null;
        callback?.Invoke();
    }

    protected override void OnWake() => SetActive(false);
}
