namespace Zeltor.Match.Core;

/// <summary>
/// A circle drawn larger than it counts: its setters take logical values, its readers give visual ones.
/// </summary>
public sealed class ScaledBody : Body
{
    public override void SetSize(float size) => base.SetSize(size * PlayerConstants.VisualGrowFactor);

    public override void ChangeSizeArea(float deltaArea) =>
        SetSizeArea(MathGeometry.CircleAreaFromSize(Size / PlayerConstants.VisualGrowFactor) + deltaArea);
}
