namespace Zeltor.Match.Abilities;

/// <summary>Scales an ability's base values by the player's laboratory level, if there is one.</summary>
public static class AbilityScaling
{
    /// <summary>Turns a percentage into a share.</summary>
    public const float Percent = 0.01f;

    public static float ScaleTime(this AbilityLevelCoefficients? coefficients, float seconds) =>
        seconds * (coefficients?.TimeFactor ?? 1f);

    public static float ScalePower(this AbilityLevelCoefficients? coefficients, float power) =>
        power * (coefficients?.PowerFactor ?? 1f);
}
