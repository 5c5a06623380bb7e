/*
 * Gives a node an area that DrawList.HitTest can return, although its Draw is empty.
 */
using SkiaSharp;

namespace Zuzared.Engine.UI;

/// <summary>Draws nothing but catches pointers.</summary>
public sealed class EmptyImage : Graphic
{
    public EmptyImage() => CatchesPointers = true;

    internal override void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
    }
}
