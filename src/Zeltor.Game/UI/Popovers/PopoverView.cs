/*
 * Places a tooltip's bubble beside its parent and tweens it in and out. Show sets the position and
 * the starting look, then runs the appearing tween; Hide ends that tween, runs the opposite one
 * and destroys the node. Both keep their tween in one field, which is how Hide finds an appearing
 * still under way.
 */
namespace Zeltor.UI;

/// <summary>The side of its button on which a tooltip opens.</summary>
public enum PopoverDirection
{
    Top = 0,
    Right = 1,
    Bottom = 2,
    Left = 3,
}

/// <summary>A tooltip's bubble, with an arrow towards what it is about. It destroys itself once hidden.</summary>
public sealed class PopoverView : Component
{
    private const float ArrowOffset = 28;

    [Inject] private readonly PopoverViewSettings _settings = null!;
    private Tween? _animation;

    public required UIRect Rect { get; init; }

    public required OpacityGroup Group { get; init; }

    public required Label TextLabel { get; init; }

    public required UIRect Arrow { get; init; }

    public void Show(PopoverDirection direction, Action? onShowed = null)
    {
        Place(direction switch
        {
            PopoverDirection.Top => Vector2.UnitY,
            PopoverDirection.Right => Vector2.UnitX,
            PopoverDirection.Bottom => -Vector2.UnitY,
            _ => -Vector2.UnitX,
        });
        Node.LocalScale = new Vector2(_settings.StartScale);
        Group.Alpha = _settings.StartAlpha;
        _animation = this.Sequence()
            .Append(Group.TweenFade(1, _settings.AppearingTime))
            .Join(Node.TweenScale(1, _settings.AppearingTime).WithEase(_settings.Ease))
            .OnComplete(() => onShowed?.Invoke());
    }

    public void Hide(Action? onHided = null)
    {
        // Completing the show first means its onShowed can run inside this call, so an owner has
        // to record that it is hiding before it calls Hide.
        _animation?.Complete();
        _animation = this.Sequence()
            .Append(Group.TweenFade(0, _settings.DisappearingTime))
            .Join(Node.TweenScale(_settings.StartScale, _settings.DisappearingTime))
            .OnComplete(() =>
            {
                // The owner hears of the end while the node still exists, and can drop its
                // reference before the destruction.
                onHided?.Invoke();
                Node.Destroy();
            });
    }

    public void SetText(string text) => TextLabel.Text = text;

    private void Place(Vector2 outwards)
    {
        // Turns a direction into anchor points. For Top, outwards is (0, 1), so farSide is (0.5,
        // 1) and nearSide (0.5, 0): the bubble's bottom middle is pinned to the parent's top
        // middle and pushed 28 up, and the arrow sits at the bubble's bottom middle.
        var farSide = (Vector2.One + outwards) / 2;
        var nearSide = Vector2.One - farSide;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (farSide, farSide, nearSide);
        Rect.AnchoredPosition = outwards * ArrowOffset;
        (Arrow.AnchorMin, Arrow.AnchorMax) = (nearSide, nearSide);
    }
}
