using Zeltor.Match.Abilities;

namespace Zeltor.Match.Battle;

/// <summary>Counts the zone's moves, and puts each stage's drops and regrowth in force.</summary>
public sealed class BRStagesHandlerServer(
    BRGlobalStagesSetting stages,
    GlobalDropSettings dropSettings,
    GlobalDropSpawnSettings dropSpawnSettings,
    FoodRegenerationSettings foodRegenerationSettings)
{
    public int CurrentNumberStages { get; private set; }

    public void IncreaseStage() => SetStages(CurrentNumberStages + 1);

    public void SetStages(int stage)
    {
        CurrentNumberStages = stage;
        SetData();
    }

    /// <summary>A stage without an entry keeps what the last one put in force.</summary>
    public void SetData()
    {
        var stage = CurrentNumberStages;
        if (stages.ConcreteStageProperties.FirstOrDefault(entry => entry.StageNumber == stage) is { } properties)
        {
            dropSettings.SetData(properties.ConcreteDrop);
            dropSpawnSettings.SetDataServer(properties.DropSpawnData);
            foodRegenerationSettings.SetData(properties.FoodRegenerationProperties);
        }
    }
}
