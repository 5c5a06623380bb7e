using Zeltor.Match.Abilities;

namespace Zeltor.Match.Battle;

/// <summary>The supply drops and the regrowth of food from one stage of a match on.</summary>
public sealed record BRConcreteStageProperties(
    int StageNumber,
    ConcreteDropSettings ConcreteDrop,
    DropSpawnStageSettings DropSpawnData,
    FoodRegenerationProperties FoodRegenerationProperties);

/// <summary>A mode's stages. One that is not listed goes on as the one before it.</summary>
public sealed class BRGlobalStagesSetting(params BRConcreteStageProperties[] stages) : SettingsRecord
{
    public IReadOnlyList<BRConcreteStageProperties> ConcreteStageProperties => stages;
}
