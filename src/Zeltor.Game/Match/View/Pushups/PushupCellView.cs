/*
 * Runs a single pop-up from its first frame to its end and reports back through events; it does
 * not destroy itself, which is left to whoever listens to OnComplete. Setup gives it its look,
 * then StartAnimation sets the starting opacity and scale and waits for the layout before building
 * the tweens. OnComplete is raised both when the sequence finishes and when ForceStopAnimation
 * cuts it short.
 */
namespace Zeltor.Match.View;

/// <summary>One pop-up: it appears, swells for a moment, then rises and fades.</summary>
public sealed class PushupCellView : Component
{
    /// <summary>
    /// The rise is aimed by the cell's height, so the layout gets two frames to settle after the
    /// text is set.
    /// </summary>
    private const int FramesForLayout = 2;

    private Routine? _startDelay;
    private Routine? _shineDelay;
    private Tween? _animationSequence;

    public event Action<PushupCellView>? OnComplete;

    public event Action<PushupCellView>? OnTimeToShineScoreCome;

    public required OpacityGroup MainCanvasGroup { get; init; }

    public required Image IconImage { get; init; }

    public required Label ScoreRewardNameTextLabel { get; init; }

    public required GraphicAnimation ShineGraphicAnimation { get; init; }

    public Color Color { get; private set; }

    /// <summary>
    /// The height as seen, scale included: 40 units at a scale of 0.9 give 36.
    /// </summary>
    public float Height => Node.Get<UIRect>().Height * Node.LocalScale.Y;

    public void Setup(string name, Sprite? icon, Color color)
    {
        // A clear colour would make the icon and the name invisible, so it is taken to mean no
        // tint.
        Color = color == Color.Clear ? Color.White : color;
        (IconImage.Sprite, IconImage.Color) = (icon, Color);
        (ScoreRewardNameTextLabel.Text, ScoreRewardNameTextLabel.Color) = (name, Color);
    }

    /// <param name="settings">The times, scales and opacities.</param>
    /// <param name="yEndLocalPosition">The height that the pop-up's top edge rises to.</param>
    public void StartAnimation(PushupSettings settings, float yEndLocalPosition)
    {
        MainCanvasGroup.Alpha = settings.FadeInAnimationStartAlpha;
        Node.LocalScale = new Vector2(settings.FadeInAnimationStartScale);
        _startDelay = this.StartFrameTimer(FramesForLayout, () => Animate(settings, yEndLocalPosition));
    }

    /// <summary>
    /// May come at any stage, even before the tweens exist, hence the null checks. The delays are
    /// stopped too, or a pending one could still start the animation or raise the shine event.
    /// Completion is then reported by hand.
    /// </summary>
    public void ForceStopAnimation()
    {
        _startDelay?.Stop();
        _shineDelay?.Stop();
        _animationSequence?.Kill();
        Complete();
    }

    private void Animate(PushupSettings settings, float yEndLocalPosition)
    {
        // Inserted tweens are placed by time from the sequence's start: with a fade of 0.1 and a
        // pause of 1, the rise begins at 1.1 seconds.
        var riseStart = settings.FadeInAnimationTime + settings.TimeBeforeStartMoving;
        var riseTime = settings.MoveUpAnimationTime;
        var swellTime = settings.EndScaleAcrossLifeTime + riseTime;
        // The target is lowered by the cell's own height: an end of 200 and a height of 36 give a
        // Y of 164.
        var top = Node.LocalPosition with { Y = yEndLocalPosition - Height };
        ShineGraphicAnimation.Play();
        _animationSequence = this.Sequence()
            .Append(MainCanvasGroup.TweenFade(settings.FadeInAnimationEndAlpha, settings.FadeInAnimationTime))
            .Join(Node.TweenScale(settings.FadeInAnimationEndScale, settings.FadeInAnimationTime))
            .Append(Node.TweenScale(settings.EndScaleAcrossLifeTime, swellTime))
            .Insert(riseStart, Node.TweenLocalMove(top, riseTime))
            .Insert(riseStart, MainCanvasGroup.TweenFade(settings.MoveUpAnimationEndAlpha, riseTime))
            .OnComplete(Complete);
        _shineDelay = this.StartTimerRealtime(settings.DelayToShineScore, () => OnTimeToShineScoreCome?.Invoke(this));
    }

    private void Complete() => OnComplete?.Invoke(this);
}
