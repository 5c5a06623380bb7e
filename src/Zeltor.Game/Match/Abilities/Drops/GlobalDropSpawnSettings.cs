/*
 * Holds the stage that DropSpawnerServer reads, with the alert time capped at the spawn delay
 * because the spawner subtracts one from the other.
 */
namespace Zeltor.Match.Abilities;

/// <summary>The timing of supply drops in the current stage.</summary>
public sealed class GlobalDropSpawnSettings : SettingsRecord
{
    public DropSpawnStageSettings DropSpawnStageSettings { get; private set; } = new();

    public void SetDataServer(DropSpawnStageSettings stage)
    {
        if (stage.DropAlertTime > stage.DropSpawnDelay)
        {
            GameLogger.Warning("DropSpawnProperties: 'DropAlertTime' must be lower than 'DropSpawnDelay'");
            // An alert of 20 with a delay of 15 becomes 15, in a copy.
            stage = stage with { DropAlertTime = stage.DropSpawnDelay };
        }

        DropSpawnStageSettings = stage;
    }
}
