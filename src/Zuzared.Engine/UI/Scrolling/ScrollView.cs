using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>
/// Moves a content rectangle behind its node by drag, fling, wheel or glide. The content hangs from the top or starts
/// at the left; the node needs a <see cref="Mask"/> and a graphic that catches pointers.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 110;
    private const float WheelSeconds = 0.15f;
    private const float FlingDamping = 4;
    private const float RestingSpeed = 8;
    private const float VelocitySmoothing = 20;

    private float _velocity;
    private float _lastOffset;
    private int? _dragPointer;
    private Glide? _glide;

    public required Axis Axis { get; init; }

    public required UIRect Content { get; init; }

    /// <summary>Whether the player may scroll. Code always may.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How far the content has moved from its start, in UI units.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            Content.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, offset) : new Vector2(-offset, 0);
        }
    }

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float NormalizedOffset
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    public float ViewLength => Along(Node.Get<UIRect>().Size);

    public float MaxOffset => MathF.Max(0, Along(Content.Size) - ViewLength);

    // A glide that somebody waits for runs to its end.
    private bool TakesInput => CanScroll && _glide?.OnComplete is null;

    /// <summary>Glides to an offset over real seconds; with none it jumps and calls back at once.</summary>
    public void ScrollTo(float offset, float seconds = 0, Action? onComplete = null)
    {
        StopMoving();
        _glide = new Glide(Offset, Math.Clamp(offset, 0, MaxOffset), Clock.UnscaledTime, seconds, onComplete);
        if (seconds <= 0)
        {
            StopMoving();
        }
    }

    /// <summary>Scrolls so that a rectangle in the content comes as near to the middle of the view as it can.</summary>
    public void CenterOn(UIRect target, float seconds = 0, Action? onComplete = null)
    {
        var distance = Node.ToLocal(target.Center) - Node.Get<UIRect>().LocalRect.Center;
        ScrollTo(Offset + (Axis == Axis.Vertical ? -distance.Y : distance.X), seconds, onComplete);
    }

    /// <summary>Ends a fling where it is, and a glide at its goal.</summary>
    public void StopMoving()
    {
        _velocity = 0;
        if (_glide is { } glide)
        {
            _glide = null;
            Offset = glide.To;
            glide.OnComplete?.Invoke();
        }
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (TakesInput && (_dragPointer ??= pointer.PointerId) == pointer.PointerId)
        {
            _glide = null;
            Offset += (Axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X) / Engine.UI.Scale;
        }
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        if (_dragPointer == pointer.PointerId)
        {
            _dragPointer = null;
        }
    }

    public void OnWheel(PointerEventData pointer)
    {
        if (TakesInput)
        {
            var goal = (_glide?.To ?? Offset) + ((pointer.Delta.X - pointer.Delta.Y) * UnitsPerNotch);
            _glide = null;
            ScrollTo(goal, WheelSeconds);
        }
    }

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDeltaTime;
        if (_glide is { } glide)
        {
            Advance(glide);
        }
        else if (_dragPointer is not null)
        {
            var blend = Scalar.Clamp01(VelocitySmoothing * seconds);
            _velocity = Scalar.Lerp(_velocity, (Offset - _lastOffset) / seconds, blend);
        }
        else
        {
            var isFlung = CanScroll && MathF.Abs(_velocity) > RestingSpeed;
            _velocity = isFlung ? _velocity / (1 + (FlingDamping * seconds)) : 0;

            // Also at rest: the content or the window may have changed its size.
            Offset += _velocity * seconds;
        }

        _lastOffset = Offset;
    }

    protected override void OnDisable() => (_velocity, _dragPointer) = (0, null);

    private protected float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    private void Advance(Glide glide)
    {
        var remaining = 1 - ((Clock.UnscaledTime - glide.Start) / glide.Seconds);
        if (remaining > 0)
        {
            Offset = Scalar.Lerp(glide.To, glide.From, remaining * remaining);
        }
        else
        {
            StopMoving();
        }
    }

    private readonly record struct Glide(float From, float To, float Start, float Seconds, Action? OnComplete);
}
