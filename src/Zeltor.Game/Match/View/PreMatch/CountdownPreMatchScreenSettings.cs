/*
 * Tells the countdown screen how its background moves and which texts it shows, and when. The
 * background's values come in start and end pairs: the start is applied on waking, the end is what
 * the tweens run to. The variant decides which of the text delays are used at all.
 */
namespace Zeltor.Match.View;

/// <summary>What leads up to the countdown's final text.</summary>
public enum CountdownPreMatchVariantState
{
    WithNumbers = 0,
    TwoLabels = 1,
    OneLabel = 2,
}

/// <summary>The look and pace of the countdown before a match. Times are in seconds.</summary>
public sealed class CountdownPreMatchScreenSettings : SettingsRecord
{
    public float DelayBeforeStartBackgroundAnimation { get; init; }

    /// <summary>
    /// Counted from the showing of the screen, like the background's delay, not from the end of it.
    /// </summary>
    public float DelayBeforeStartTextAnimation { get; init; }

    /// <summary>The first number shown.</summary>
    public int StartCountdownTime { get; init; }

    public CountdownPreMatchVariantState CountdownPreMatchVariant { get; init; }

    public Vector2 StartBackgroundImageScale { get; init; }

    public Vector2 EndBackgroundImageScale { get; init; }

    public float BackgroundImageScaleTime { get; init; }

    public float StartBackgroundImageAlpha { get; init; }

    public float EndBackgroundImageAlpha { get; init; }

    public float BackgroundImageAlphaAnimationTime { get; init; }

    public float DelayBeforeChangeCountDownNumbers { get; init; } = 0.5f;

    /// <summary>
    /// Used only with numbers, and added to the time that the last number already stays.
    /// </summary>
    public float AdditionalDelayBeforeFinalText { get; init; } = 0.5f;

    /// <summary>
    /// Used only by TwoLabels: how long the pre-final text stays.
    /// </summary>
    public float DelayBeforeChangePreFinalText { get; init; }

    public string FinalTextLocalizedKey { get; init; } = "";

    public string PreFinalTextLocalizedKey { get; init; } = "";

    public string FinalText => LocalizationDataBase.Text(FinalTextLocalizedKey);

    public string PreFinalText => LocalizationDataBase.Text(PreFinalTextLocalizedKey);
}
