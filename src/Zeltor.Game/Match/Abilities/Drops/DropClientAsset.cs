namespace Zeltor.Match.Abilities;

/// <summary>What a client shows around a supply drop.</summary>
public sealed class DropClientAsset : SettingsRecord
{
    /// <summary>The alert area is scaled to this many times its radius.</summary>
    public const float SpawnAreaQuadSizeMultiplayer = 5f;

    public required Template SpawnArea { get; init; }

    /// <summary>The ring that fills while the drop is being opened.</summary>
    public required Template<CircleRenderer> MovingBarImage { get; init; }
}
