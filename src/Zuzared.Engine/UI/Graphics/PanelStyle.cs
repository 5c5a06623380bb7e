namespace Zuzared.Engine.UI;

/// <summary>The look of a <see cref="Panel"/>: a gradient body, a rim inside its edge and a lip below it.</summary>
public readonly record struct PanelStyle(Color From, Color To)
{
    /// <summary>A corner radius that rounds the short sides fully, whatever the size.</summary>
    public const float Round = float.MaxValue;

    public PanelStyle(Color color)
        : this(color, color)
    {
    }

    public GradientShape Shape { get; init; }

    public float CornerRadius { get; init; }

    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    public Color Lip { get; init; }

    /// <summary>How far the lip shows below the rectangle.</summary>
    public float LipHeight { get; init; }
}
