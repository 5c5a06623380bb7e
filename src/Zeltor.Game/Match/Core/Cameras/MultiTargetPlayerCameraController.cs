/*
 * Each frame that has bodies, finds the middle of the box around their drawn circles, moves the
 * camera there and, unless sizing is switched off, eases the zoom to fit them. Setup has to supply
 * the bodies and the bounds calculator first; until then the list is empty and the camera stays
 * put. The same pass tells the pointer steering where the centre lies on screen.
 */
namespace Zeltor.Match.Core;

/// <summary>Centres the camera on the local bodies, zooms to fit them, and leaves it as it found it.</summary>
public sealed class MultiTargetPlayerCameraController(
    MainCamera mainCamera,
    GameCameraSettings cameraSettings,
    PointerSteering pointerSteering) : Component, IPlayerCameraController
{
    /// <summary>Per second: how fast the view glides over when a lost body has moved the centre.</summary>
    private const float CatchUpRate = 6f;

    private readonly Camera _camera = mainCamera.Camera;
    /// <summary>
    /// Read at construction, before StartCamera overwrites the camera's values, so that OnDestroy
    /// can put them back.
    /// </summary>
    private readonly float _startSize = mainCamera.Camera.OrthographicSize;
    private readonly Vector2 _startPosition = mainCamera.Camera.Node.Position;
    private IReadOnlyList<IPlayerBody> _bodies = [];
    private PlayerBodyBoundsCalculator _boundsCalculator = null!;
    private float _targetZoom;
    private bool _isUpdateSize = true;
    private int _lastBodyCount;
    private Vector2 _lag;

    /// <summary>
    /// Border is a percentage of the starting visible height, which is twice the orthographic size:
    /// a Border of 10 with a start size of 5 gives 10 * 0.01 * 2 * 5 = 1 unit, whatever the current
    /// zoom.
    /// </summary>
    public float BorderInUnits => cameraSettings.Border * 0.01f * 2f * _startSize;

    public float CameraAspect => _camera.Aspect;

    public float OrthographicSize => _camera.OrthographicSize;

    public void Setup(IBodyContainer bodyContainer, PlayerBodyBoundsCalculator playerBodyBoundsCalculator) =>
        (_bodies, _boundsCalculator) = (bodyContainer.Bodies, playerBodyBoundsCalculator);

    public void Reset() => StartCamera();

    public void SetActiveDynamicUpdateSize(bool isActive) => _isUpdateSize = isActive;

    protected override void OnStart() => StartCamera();

    protected override void OnUpdate()
    {
        if (_bodies.Count == 0)
        {
            pointerSteering.Center = null;
            return;
        }

        Move();
        if (_isUpdateSize)
        {
            Zoom();
        }
    }

    protected override void OnDestroy()
    {
        (_camera.OrthographicSize, _camera.Node.Position) = (_startSize, _startPosition);
        pointerSteering.Center = null;
    }

    private void StartCamera()
    {
        _camera.OrthographicSize = _targetZoom = cameraSettings.StartZoom;
        _camera.Node.Position = _startPosition;
    }

    private void Move()
    {
        var center = DrawnCenter();
        if (_bodies.Count < _lastBodyCount)
        {
            // Losing a body makes the centre jump, so the camera's offset from the new centre is
            // kept and then decays. An offset of 4 units is down to about 0.2 after half a second,
            // at any frame rate.
            _lag = _camera.Node.Position - center;
        }

        _lastBodyCount = _bodies.Count;
        _lag *= MathF.Exp(-CatchUpRate * Clock.DeltaTime);
        _camera.Node.Position = center + _lag;
        // Takes the true centre, not the lagging camera position, and follows the move because the
        // projection depends on where the camera is.
        pointerSteering.Center = _camera.WorldToScreen(center);
    }

    // Bodies are drawn between two fixed steps; following their simulated places would make them shake on screen.
    private Vector2 DrawnCenter()
    {
        // The inverted limits give way to the first body's edges. An empty list would leave them
        // in place, which the check in OnUpdate prevents.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < _bodies.Count; i++)
        {
            var (position, reach) = (_bodies[i].SceneObject.DrawPosition, new Vector2(_bodies[i].Radius));
            (min, max) = (Vector2.Min(min, position - reach), Vector2.Max(max, position + reach));
        }

        return (min + max) * 0.5f;
    }

    private void Zoom()
    {
        VisibleAreaMath.UpdateData(_bodies, cameraSettings.AdditiveZoom, out var boundsZoom);
        _camera.OrthographicSize = VisibleAreaMath.GetLerpedZoom(
            boundsZoom,
            OrthographicSize,
            CameraAspect,
            BorderInUnits,
            ref _targetZoom,
            _boundsCalculator.GetBounds(),
            cameraSettings,
            Clock.DeltaTime);
    }
}
