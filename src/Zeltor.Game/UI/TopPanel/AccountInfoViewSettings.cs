namespace Zeltor.UI.Settings;

/// <summary>How long the top panel takes to count to a new value.</summary>
public sealed class AccountInfoViewSettings : SettingsRecord
{
    /// <summary>In seconds, for each run of the bar. A new level takes two.</summary>
    public float ExpBarAnimationTime { get; init; } = 1;

    /// <summary>In seconds.</summary>
    public float BalanceAnimationTime { get; init; } = 0.5f;
}
