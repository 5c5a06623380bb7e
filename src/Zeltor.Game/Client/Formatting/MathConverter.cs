namespace Zeltor.Client;

/// <summary>Turns the economy's factors into the numbers that screens show.</summary>
public static class MathConverter
{
    /// <summary>A bonus multiplier of 1.25 reads as 25 per cent.</summary>
    public static float MultiplierToLeaguePercent(float value) => (value - 1f) * 100f;
}
