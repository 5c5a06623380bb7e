namespace Zuzared.Engine.UI;

/// <summary>A label or a button that the immediate pass drew this frame.</summary>
/// <param name="Pixels">Screen pixels from the top-left corner, y down.</param>
public readonly record struct ImmediateItem(Rect Pixels, string Text, float FontSize, Color Color, bool IsButton)
{
    /// <summary>Its middle in pixels from the bottom-left corner, as input events are placed.</summary>
    public Vector2 InputPositionOn(int screenHeight) => new(Pixels.Center.X, screenHeight - Pixels.Center.Y);
}
