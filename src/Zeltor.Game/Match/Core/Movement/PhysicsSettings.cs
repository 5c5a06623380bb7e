namespace Zeltor.Match.Core;

/// <summary>What the host adds to every body's physics.</summary>
public sealed class PhysicsSettings : SettingsRecord
{
    /// <summary>The one collider by which the safe zone knows a body.</summary>
    public required Template DangerCheckerPrefab { get; init; }
}
