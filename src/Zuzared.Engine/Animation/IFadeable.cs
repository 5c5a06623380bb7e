namespace Zuzared.Engine.Animation;

/// <summary>A component whose opacity can be tweened.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
