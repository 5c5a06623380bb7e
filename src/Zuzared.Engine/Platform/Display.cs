namespace Zuzared.Engine.Platform;

/// <summary>The surface the game is shown on, and what the game wishes of it. The host keeps both in step.</summary>
public sealed class Display
{
    public event Action? Resized;

    /// <summary>In real pixels.</summary>
    public int Width { get; private set; } = 1280;

    /// <summary>In real pixels.</summary>
    public int Height { get; private set; } = 720;

    public float Dpi { get; private set; } = 96f;

    public Vector2 Size => new(Width, Height);

    public float AspectRatio => (float)Width / Height;

    /// <summary>
    /// Whether a point in real pixels from the bottom-left corner lies on the surface. Its edges count, so that the
    /// top row, which a flipped y puts at the height itself, is on it too.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X <= Width && point.Y <= Height;

    /// <summary>Frames per second that the host should not exceed.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    /// <summary>Whether the screen should stay on while the player touches nothing.</summary>
    public bool KeepAwake { get; set; }

    public void Resize(int width, int height) => Resize(width, height, Dpi);

    public void Resize(int width, int height, float dpi)
    {
        // A minimised window reports no area, and layouts divide by it.
        if (width <= 0 || height <= 0 || (width, height, dpi) == (Width, Height, Dpi))
        {
            return;
        }

        (Width, Height, Dpi) = (width, height, dpi);
        Resized?.Invoke();
    }
}
