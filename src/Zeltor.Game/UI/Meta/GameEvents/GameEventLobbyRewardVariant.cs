/*
 * Switches a reward's markers and runs three endless tweens on its glow and content while the
 * reward is ready. SetMarkers alone leads to the animation: it hands the ready flag to
 * SetAttention, which creates the tweens on first need and afterwards pauses and resumes the same
 * ones. OnWake has to run before that, because the glow's resting colour read there is both the
 * value restored at rest and the base of the colour tween.
 */
namespace Zeltor.UI.Meta;

/// <summary>
/// One look of a reward on the event's track, a currency or a chest, with its markers. While it can be claimed, it
/// breathes to draw the eye.
/// </summary>
public sealed class GameEventLobbyRewardVariant : Component
{
    private const float GlowScale = 1.18f;
    private const float GlowAlpha = 0.35f;
    private const float ContentScale = 1.06f;
    /// <summary>
    /// One way only; out and back takes 1.4 seconds.
    /// </summary>
    private const float BreathSeconds = 0.7f;

    /// <summary>
    /// In order: the glow's scale, the glow's colour, the content's scale. The slots stay null
    /// until the reward is first ready.
    /// </summary>
    private readonly Tween?[] _animations = new Tween?[3];
    private Color _glowColor;

    public required Panel Background { get; init; }

    public required OpacityGroup InnerGroup { get; init; }

    public required Node ReadyMarker { get; init; }

    public required Node ClaimedMarker { get; init; }

    /// <summary>Only the premium side has one.</summary>
    public Node? LockMarker { get; init; }

    public required Panel Glow { get; init; }

    /// <summary>What grows a little while the reward waits.</summary>
    public required Node Content { get; init; }

    public void SetMarkers(bool isReady, bool isClaimed, bool isLocked)
    {
        ReadyMarker.IsActive = isReady;
        ClaimedMarker.IsActive = isClaimed;
        Glow.Node.IsActive = isReady;
        if (LockMarker is { } lockMarker)
        {
            lockMarker.IsActive = isLocked;
        }

        SetAttention(isReady);
    }

    public void SetLook(Color color, float alpha)
    {
        Background.Color = color;
        InnerGroup.Alpha = alpha;
    }

    protected override void OnWake() => _glowColor = Glow.Color;

    private void SetAttention(bool isOn)
    {
        if (!isOn)
        {
            foreach (var animation in _animations)
            {
                animation?.Pause();
            }

            // A paused tween leaves its value in mid-breath, so all three are put back to rest by
            // hand.
            Glow.Node.LocalScale = Vector2.One;
            Glow.Color = _glowColor;
            Content.LocalScale = Vector2.One;
            return;
        }

        // The three are created together, so the first answers for all.
        // GameEventLobbyRewardHalf.Setup clears the markers before setting them, so a refresh of a
        // ready reward pauses, resets and then resumes here instead of stacking new tweens.
        if (_animations[0] is { IsActive: true })
        {
            foreach (var animation in _animations)
            {
                animation?.Resume();
            }

            return;
        }

        _animations[0] = Breathe(Glow.Node.TweenScale(GlowScale, BreathSeconds));
        // Only the opacity moves: a resting alpha of 0.8 fades to 0.28 and back.
        _animations[1] = Breathe(this.TweenColor(
            () => Glow.Color, color => Glow.Color = color, _glowColor.WithAlpha(_glowColor.A * GlowAlpha),
            BreathSeconds));
        _animations[2] = Breathe(Content.TweenScale(ContentScale, BreathSeconds));
    }

    private static Tween Breathe(Tween tween) =>
        tween.WithEase(Easing.InOutQuad).WithLoops(Tween.Forever, LoopMode.BackAndForth);
}
