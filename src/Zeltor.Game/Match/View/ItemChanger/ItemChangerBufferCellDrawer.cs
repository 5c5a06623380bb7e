/*
 * Runs the flight of one cell and draws the line that ties it to the body. The constructor starts
 * the growth and fade, MoveToNewPosition sends the cell to its place and may be called again when
 * places change, and MoveBack ends the drawer's life by destroying both nodes. Positions are local
 * to the cell's parent, with the body's centre at zero. Move steps and radius changes both redraw
 * the line.
 */
namespace Zeltor.Match.View;

/// <summary>Flies one cell out of the body and back, and keeps a dotted line between their two rims.</summary>
public sealed class ItemChangerBufferCellDrawer
{
    private readonly ItemChangerViewSettings _viewSettings;
    private readonly UIRect _line;
    private readonly Tween _scaleTweener;
    private readonly Tween _alphaTweener;
    private Tween? _moveTweener;
    private float _alpha;
    private float _moveStartTime;
    private float _centerOffset;

    public ItemChangerBufferCellDrawer(ItemChangerViewSettings viewSettings, Image line, ItemChangerBufferCell cell)
    {
        (_viewSettings, _line, Cell) = (viewSettings, line.Node.Get<UIRect>(), cell);
        // Presses stay off until the first outward move arrives.
        cell.SetActive(false);
        cell.Node.LocalScale = new Vector2(viewSettings.StartScale);
        _scaleTweener = cell.Node.TweenScale(viewSettings.EndScale, viewSettings.MoveForwardDuration);
        _alpha = viewSettings.StartAlpha;
        _alphaTweener = TweenAlpha(viewSettings.EndAlpha, viewSettings.MoveForwardDuration);
    }

    public ItemChangerBufferCell Cell { get; }

    /// <summary>From the body's centre.</summary>
    public Vector2 EndPosition { get; private set; }

    public void MoveToNewPosition(Vector2 position)
    {
        (EndPosition, _moveStartTime) = (position, Cell.Clock.Time);
        Move(position, _viewSettings.MoveForwardDuration, () => Cell.SetActive(true));
    }

    /// <summary>A cell that was still on its way out returns as much sooner. It is destroyed on arrival.</summary>
    public void MoveBack()
    {
        // Measured from the latest MoveToNewPosition, so a cell that was just sent to another
        // place also counts as on its way out.
        var share = Scalar.InverseLerp(0f, _viewSettings.MoveForwardDuration, Cell.Clock.Time - _moveStartTime);
        // With both durations at 0.3, a cell called back after 0.15 seconds has a share of 0.5 and
        // returns in 0.15. A share of zero takes the full time instead of none.
        var seconds = (share > 0f ? share : 1f) * _viewSettings.MoveBackDuration;
        Cell.SetActive(false);
        _scaleTweener.Kill();
        _alphaTweener.Kill();
        Cell.Node.TweenScale(_viewSettings.StartScale, seconds);
        TweenAlpha(_viewSettings.StartAlpha, seconds);
        Move(Vector2.Zero, seconds, () =>
        {
            Cell.Node.Destroy();
            _line.Node.Destroy();
        });
    }

    /// <summary>The body's radius, in UI units.</summary>
    public void UpdateCenterOffset(float offset)
    {
        _centerOffset = offset;
        DrawLine();
    }

    private Tween TweenAlpha(float to, float seconds) => Cell.TweenFloat(() => _alpha, alpha =>
    {
        _alpha = alpha;
        Cell.SetAlpha(alpha);
    }, to, seconds);

    private void Move(Vector2 position, float seconds, Action onArrived)
    {
        // Only one move may drive the position, so a new target replaces the flight in progress.
        _moveTweener?.Kill();
        _moveTweener = Cell.Node.TweenLocalMove(position, seconds).OnUpdate(DrawLine).OnComplete(onArrived);
    }

    private void DrawLine()
    {
        var position = Cell.Node.LocalPosition;
        // The line spans the gap between the two rims: a cell 100 from the centre with a body
        // radius of 40 leaves 100 - 30 - 40 = 30. Overlapping rims give zero, not a negative
        // width.
        var length = MathF.Max(0f, position.Length() - ItemChangerBufferCell.Radius - _centerOffset);
        _line.Width = length;
        // The line is placed by its middle: in the same example at 40 + 15 = 55, so it runs from
        // 40 to 70.
        _line.Node.LocalPosition = position.Normalized() * (_centerOffset + (length * 0.5f));
        _line.Node.LocalRotation = position.Angle();
    }
}
