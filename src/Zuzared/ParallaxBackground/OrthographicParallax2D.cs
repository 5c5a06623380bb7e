using System.Numerics;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Scenes;

namespace Zuzared.ParallaxBackground;

/// <summary>One repeating picture of a background. With both factors at 1 it behaves as part of the world.</summary>
/// <param name="Renderer">One unit across.</param>
/// <param name="OffsetFactor">The share of the camera's movement by which it scrolls.</param>
/// <param name="TilingFactor">The share of the camera's zoom that it follows.</param>
public sealed record ParallaxLayer(TiledSpriteRenderer Renderer, float OffsetFactor, float TilingFactor)
{
    /// <summary>Tiles across the screen for each unit of the camera's half-height.</summary>
    internal Vector2 ScaleRatio { get; set; }
}

/// <summary>
/// A square that covers the main camera's view and goes wherever it goes, while the layers on it scroll and zoom at
/// rates of their own.
/// </summary>
public sealed class OrthographicParallax2D : Component
{
    private Camera? _camera;
    private Vector2 _cameraPosition;
    private float _cameraSize;

    public IReadOnlyList<ParallaxLayer> ParallaxLayers { get; init; } = [];

    public void Show()
    {
        Node.IsActive = true;
        _camera = Engine.Renderer.MainCamera;
        if (_camera is null)
        {
            GameLogger.Error("OrthographicParallax2D, Awake: Camera.Main is null!");
            return;
        }

        (_cameraPosition, _cameraSize) = (_camera.Node.Position, _camera.OrthographicSize);
        foreach (var layer in ParallaxLayers)
        {
            layer.ScaleRatio = layer.Renderer.Tiling / _cameraSize;
        }

        Follow(_camera);
    }

    public void Hide()
    {
        _camera = null;
        Node.IsActive = false;
    }

    protected override void OnLateUpdate()
    {
        if (_camera is not null)
        {
            Follow(_camera);
        }
    }

    private void Follow(Camera camera)
    {
        var side = 2f * MathF.Max(camera.Extents.X, camera.Extents.Y);
        var travel = (camera.Node.Position - _cameraPosition) / side;
        var growth = camera.OrthographicSize - _cameraSize;
        for (var i = 0; i < ParallaxLayers.Count; i++)
        {
            var layer = ParallaxLayers[i];
            var zoom = layer.ScaleRatio * (growth * layer.TilingFactor);
            layer.Renderer.Tiling += zoom;

            // Moving back by half the zoom keeps the middle of the screen where it is.
            layer.Renderer.Offset += (travel * layer.OffsetFactor * layer.Renderer.Tiling) - (zoom * 0.5f);
        }

        (_cameraPosition, _cameraSize) = (camera.Node.Position, camera.OrthographicSize);
        (Node.Position, Node.LocalScale) = (_cameraPosition, new Vector2(side));
    }
}
