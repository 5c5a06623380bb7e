using SkiaSharp;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>Paints over the graphic on its node, only where that graphic has drawn.</summary>
public abstract class GraphicEffect : Component
{
    /// <summary>How far a lip or an outline may reach out of the rectangle and survive an effect.</summary>
    internal const float Overhang = 8;

    internal virtual bool IsShowing => true;

    internal abstract void Apply(SKCanvas canvas, Painter painter, Vector2 size);
}
