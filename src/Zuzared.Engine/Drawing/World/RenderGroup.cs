using Zuzared.Engine.Animation;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Drawing;

/// <summary>Fades and sorts the renderers that join it as one, such as a body's name and its bars.</summary>
public sealed class RenderGroup : Component, IFadeable
{
    /// <summary>Multiplies each member's own opacity.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Is added to each member's own order.</summary>
    public int SortingOrder { get; set; }
}
