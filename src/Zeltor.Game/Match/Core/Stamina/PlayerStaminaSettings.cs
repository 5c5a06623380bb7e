namespace Zeltor.Match.Core;

/// <summary>How a player's stamina comes back.</summary>
public sealed class PlayerStaminaSettingsServer : SettingsRecord
{
    /// <summary>Real seconds without an attack before the refill starts.</summary>
    public float TimeAfterStartRecoverStamina { get; init; } = 1.5f;

    /// <summary>Game seconds that the refill takes, however much is missing.</summary>
    public float TimeOfRecoveringStamina { get; init; } = 4f;
}

/// <summary>How other players' stamina is shown.</summary>
public sealed class PlayerStaminaSettingsClient : SettingsRecord
{
    /// <summary>Game seconds that the bars stay after an attack.</summary>
    public float TimeAfterFadeUi { get; init; } = 3f;
}
