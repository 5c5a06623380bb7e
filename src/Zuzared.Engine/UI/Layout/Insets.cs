/*
 * Holds padding and cuts it out of a rectangle before cells are placed in it.
 */
namespace Zuzared.Engine.UI;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Y runs up, so Bottom raises Min and Top lowers Max.
    /// </summary>
    public Rect Shrink(Rect area) =>
        new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
