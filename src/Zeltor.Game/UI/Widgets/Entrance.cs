namespace Zeltor.UI;

/// <summary>
/// Fades and grows its node in whenever it becomes active. It is only for the eye: nothing waits for it, and input
/// works from the first frame.
/// </summary>
public sealed class Entrance : Component
{
    private float _start;
    private int _hiddenFrame = -1;

    /// <summary>A group that nothing else fades.</summary>
    public required OpacityGroup Group { get; init; }

    public float StartAlpha { get; init; } = 0.1f;

    /// <summary>At 1 the node's scale is left alone.</summary>
    public float StartScale { get; init; } = 1;

    public float Seconds { get; init; } = UIConstants.UIScreenFadeTime;

    /// <summary>The real seconds for which the node stays as it starts.</summary>
    public float Delay { get; init; }

    private bool IsOver { get; set; }

    protected override void OnEnable()
    {
        // A layer's background is hidden and shown again between two of its screens, and must not blink.
        if (_hiddenFrame != Clock.FrameCount)
        {
            _start = Clock.UnscaledTime + Delay;
            Show(0);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsOver)
        {
            Show(Scalar.Clamp01((Clock.UnscaledTime - _start) / Seconds));
        }
    }

    protected override void OnDisable() => _hiddenFrame = Clock.FrameCount;

    private void Show(float progress)
    {
        IsOver = progress >= 1;
        var left = (1 - progress) * (1 - progress);
        Group.Alpha = 1 - ((1 - StartAlpha) * left);
        if (StartScale != 1)
        {
            Node.LocalScale = new Vector2(1 - ((1 - StartScale) * left));
        }
    }
}
