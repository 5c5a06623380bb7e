namespace Zeltor.Match.View;

/// <summary>
/// The ring and the arrow that only the player's own bodies wear, so that the player tells its pieces from a bot in
/// the same skin, by their shape as much as by their colour.
/// </summary>
public sealed class OwnBodyMark : Component
{
    [Inject] private readonly GameCameraSettings _cameraSettings = null!;

    private float _size;

    /// <summary>Around the skin, on the node that is scaled to the body's size.</summary>
    public required CircleRenderer Ring { get; init; }

    /// <summary>A dark band under the ring, which keeps it apart from a pale skin or a bright background.</summary>
    public required CircleRenderer Rim { get; init; }

    /// <summary>Above the body, pointing down at it, and upright whatever the body does.</summary>
    public required SpriteRenderer Arrow { get; init; }

    /// <summary>World units at the camera's starting zoom, so that the lines stay as thick on the screen.</summary>
    public required float RingWidth { get; init; }

    /// <inheritdoc cref="RingWidth"/>
    public required float RimWidth { get; init; }

    /// <summary>The arrow's side as a share of the body's size, so that a small piece gets a small arrow.</summary>
    public required float ArrowShare { get; init; }

    /// <summary>The smallest and largest side of the arrow, in world units at the camera's starting zoom.</summary>
    public required (float Min, float Max) ArrowSide { get; init; }

    /// <summary>From the body's edge to the arrow's tip, in world units at the camera's starting zoom.</summary>
    public required float ArrowGap { get; init; }

    public void SetActive(bool isActive) => (Node.IsActive, Ring.Node.IsActive) = (isActive, isActive);

    public void SetBodySize(float size)
    {
        _size = size;
        Ring.SortingOrder = Rim.SortingOrder = BodyRenderer.OrderOf(size) - 1;
    }

    protected override void OnLateUpdate()
    {
        if (Engine.Renderer.MainCamera is not { } camera)
        {
            return;
        }

        var zoom = camera.OrthographicSize / _cameraSettings.StartZoom;
        (Ring.Width, Rim.Width) = (RingWidth * zoom, RimWidth * zoom);
        var side = Math.Clamp(_size * ArrowShare, ArrowSide.Min * zoom, ArrowSide.Max * zoom);
        var reach = _size * Ring.Radius;
        Arrow.Node.LocalScale = new Vector2(side);
        Arrow.Node.LocalPosition = new Vector2(0f, reach + (ArrowGap * zoom) + (side * 0.5f));
        Node.Rotation = 0f;
    }
}
