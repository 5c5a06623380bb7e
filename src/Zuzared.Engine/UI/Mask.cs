using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>Confines the drawing and the hit testing of a subtree to its node's rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Rounds the corners; half the side or more makes a circle of a square.</summary>
    public float CornerRadius { get; set; }
}
