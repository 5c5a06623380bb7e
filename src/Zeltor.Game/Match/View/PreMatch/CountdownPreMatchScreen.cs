/*
 * Plays the countdown as two independent strands that Show starts on real-time timers: one fades
 * and scales the background, the other steps through the texts. OnWake puts the background in its
 * starting look first, so that the tweens have somewhere to come from. The enabled screen also
 * registers itself in a static field, through which IsOverArena answers for callers that hold no
 * reference to it. The settings decide the delays and which texts precede the final one.
 */
using System.Globalization;

namespace Zeltor.Match.View;

/// <summary>Counts down over the arena during the last seconds before a match.</summary>
public sealed class CountdownPreMatchScreen : UIScreen
{
    private const float BeatScale = 1.6f;
    private const float BeatSeconds = 0.25f;

    [Inject] private readonly CountdownPreMatchScreenSettings _settings = null!;

    private static CountdownPreMatchScreen? _running;

    /// <summary>
    /// A static field outlives the engine's objects, so it is cleared on shutdown lest a later run
    /// find a stale screen.
    /// </summary>
    static CountdownPreMatchScreen() => Ambient.OnShutdown(() => _running = null);

    /// <summary>Whether a countdown's words are over the arena now, for the arena's own words to wait for.</summary>
    public static bool IsOverArena => _running is { CanvasGroup.Alpha: > 0f, ContainerCanvasGroup.Alpha: > 0f };

    public required OpacityGroup ContainerCanvasGroup { get; init; }

    public required UIRect BackImageRectTransform { get; init; }

    public required Label FinalTextLabel { get; init; }

    public required Label PreFinalTextLabel { get; init; }

    public required Label CountdownTextLabel { get; init; }

    /// <summary>Without it the screen stays as its layout made it.</summary>
    public required bool UseThisLogic { get; init; }

    /// <summary>
    /// Both delays count from this call, not one from the other, so the text may start before, with
    /// or after the background.
    /// </summary>
    public override void Show(Action? callback)
    {
        base.Show(callback);
        if (UseThisLogic)
        {
            this.StartTimerRealtime(_settings.DelayBeforeStartBackgroundAnimation, AnimateBackground);
            this.StartTimerRealtime(_settings.DelayBeforeStartTextAnimation, () => StartRoutine(AnimateText()));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _running = this;
    }

    protected override void OnDisable()
    {
        // Only the registered screen may clear the field: if another was enabled before this one
        // is disabled, the newer registration has to survive.
        if (_running == this)
        {
            _running = null;
        }

        base.OnDisable();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (UseThisLogic)
        {
            ContainerCanvasGroup.Alpha = _settings.StartBackgroundImageAlpha;
            BackImageRectTransform.Node.LocalScale = _settings.StartBackgroundImageScale;
        }
    }

    /// <summary>
    /// Sets the text, jumps to 1.6 times the size and eases back to 1 in a quarter of a second, so
    /// each new text lands with a pulse.
    /// </summary>
    private static void Beat(Label label, string text)
    {
        label.Text = text;
        label.Node.LocalScale = new Vector2(BeatScale);
        label.Node.TweenScale(1, BeatSeconds).WithEase(Easing.OutBack);
    }

    private void AnimateBackground()
    {
        ContainerCanvasGroup.TweenFade(_settings.EndBackgroundImageAlpha, _settings.BackgroundImageAlphaAnimationTime);
        BackImageRectTransform.Node.TweenScale(_settings.EndBackgroundImageScale, _settings.BackgroundImageScaleTime);
    }

    private IEnumerator<Wait> AnimateText()
    {
        // With a start of 3 and both delays at 0.5, the labels show 3, 2 and 1 for half a second
        // each, and the final text comes 2 seconds in. A start of 0 skips the numbers but keeps
        // the additional delay. The variant OneLabel matches neither branch and goes straight to
        // the final text.
        if (_settings.CountdownPreMatchVariant == CountdownPreMatchVariantState.WithNumbers)
        {
            for (var number = _settings.StartCountdownTime; number > 0; number--)
            {
                Beat(CountdownTextLabel, number.ToString(CultureInfo.InvariantCulture));
                yield return Wait.Seconds(_settings.DelayBeforeChangeCountDownNumbers);
            }

            yield return Wait.Seconds(_settings.AdditionalDelayBeforeFinalText);
        }
        else if (_settings.CountdownPreMatchVariant == CountdownPreMatchVariantState.TwoLabels)
        {
            Beat(PreFinalTextLabel, _settings.PreFinalText);
            yield return Wait.Seconds(_settings.DelayBeforeChangePreFinalText);
        }

        // Empties the earlier labels, which would otherwise stay visible beside the final text.
        CountdownTextLabel.Text = PreFinalTextLabel.Text = "";
        Beat(FinalTextLabel, _settings.FinalText);
    }
}
