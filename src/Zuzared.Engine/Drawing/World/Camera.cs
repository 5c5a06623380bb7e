using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Drawing;

/// <summary>
/// An upright orthographic view centred on its node. Screen positions are pixels from the bottom-left corner.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the world is drawn through this camera. Of several such, the last enabled wins.</summary>
    public bool IsMain { get; init; } = true;

    /// <summary>Width divided by height.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public float PixelsPerUnit => ScreenSize.Y * 0.5f / OrthographicSize;

    /// <summary>Half the visible width and height, in world units.</summary>
    public Vector2 Extents => new(OrthographicSize * Aspect, OrthographicSize);

    private Vector2 ScreenSize => Engine.Display.Size;

    public Vector2 WorldToScreen(Vector2 world) => ((world - Node.DrawPosition) * PixelsPerUnit) + (ScreenSize * 0.5f);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        ((screen - (ScreenSize * 0.5f)) / PixelsPerUnit) + Node.DrawPosition;

    /// <summary>The position with the bottom-left corner at (0, 0) and the top-right corner at (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 world) => WorldToScreen(world) / ScreenSize;

    protected override void OnEnable()
    {
        if (IsMain)
        {
            Engine.Renderer.World.Add(this);
        }
    }

    protected override void OnDisable() => Engine.Renderer.World.Remove(this);
}
