using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>Shows the way to the zone's next circle for as long as the camera is outside it.</summary>
public sealed class BRCameraLineDrawer : Component
{
    [Inject] private readonly BRZoneManagerClient _zone = null!;
    [Inject] private readonly MainCamera _camera = null!;

    private ZoneCircle? _target;

    public required LineRenderer Line { get; init; }

    protected override void OnEnable()
    {
        _zone.OnDrawNavigationLine += Zone_OnDrawNavigationLine;
        _zone.OnStopDrawingNavigationLine += Zone_OnStopDrawingNavigationLine;
    }

    protected override void OnDisable()
    {
        _zone.OnDrawNavigationLine -= Zone_OnDrawNavigationLine;
        _zone.OnStopDrawingNavigationLine -= Zone_OnStopDrawingNavigationLine;
    }

    protected override void OnLateUpdate()
    {
        Line.Points.Clear();
        var viewer = _camera.Node.DrawPosition;
        if (_target is { } target && Vector2.Distance(viewer, target.Center) > target.Radius)
        {
            // Dashes are laid out from the first point, so they lie still while the player swims along them.
            Line.Points.Add(target.Center);
            Line.Points.Add(viewer);
        }
    }

    private void Zone_OnDrawNavigationLine(ZoneCircle target) => _target = target;

    private void Zone_OnStopDrawingNavigationLine() => _target = null;
}
