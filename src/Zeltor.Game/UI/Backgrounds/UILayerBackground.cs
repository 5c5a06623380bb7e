/*
 * Recolours the fader and its optional gradient from a config, and switches the whole node on or
 * off in a single step, with the callback run before Show or Hide returns.
 */
namespace Zeltor.UI;

/// <summary>What a layer draws behind its screens, restyled for each of them.</summary>
public class UILayerBackground : Component
{
    public required Graphic Fader { get; init; }

    public Graphic? FaderGradient { get; init; }

    public Canvas Canvas => field ??= Node.Get<Canvas>();

    public OpacityGroup BackgroundCanvasGroup => field ??= Node.Get<OpacityGroup>();

    public virtual void SetConfig(UILayerBackgroundConfig backgroundConfig)
    {
        Fader.Color = backgroundConfig.FaderColor;
        FaderGradient?.Color = backgroundConfig.FaderGradientColor;
    }

    public void Show(Action? callback = null)
    {
        Node.IsActive = true;
        BackgroundCanvasGroup.Alpha = 1;
        callback?.Invoke();
    }

    public void Hide(Action? callback = null)
    {
        // Taken while the canvas is still opaque and active, because the next two lines leave
        // nothing to fade.
        Canvas.LeaveAfterimage(UIConstants.UIScreenFadeTime);
        BackgroundCanvasGroup.Alpha = 0;
        Node.IsActive = false;
        callback?.Invoke();
    }

    protected override void OnWake() => Node.IsActive = false;
}
