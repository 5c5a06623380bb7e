namespace Zuzared.Engine.Drawing;

/// <summary>A dash pattern in world units. Dashes have round ends, so a length of zero gives dots.</summary>
public readonly record struct Dashes(float Length, float Gap)
{
    public float Period => Length + Gap;
}
