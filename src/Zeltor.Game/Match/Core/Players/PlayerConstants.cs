namespace Zeltor.Match.Core;

/// <summary>What holds for every player in every mode.</summary>
public static class PlayerConstants
{
    /// <summary>
    /// A body is drawn, and touches things, this much larger than the circle that its mass describes.
    /// </summary>
    public const float VisualGrowFactor = 1.5f;
}
