namespace Zeltor.Match.View;

/// <summary>The blink of an icon whose time is running out. It may be started on every frame.</summary>
public sealed class EndBlink(UIEffectFadeHelper fadeHelper, OpacityGroup icon)
{
    public bool IsFadeStarted { get; private set; }

    public void Setup(UISettings uiSettings) =>
        fadeHelper.Setup(uiSettings.FadeOutEffectTime, uiSettings.FadeInEffectTime, icon);

    public void Start()
    {
        if (!IsFadeStarted)
        {
            IsFadeStarted = true;
            fadeHelper.StartFade();
        }
    }

    /// <summary>Leaves the icon fully visible.</summary>
    public void Stop()
    {
        IsFadeStarted = false;
        fadeHelper.StopFade(isSetVisible: true);
    }
}
