/*
 * Advances one clock and samples the enabled curves at that time in each update, writing the
 * results to the node and its graphic. Play records the start position and scale, which the
 * additive modes add to the curve values. OnUpdate applies the values and then compares the time
 * with the scale curve's length; StopAnimation resets the clock for the next Play and runs the
 * callback.
 */
using Zuzared.Engine;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zuzared.UI;

/// <summary>Moves, scales, fades and recolours the graphic on its node by curves over game time.</summary>
public sealed class GraphicAnimation : Component
{
    /// <summary>
    /// The value 1 held from time 0 to 1, so an animation with the default scale curve lasts one
    /// second.
    /// </summary>
    private static readonly Curve One = Curve.Linear((0, 1), (1, 1));

    private Engine.UI.Graphic _graphic = null!;
    private float _time;
    private Vector2 _startPosition;
    private Vector2 _startScale;
    private Action? _onComplete;

    public bool IsPlayOnAwake { get; init; }

    /// <summary>Without it the animation never ends and cannot be stopped.</summary>
    public bool NeedStopAnimation { get; init; } = true;

    public bool NeedPositionAnimation { get; init; } = true;

    public bool IsLocalPosition { get; init; } = true;

    public bool IsPositionAdditiveMode { get; init; } = true;

    public Curve PositionXAnimationCurve { get; init; } = One;

    public Curve PositionYAnimationCurve { get; init; } = One;

    public bool NeedScaleAnimation { get; init; } = true;

    public bool IsScaleAdditiveMode { get; init; }

    /// <summary>Its last key sets the animation's length, also when the scale is not animated.</summary>
    public Curve ScaleAnimationCurve { get; init; } = One;

    public bool NeedAlphaAnimation { get; init; } = true;

    public Curve AlphaAnimationCurve { get; init; } = One;

    public bool NeedColorAnimation { get; init; } = true;

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White;

    /// <summary>In seconds.</summary>
    public float ColorLerpTime { get; init; }

    public bool IsAnimationPlaying { get; private set; }

    /// <summary>A running animation keeps its time and only takes a new start position and scale.</summary>
    public void Play(Action? onCompleteCallback = null)
    {
        IsAnimationPlaying = true;
        _startPosition = IsLocalPosition ? Node.LocalPosition : Node.Position;
        _startScale = Node.LocalScale;
        // Replaces the callback of an animation still running, which then does not run.
        _onComplete = onCompleteCallback;
    }

    public void StopAnimation()
    {
        if (NeedStopAnimation)
        {
            IsAnimationPlaying = false;
            _time = 0;
            // Comes last, so the callback may call Play and begin again from time 0. It also runs
            // when a caller stops the animation early.
            _onComplete?.Invoke();
        }
    }

    protected override void OnWake()
    {
        _graphic = Node.Get<Engine.UI.Graphic>();
        if (IsPlayOnAwake)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsAnimationPlaying)
        {
            return;
        }

        _time += Clock.DeltaTime;
        ApplyPosition();
        ApplyScale();
        ApplyColor();
        // Checked after applying, so the last sample may lie slightly past the end: with a length
        // of 1, time 0.99 plus a frame of 0.02 is applied at 1.01.
        if (_time >= ScaleAnimationCurve.Duration)
        {
            StopAnimation();
        }
    }

    private void ApplyPosition()
    {
        if (!NeedPositionAnimation)
        {
            return;
        }

        var position = new Vector2(PositionXAnimationCurve.Evaluate(_time), PositionYAnimationCurve.Evaluate(_time));
        position += IsPositionAdditiveMode ? _startPosition : Vector2.Zero;
        if (IsLocalPosition)
        {
            Node.LocalPosition = position;
        }
        else
        {
            Node.Position = position;
        }
    }

    private void ApplyScale()
    {
        if (NeedScaleAnimation)
        {
            // One curve value serves both axes; in additive mode a value of 0.5 on a start scale
            // of 1 gives 1.5.
            var scale = new Vector2(ScaleAnimationCurve.Evaluate(_time));
            Node.LocalScale = IsScaleAdditiveMode ? scale + _startScale : scale;
        }
    }

    private void ApplyColor()
    {
        if (NeedColorAnimation)
        {
            // A lerp time of zero gives a share of 1, the end colour from the first update. With 2
            // seconds, time 0.5 gives 0.25.
            var share = MathF.Abs(ColorLerpTime) > float.Epsilon ? _time / ColorLerpTime : 1;
            _graphic.Color = Color.Lerp(StartColor, EndColor, share);
        }

        if (NeedAlphaAnimation)
        {
            _graphic.Alpha = AlphaAnimationCurve.Evaluate(_time);
        }
    }
}
