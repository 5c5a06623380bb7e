namespace Zeltor.Tutorial;

/// <summary>
/// A line of advice that fades in and out. A request made during a fade waits for it, and only the last request
/// made meanwhile is carried out, so hints asked for in quick turn never flicker through each other.
/// </summary>
public sealed class TutorialHintView : Component
{
    private Tween? _fade;
    private Action? _afterFade;

    public required OpacityGroup HintCanvasGroup { get; init; }

    public required Label HintText { get; init; }

    public required TutorialHintSettings Settings { get; init; }

    public bool IsFading => _fade is { IsActive: true };

    public void ShowHint(string text) => AfterFade(() =>
    {
        HintText.Text = text;
        Fade(1f);
    });

    public void HideHint() => AfterFade(() => Fade(0f));

    public void HideView()
    {
        _fade?.Kill();
        (_fade, _afterFade) = (null, null);
        Hide();
    }

    protected override void OnWake() => Hide();

    private void AfterFade(Action action)
    {
        if (IsFading)
        {
            _afterFade = action;
        }
        else
        {
            action();
        }
    }

    private void Fade(float alpha)
    {
        (HintCanvasGroup.Interactable, HintCanvasGroup.BlocksInput) = (alpha > 0, false);
        _fade = HintCanvasGroup.TweenFade(alpha, Settings.HitFadeInOutDuration).WithEase(Settings.HitFadeEase).OnComplete(OnFadeEnd);
    }

    private void OnFadeEnd()
    {
        var next = _afterFade;
        (_fade, _afterFade) = (null, null);
        next?.Invoke();
    }

    private void Hide() =>
        (HintCanvasGroup.Alpha, HintCanvasGroup.Interactable, HintCanvasGroup.BlocksInput) = (0f, false, false);
}
