using System.Numerics;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;

namespace Zuzared.Graphic.ParallaxBackground;

/// <summary>One repeating picture of a background. With both factors at 1 it behaves as part of the world.</summary>
/// <param name="MeshRenderer">One unit across.</param>
/// <param name="OffsetFactor">The share of the camera's movement by which it scrolls.</param>
/// <param name="TilingFactor">The share of the camera's zoom that it follows.</param>
public sealed record ParallaxLayer(TiledSpriteRenderer MeshRenderer, float OffsetFactor, float TilingFactor)
{
    /// <summary>Tiles across the screen for each unit of the camera's half-height.</summary>
    public Vector2 ScaleRatio { get; set; }
}

/// <summary>
/// A square that covers the main camera's view and goes wherever it goes, while the layers on it scroll and zoom at
/// rates of their own.
/// </summary>
public sealed class OrthographicParallax2D : Component
{
    public const string Tag = nameof(OrthographicParallax2D);

    // Smaller moves and zooms than these are left for later frames to add up.
    private const float MinSquaredTravel = 9.9999994e-11f;
    private const float MinGrowth = 1e-5f;

    private Camera? _mainCamera;
    private Vector2 _cachedCameraPosition;
    private float _cachedCameraScale;

    /// <summary>Shows the background as soon as it wakes, without anyone asking.</summary>
    public bool IsCreateOnAwake { get; init; }

    public IReadOnlyList<ParallaxLayer> ParallaxLayers { get; init; } = [];

    public void Show()
    {
        SetActive(true);
        _mainCamera = Engine.Renderer.MainCamera;
        if (_mainCamera is null)
        {
            GameLogger.Error("OrthographicParallax2D, Awake: Camera.Main is null!");
            return;
        }

        (_cachedCameraPosition, _cachedCameraScale) = (_mainCamera.Node.Position, _mainCamera.OrthographicSize);
        foreach (var layer in ParallaxLayers)
        {
            layer.ScaleRatio = layer.MeshRenderer.Tiling / _cachedCameraScale;
        }

        Follow(_mainCamera);
    }

    public void Hide()
    {
        _mainCamera = null;
        SetActive(false);
    }

    public void SetActive(bool isActive) => Node.IsActive = isActive;

    public void SetCurrentPosition(Vector2 position) => Node.Position = position;

    protected override void OnWake()
    {
        if (IsCreateOnAwake)
        {
            Show();
        }
    }

    protected override void OnLateUpdate()
    {
        if (_mainCamera is not { } camera)
        {
            return;
        }

        var travel = camera.Node.Position - _cachedCameraPosition;
        if (travel.LengthSquared() > MinSquaredTravel
            || MathF.Abs(camera.OrthographicSize - _cachedCameraScale) > MinGrowth)
        {
            Follow(camera);
        }
    }

    private void Follow(Camera camera)
    {
        var side = 2f * MathF.Max(camera.Extents.X, camera.Extents.Y);
        var travel = (camera.Node.Position - _cachedCameraPosition) / side;
        var growth = camera.OrthographicSize - _cachedCameraScale;
        for (var i = 0; i < ParallaxLayers.Count; i++)
        {
            var layer = ParallaxLayers[i];
            var zoom = layer.ScaleRatio * (growth * layer.TilingFactor);
            layer.MeshRenderer.Tiling += zoom;

            // Moving back by half the zoom keeps the middle of the screen where it is.
            layer.MeshRenderer.Offset += (travel * layer.OffsetFactor * layer.MeshRenderer.Tiling) - (zoom * 0.5f);
        }

        (_cachedCameraPosition, _cachedCameraScale) = (camera.Node.Position, camera.OrthographicSize);
        Node.LocalScale = new Vector2(side);
        SetCurrentPosition(_cachedCameraPosition);
    }
}
