using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>
/// Moves the carousel's figures. A step recasts them at once and only the picture lags behind, so that fast clicks
/// are never lost or queued.
/// </summary>
public sealed class CarouselStage : Component
{
    private const float SlideSeconds = 0.3f;
    private const float NudgeDistance = 0.12f;

    private Tween? _motion;
    private float _lag;

    public required IReadOnlyList<CarouselFigure> Figures { get; init; }

    /// <summary>Gives each figure the avatar that many steps from the chosen one.</summary>
    public void Cast(Func<int, AvatarData?> avatarAt)
    {
        foreach (var figure in Figures)
        {
            figure.Show(avatarAt(figure.Place));
        }
    }

    public void Slide(int direction) => Settle(Scalar.Clamp(_lag + direction, -1, 1), Easing.OutCubic);

    /// <summary>Starts a step that goes nowhere, and springs back.</summary>
    public void Nudge(int direction) => Settle(-direction * NudgeDistance, Easing.OutBack);

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < Figures.Count; i++)
        {
            Figures[i].Pose(_lag);
        }
    }

    private void Settle(float from, Easing easing)
    {
        _motion?.Kill();
        _lag = from;
        _motion = this.TweenFloat(() => _lag, lag => _lag = lag, 0, SlideSeconds).WithEase(easing);
    }
}
