using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Game.Tests.Match.Effects;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Meta;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Items;

/// <summary>
/// A human with two cells at the centre of an empty arena. It gets items by touching them and uses them by request.
/// Each laboratory level adds a use and a trap, and half the base time.
/// </summary>
public abstract class ItemTest : EffectTest
{
    private static readonly string[] _abilityIds =
    [
        .. ItemContent.InventoryPickUps.Select(pickUp => pickUp.InventoryItem.AbilityId).Distinct(),
        .. ItemContent.PassivePickUps.Select(pickUp => pickUp.AbilityLevelId).Distinct(),
    ];

    protected ItemTest()
    {
        Arena.Get<AbilitiesLevelsParametersContainer>().SetupLevelParameters([.. _abilityIds.Select(CurveOf)]);
        Arena.Get<PlayerInventoryServer>().Prepare();
        Human = AddHuman();
        Human.PlayerEffects.SetAdditionalInventorySlotsCount(2);
        SetLaboratoryLevel(1);
        Arena.Settle();
    }

    protected ZeltorPlayer Human { get; }

    protected PlayerInventoryCellState[] States =>
        [.. Human.State.InventoryCells.Select(cell => (PlayerInventoryCellState)cell.CellState)];

    protected void SetLaboratoryLevel(int level) =>
        Human.PlayerData.SetAbilitiesLevels(_abilityIds.ToDictionary(id => id, _ => level));

    /// <summary>Lays a pick-up under the human, who takes it if it can.</summary>
    protected Node Touch(SpawnableObjectSettings pickUp)
    {
        var node = LevelObjectSpawner.SpawnObject(pickUp, Human.Bodies()[0].Position);
        Game.RunFrames(4);
        return node;
    }

    protected void Use(int cell = 0)
    {
        Human.PlayerInventoryClient!.UseItem(cell);
        Game.RunFor(0.32f);
    }

    protected List<T> InArena<T>()
        where T : class => Arena.Engine.Scenes.Current.Root.FindAllInChildren<T>();

    protected int Earned(ScoreRewardType type) =>
        Arena.Get<IScoreRewardSystemServer>().GetScoreRewardHistoryForPlayer(Human).GetValueOrDefault(type);

    private static AbilityLevelsParameters CurveOf(string id) => new()
    {
        Id = id,
        MaxLevel = 3,
        LevelsCoefficients = Enumerable.Range(1, 3).ToDictionary(level => level, level => new AbilityLevelCoefficients
        {
            TimeFactor = 0.5f + (0.5f * level),
            PowerFactor = 1f,
            ItemsCount = level,
            UseCount = level,
        }),
    };
}
