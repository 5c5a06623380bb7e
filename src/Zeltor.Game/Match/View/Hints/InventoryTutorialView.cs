namespace Zeltor.Match.View;

/// <summary>Says how to use an item for a few seconds, at a newcomer's first one.</summary>
public sealed class InventoryTutorialView : Component
{
    [Inject] private readonly UITutorialPointersSettings _settings = null!;

    public required OpacityGroup TextCanvasGroup { get; init; }

    public required OpacityGroup ArrowCanvasGroup { get; init; }

    public void Show()
    {
        var fadeTime = _settings.InventoryCellPointerFadeOutDuration;
        Node.IsActive = true;
        this.Sequence()
            .Insert(_settings.InventoryCellPointerTextDuration, TextCanvasGroup.TweenFade(0f, fadeTime))
            .Insert(_settings.InventoryCellPointerArrowDuration, ArrowCanvasGroup.TweenFade(0f, fadeTime))
            .WithTiming(TweenTiming.RealTime)
            .OnComplete(() => Node.IsActive = false);
    }
}
