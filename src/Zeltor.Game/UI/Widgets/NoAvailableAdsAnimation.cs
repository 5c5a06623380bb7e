namespace Zeltor.UI;

/// <summary>A notice that shows for a moment when the player asks for an ad and there is none.</summary>
public sealed class NoAvailableAdsAnimation : Component
{
    private const float FadeSeconds = 0.2f;
    private const float ReadingSeconds = 1.6f;

    private Tween? _flash;

    public required OpacityGroup CanvasGroup { get; init; }

    public void Play()
    {
        Clear();
        _flash = this.Sequence()
            .Append(CanvasGroup.TweenFade(1, FadeSeconds))
            .Append(CanvasGroup.TweenFade(0, FadeSeconds).WithDelay(ReadingSeconds));
    }

    public void Clear()
    {
        _flash?.Kill();
        UIUtility.SetActiveCanvasGroup(CanvasGroup, false);
    }

    protected override void OnWake() => Clear();

    protected override void OnDisable() => Clear();
}
