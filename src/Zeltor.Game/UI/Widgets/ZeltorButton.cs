/*
 * Reacts to a click and to a change of selection state along two separate paths. Waking registers
 * the click handler, which plays the sound and then the vibration. A state change goes through
 * OnStateChanged, which may start a scale tween on the node and then fades the listed graphics to
 * the new state's colour. Both looks are opt-in: scaling needs its flag, and tinting needs
 * graphics in the list, which starts empty.
 */
namespace Zeltor.UI;

/// <summary>The game's button: it sounds and vibrates when clicked, and can shrink and darken while pressed.</summary>
public class ZeltorButton : Button
{
    private const float ColorRgbValue = 200f / 255;

    private Tween? _scaleTween;

    public HapticKind VibrationType { get; set; }

    public SoundType.UI SoundType { get; set; } = Client.SoundType.UI.MenuClick;

    public bool NeedScaleAnimation { get; set; }

    public float TouchDownScaleAnimationTime { get; set; } = 0.07f;

    public float TouchDownScaleAnimationScale { get; set; } = 0.95f;

    public Easing TouchDownScaleEase { get; set; } = Easing.Linear;

    public float TouchUpScaleAnimationTime { get; set; } = 0.07f;

    /// <summary>
    /// An absolute scale and not a factor, so a node laid out at 1.2 ends at 1 after its first
    /// press unless this is set to match.
    /// </summary>
    public float TouchUpScaleAnimationScale { get; set; } = 1;

    public Easing TouchUpScaleEase { get; set; } = Easing.Linear;

    /// <summary>The graphics whose tint follows the button's state.</summary>
    public IReadOnlyList<Graphic> GraphicsToChange { get; set; } = [];

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(ColorRgbValue, ColorRgbValue, ColorRgbValue);

    public Color SelectedColor { get; set; } = Color.White;

    public Color DisabledColor { get; set; } = new(ColorRgbValue, ColorRgbValue, ColorRgbValue, 0.5f);

    public float ColorAnimationTime { get; set; } = 0.1f;

    // First, because the screen above wakes before the button and may already have subscribed.
    protected override void OnWake() => AddFirstListener(ClickButton);

    /// <summary>
    /// State already holds the new state here, and previous the one just left. An instant change
    /// shortens only the tint, as the scale keeps its own times.
    /// </summary>
    protected override void OnStateChanged(SelectionState previous, bool isInstant)
    {
        if (NeedScaleAnimation)
        {
            AnimateScale(previous);
        }

        var color = State switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Selected => SelectedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
        foreach (var graphic in GraphicsToChange)
        {
            graphic.CrossFade(color, isInstant ? 0 : ColorAnimationTime);
        }
    }

    private void ClickButton()
    {
        // None silences the click only; the vibration below still plays.
        if (SoundType != Client.SoundType.UI.None)
        {
            SoundManager.Instance.Play(SoundType);
        }

        VibrationManager.PlayVibration(VibrationType);
    }

    // Only a press and its end touch the scale, so hovering never fights a screen that animates the button.
    private void AnimateScale(SelectionState previous)
    {
        // Leaving Pressed for any other state, Disabled included, takes the second branch, so the
        // button does not stay shrunk.
        if (State == SelectionState.Pressed)
        {
            ScaleRectTransform(TouchDownScaleAnimationScale, TouchDownScaleAnimationTime, TouchDownScaleEase);
        }
        else if (previous == SelectionState.Pressed)
        {
            ScaleRectTransform(TouchUpScaleAnimationScale, TouchUpScaleAnimationTime, TouchUpScaleEase);
        }
    }

    private void ScaleRectTransform(float target, float seconds, Easing ease)
    {
        // A quick release can come while the shrink still runs, and two live tweens would both
        // write the node's scale.
        _scaleTween?.Kill();
        if (Node.LocalScale != new Vector2(target))
        {
            _scaleTween = Node.TweenScale(target, seconds).WithEase(ease);
        }
    }
}
