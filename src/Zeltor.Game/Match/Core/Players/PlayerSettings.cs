using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>How bodies move, grow, split, live and die in one game mode.</summary>
public sealed class PlayerSettings : SettingsRecord
{
    public MoveSettings Move { get; init; } = new();

    public BodySettings Body { get; init; } = new();

    public PlayerActionSettings Actions { get; init; } = new();

    public GeneralPlayerSettings GeneralSettings { get; init; } = new();

    /// <summary>A perk that every player gets.</summary>
    public SpecialAbilityData? SpecialAbilityData { get; init; }
}

/// <summary>The tuning of what a player does with items.</summary>
public sealed record PlayerActionSettings
{
    /// <summary>The impulse of a shot; divided by the bullet's mass, it is the launch speed.</summary>
    public float ShotForce { get; init; } = 25f;
}

/// <summary>Naming, and help for newcomers.</summary>
public sealed record GeneralPlayerSettings
{
    /// <summary>What other players see in place of a player's own name.</summary>
    public string CensoredPlayerName { get; init; } = "Unknown player";

    /// <summary>Protects a newcomer at the start of a match.</summary>
    public PassiveAbility? ImmortalPassiveAbilityForNewbie { get; init; }
}
