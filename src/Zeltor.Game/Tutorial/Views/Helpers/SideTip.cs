namespace Zeltor.Tutorial;

/// <summary>The screen edge that the guide speaks from.</summary>
public enum SideTip
{
    Right = 0,
    Left = 1,
}
