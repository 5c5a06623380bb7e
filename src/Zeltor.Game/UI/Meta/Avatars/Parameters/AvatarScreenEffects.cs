using Zeltor.Client;

namespace Zeltor.UI.Meta;

/// <summary>
/// The moments of the avatar screen: a ring and a hop for a level, a golden flare for the gold form, and a burst of
/// light for an avatar that has just been opened. Each is short and eased, and a new one cuts the last one off.
/// </summary>
public sealed class AvatarScreenEffects : Component
{
    private const float HopScale = 1.14f;
    private const float HopSeconds = 0.28f;
    private const float RingSeconds = 0.5f;
    private const float RingStartScale = 0.55f;
    private const float RingEndScale = 1.5f;
    private const float FlareSeconds = 0.3f;
    private const float FlareHoldSeconds = 0.45f;
    private const float RevealSeconds = 0.3f;

    private Tween? _motion;

    /// <summary>The avatar's picture, which hops.</summary>
    public required Node Figure { get; init; }

    public required OpacityGroup Ring { get; init; }

    public required Graphic RingImage { get; init; }

    /// <summary>Turning rays behind the avatar, gold for the evolution and light for an opening.</summary>
    public required OpacityGroup Flare { get; init; }

    public required Graphic FlareImage { get; init; }

    public required SpriteBurst Sparks { get; init; }

    public required SpriteBurst Confetti { get; init; }

    public required Color LevelUpColor { get; init; }

    public required Color EvolveColor { get; init; }

    public required Color UnlockColor { get; init; }

    public void PlayLevelUp()
    {
        SoundManager.Instance.Play(SoundType.SFX.CellLevelUp);
        Restart();
        RingImage.Color = LevelUpColor;
        Sparks.Play();
        _motion = this.Sequence()
            .Append(Figure.TweenScale(HopScale, HopSeconds * 0.4f).WithEase(Easing.OutQuad))
            .Append(Figure.TweenScale(1, HopSeconds * 0.6f).WithEase(Easing.OutBack))
            .Insert(0, Ring.TweenFade(0, RingSeconds).WithEase(Easing.InQuad))
            .Insert(0, Ring.Node.TweenScale(RingEndScale, RingSeconds).WithEase(Easing.OutCubic));
    }

    public void PlayEvolve()
    {
        SoundManager.Instance.Play(SoundType.SFX.GetAchievement);
        Shine(EvolveColor);
    }

    public void PlayUnlock()
    {
        SoundManager.Instance.Play(SoundType.SFX.CellPurchase);
        Shine(UnlockColor);
    }

    protected override void OnEnable() => Clear();

    protected override void OnDisable() => Clear();

    private void Shine(Color color)
    {
        Restart();
        (RingImage.Color, FlareImage.Color) = (color, color);
        Figure.LocalScale = new Vector2(0.8f);
        Confetti.Play();
        _motion = this.Sequence()
            .Append(Flare.TweenFade(1, FlareSeconds).WithEase(Easing.OutCubic))
            .Join(Figure.TweenScale(1, RevealSeconds).WithEase(Easing.OutBack))
            .Join(Ring.TweenFade(0, RingSeconds).WithEase(Easing.InQuad))
            .Join(Ring.Node.TweenScale(RingEndScale, RingSeconds).WithEase(Easing.OutCubic))
            .Append(Flare.TweenFade(0, FlareSeconds).WithDelay(FlareHoldSeconds).WithEase(Easing.InCubic));
    }

    private void Restart()
    {
        Clear();
        Ring.Alpha = 1;
        Ring.Node.LocalScale = new Vector2(RingStartScale);
    }

    private void Clear()
    {
        _motion?.Kill();
        Figure.LocalScale = Vector2.One;
        Ring.Alpha = 0;
        Flare.Alpha = 0;
    }
}
