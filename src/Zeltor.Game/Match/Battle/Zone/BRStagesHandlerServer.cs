namespace Zeltor.Match.Battle;

/// <summary>Counts the zone's moves, and puts each stage's drops and regrowth in force.</summary>
public sealed class BRStagesHandlerServer(
    BRGlobalStagesSetting stages,
    FoodRegenerationSettings foodRegenerationSettings)
{
    public int CurrentNumberStages { get; private set; }

    public void IncreaseStage() => SetStages(CurrentNumberStages + 1);

    public void SetStages(int stage)
    {
        CurrentNumberStages = stage;
        if (stages.ConcreteStageProperties.FirstOrDefault(entry => entry.StageNumber == stage) is { } properties)
        {
            foodRegenerationSettings.SetData(properties.FoodRegenerationProperties);
        }
    }
}
