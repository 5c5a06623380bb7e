namespace Zeltor.Match.Battle;

/// <summary>How often and after what warning bombs fall. Times are seconds.</summary>
public sealed class BombSpawnSystemServerSettings : SettingsRecord
{
    /// <summary>The warning area's entity.</summary>
    public required Template AreaZoneObject { get; init; }

    public required SpawnableObjectSettings ExplosiveTrapSpawnableObjectSettings { get; init; }

    /// <summary>How far from the area's centre the bomb may fall.</summary>
    public float AreaRadius { get; init; }

    /// <summary>The area object's scale for each unit of radius.</summary>
    public float SpawnAreaQuadSizeMultiplayer { get; init; } = 5f;

    /// <summary>The end of the warning, in which the area shrinks onto the bomb's point.</summary>
    public float ZoneDisappearTime { get; init; } = 2.5f;

    public float SpawnDelay { get; init; } = 15f;

    /// <summary>The most that is added to the delay at random.</summary>
    public float SpawnMaxAdditionalTime { get; init; } = 15f;

    /// <summary>The end of the delay, in which the area shows. Loading lowers a longer one to the delay.</summary>
    public float AlertTime { get; set; } = 10f;

    protected override void OnLoad() => CheckAlertTime();

    private void CheckAlertTime()
    {
        if (AlertTime > SpawnDelay)
        {
            GameLogger.Warning("BombSpawnSystemServerSettings: 'Alert Time' must be lower than 'Spawn Delay'");
            AlertTime = SpawnDelay;
        }
    }
}
