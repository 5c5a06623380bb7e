/*
 * Checks the rules that practice tuning must meet to load, and the values that loaded settings
 * derive. Every case starts from one shared set of shipped settings and goes through a copying
 * helper that replaces chosen values, so the shared set keeps its own numbers. The refused cases
 * pair the start of the expected message with a function that spoils the copy, and a fresh
 * registry must throw on it. The accepted case changes only the arena's size and reads the
 * measures worked out from it.
 */
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Tutorial;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial.Practice;

public sealed class PracticeSettingsTests
{
    private static readonly TutorialSettings Shipped = PracticeContent.Settings();

    /// <summary>
    /// Each function spoils one setting, with the numbers in the messages worked out from the rest.
    /// The food rule is met from both sides: a threshold of 17.6 is just over the 17.542 that the
    /// food can give, while a density of 0.001 lowers the reachable mass to 3.942, below the
    /// shipped threshold. Changing shipped tuning can therefore move these expected figures.
    /// </summary>
    public static TheoryData<string, Func<TutorialSettings, TutorialSettings>> Refused => new()
    {
        { "standartDamageSpeed must be above 0", s => Copy(s, standartDamageSpeed: 0f) },
        { "hunterSplitDamageSpeed must be above 0", s => Copy(s, hunterSplitDamageSpeed: -1f) },
        { "levelSideSize must be above 0", s => Copy(s, levelSideSize: 0f) },
        { "dencityOfFoodPerUnit must be above 0", s => Copy(s, dencityOfFoodPerUnit: -0.1f) },
        { "tresholdMass must be above 4.461", s => Copy(s, tresholdMass: 1.42f * s.PlayerBody.DefaultMass) },
        { "tresholdMass must not be above MaxFoodMass 500", s => Copy(s, tresholdMass: 500.5f) },
        { "dotProductTreshold must be below 1", s => Copy(s, dotProductTreshold: 1f) },
        { "tresholdMass must be reachable with the food that there is, 17.542", s => Copy(s, tresholdMass: 17.6f) },
        {
            "tresholdMass must be reachable with the food that there is, 3.942",
            s => Copy(s, dencityOfFoodPerUnit: 0.001f)
        },
        { "npcCirclingSpeed must be above 0", s => Copy(s, npcCirclingSpeed: 0f) },
        {
            "npcCirclingSpeed must be fast enough that an enemy circles within the hunter's reach 1.795",
            s => Copy(s, npcCirclingSpeed: 180f)
        },
        { "defaultAvatarDataId must name the avatar", s => Copy(s, defaultAvatarDataId: " ") },
        { "passiveAbility must be harmful", s => Copy(s, passiveAbility: AbilityContent.SpeedUp[1]) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Loading_refuses_tuning_that_the_practice_cannot_play_with(
        string reason, Func<TutorialSettings, TutorialSettings> spoil)
    {
        // The spoiling runs inside the lambda, and only an InvalidOperationException passes.
        // StartsWith leaves the rest of the message free but requires the row's reason to be the
        // first one given.
        var error = Assert.Throws<InvalidOperationException>(() => new SettingsRegistry().Load(spoil(Shipped)));
        Assert.StartsWith($"TutorialSettings: {reason}", error.Message);
    }

    [Fact]
    public void The_shipped_tuning_loads_and_derives_the_arena_measures()
    {
        // A side of 40 makes the expected figures easy to follow: the spawn limit is half of it,
        // 20, less the border offset, and the move circle is a percentage of 40.
        var settings = new SettingsRegistry().Load(Copy(Shipped, levelSideSize: 40f));
        Assert.Equal(40f * Shipped.BaseMoveCircleRadiusinPercents * 0.01f, settings.BaseMoveCircleRadius, 4);
        Assert.Equal(20f - Shipped.SpawnBorderOffset, settings.MaxSpawnXPosition, 4);
        Assert.Equal(Shipped.StandartDamageSpeed, settings.DamageSpeed);
        // DamageSpeed follows this flag at the time of reading, so the same loaded object gives
        // the standard speed before the change and the hunter split speed after it.
        settings.IsHunterSplitDamage = true;
        Assert.Equal(Shipped.HunterSplitDamageSpeed, settings.DamageSpeed);
    }

    /// <summary>
    /// A null argument means "keep the value of s", so 0 and a blank string do get through as
    /// spoiled values. Nested objects are shared with s, not cloned. A setting added to
    /// TutorialSettings has to be carried over here too, or copies lose it; IsHunterSplitDamage is
    /// not carried, and the loading test counts on it starting off.
    /// </summary>
    private static TutorialSettings Copy(
        TutorialSettings s,
        float? standartDamageSpeed = null,
        float? hunterSplitDamageSpeed = null,
        float? levelSideSize = null,
        float? dencityOfFoodPerUnit = null,
        float? tresholdMass = null,
        float? dotProductTreshold = null,
        float? npcCirclingSpeed = null,
        string? defaultAvatarDataId = null,
        PassiveAbility? passiveAbility = null) => new()
        {
            LevelSideSize = levelSideSize ?? s.LevelSideSize,
            SpawnBorderOffset = s.SpawnBorderOffset,
            BaseMoveCircleRadiusinPercents = s.BaseMoveCircleRadiusinPercents,
            DencityOfFoodPerUnit = dencityOfFoodPerUnit ?? s.DencityOfFoodPerUnit,
            PlayerSkinData = s.PlayerSkinData,
            NpcSkinData = s.NpcSkinData,
            DefaultAvatarDataId = defaultAvatarDataId ?? s.DefaultAvatarDataId,
            TutorialPrefabSettings = s.TutorialPrefabSettings,
            BrTutorialSettings = s.BrTutorialSettings,
            PassiveAbility = passiveAbility ?? s.PassiveAbility,
            StandartDamageSpeed = standartDamageSpeed ?? s.StandartDamageSpeed,
            HunterSplitDamageSpeed = hunterSplitDamageSpeed ?? s.HunterSplitDamageSpeed,
            TresholdMass = tresholdMass ?? s.TresholdMass,
            DotProductTreshold = dotProductTreshold ?? s.DotProductTreshold,
            NpcCirclingSpeed = npcCirclingSpeed ?? s.NpcCirclingSpeed,
            PlayerBody = s.PlayerBody,
            PlayerMove = s.PlayerMove,
        };
}
