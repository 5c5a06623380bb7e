namespace Zeltor.Match.View;

/// <summary>
/// Says how to use an item for a few seconds, at a newcomer's first one, and no longer than there is an item to use.
/// </summary>
public sealed class InventoryTutorialView : Component
{
    [Inject] private readonly UITutorialPointersSettings _settings = null!;

    private Tween? _showing;

    public required OpacityGroup TextCanvasGroup { get; init; }

    public required OpacityGroup ArrowCanvasGroup { get; init; }

    public void Show()
    {
        var fadeTime = _settings.InventoryCellPointerFadeOutDuration;
        _showing?.Kill();
        (TextCanvasGroup.Alpha, ArrowCanvasGroup.Alpha) = (1f, 1f);
        Node.IsActive = true;
        _showing = this.Sequence()
            .Insert(_settings.InventoryCellPointerTextDuration, TextCanvasGroup.TweenFade(0f, fadeTime))
            .Insert(_settings.InventoryCellPointerArrowDuration, ArrowCanvasGroup.TweenFade(0f, fadeTime))
            .WithTiming(TweenTiming.RealTime)
            .OnComplete(() => Node.IsActive = false);
    }

    /// <summary>Fades out at once, as the items that it speaks of are gone.</summary>
    public void Hide()
    {
        if (!Node.IsActive)
        {
            return;
        }

        var fadeTime = _settings.InventoryCellPointerFadeOutDuration;
        _showing?.Kill();
        _showing = this.Sequence()
            .Join(TextCanvasGroup.TweenFade(0f, fadeTime))
            .Join(ArrowCanvasGroup.TweenFade(0f, fadeTime))
            .WithTiming(TweenTiming.RealTime)
            .OnComplete(() => Node.IsActive = false);
    }
}
