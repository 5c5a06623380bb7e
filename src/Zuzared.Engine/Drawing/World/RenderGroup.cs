namespace Zuzared.Engine.Drawing;

/// <summary>Fades and sorts several renderers as one, such as a body's name and its bars.</summary>
public sealed class RenderGroup
{
    /// <summary>Multiplies each member's own opacity.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Is added to each member's own order.</summary>
    public int SortingOrder { get; set; }
}
