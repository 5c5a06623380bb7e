namespace Zuzared.Engine.Drawing;

/// <summary>A dash pattern in world units. Dashes have round ends, so a length of zero gives dots.</summary>
public readonly record struct Dashes(float Length, float Gap)
{
    public float Period => Length + Gap;

    /// <summary>
    /// Half the width of a chevron. On a line, each dash then becomes a chevron whose tip points back to the first
    /// point, so that the line reads as a way towards it.
    /// </summary>
    public float Chevron { get; init; }
}
