namespace Zeltor.Match.View;

/// <summary>Explains the pictograms for a few seconds, at a newcomer's first effect.</summary>
public sealed class EffectPictogramTutorialView : Component
{
    [Inject] private readonly UITutorialPointersSettings _settings = null!;

    public required OpacityGroup MainCanvasGroup { get; init; }

    public void Show()
    {
        Node.IsActive = true;
        MainCanvasGroup.TweenFade(0f, _settings.EffectPictogramCellPointerFadeOutTime)
            .WithDelay(_settings.EffectPictogramCellPointerDuration)
            .WithTiming(TweenTiming.RealTime)
            .OnComplete(() => Node.IsActive = false);
    }
}
