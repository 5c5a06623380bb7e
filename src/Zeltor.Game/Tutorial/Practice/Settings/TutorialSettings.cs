using System.Globalization;
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Tutorial;

/// <summary>
/// The tuning of the practice arena that a new player plays before the first match, and of its chapters. Masses
/// are checked against the match body tuning that the practice runs under.
/// </summary>
public sealed class TutorialSettings : SettingsRecord
{
    /// <summary>Each half of the hunter split must still be able to eat a new enemy body.</summary>
    public const float HunterSplitMassRatio = 1.42f;

    /// <summary>The side of the square arena, centred on the origin, in world units.</summary>
    public float LevelSideSize { get; init; } = 40f;

    /// <summary>The margin between the arena's edge and any scripted spawn position.</summary>
    public float SpawnBorderOffset { get; init; } = 3f;

    /// <summary>The size of the move chapter's circle, in percent of the arena's side.</summary>
    public float BaseMoveCircleRadiusinPercents { get; init; } = 25f;

    /// <summary>Food pieces per square unit in the food chapter.</summary>
    public float DencityOfFoodPerUnit { get; init; } = 0.05f;

    public string PlayerNameKey { get; init; } = "";

    public string NpcNameKey { get; init; } = "";

    public required SkinData PlayerSkinData { get; init; }

    public required SkinData NpcSkinData { get; init; }

    /// <summary>
    /// The avatar that the gallery's walkthrough selects and explains: the one that a new account owns, so that its
    /// upgrade can be paid from the starting grant.
    /// </summary>
    public required string DefaultAvatarDataId { get; init; }

    /// <summary>Seconds a newly split body stays unmergeable.</summary>
    public float MergeLifeTime { get; init; } = 5f;

    public required TutorialPrefabSettings TutorialPrefabSettings { get; init; }

    public required BRTutorialSettings BrTutorialSettings { get; init; }

    public float NpcSpeedEffect { get; init; }

    public float NpcMassEffect { get; init; }

    /// <summary>
    /// The handicap of every bot in a newcomer's first battle-royale match. Anything but a harmful effect would make
    /// the first match harder than any later one, so nothing else is taken.
    /// </summary>
    public required PassiveAbility PassiveAbility { get; init; }

    /// <summary>The stamina ceiling of a practice body.</summary>
    public float MaxStamina { get; init; } = 100f;

    /// <summary>Stamina a body loses per physics step while a larger enemy touches its stamina zone.</summary>
    public float StandartDamageSpeed { get; init; } = 2f;

    /// <summary>The same, once the hunter split has begun.</summary>
    public float HunterSplitDamageSpeed { get; init; } = 10f;

    /// <summary>Stamina regained per physics step.</summary>
    public float HealthUpSpeed { get; init; } = 1f;

    /// <summary>Seconds after the last loss before stamina comes back.</summary>
    public float HealthUpDelay { get; init; } = 1f;

    /// <summary>Seconds after the last loss before a body's stamina bar hides.</summary>
    public float InvisibleStaminaDelay { get; init; } = 2f;

    /// <summary>The total mass that ends the food chapter.</summary>
    public float TresholdMass { get; init; } = 8f;

    /// <summary>How closely the stick must point at the enemy for the hunter split to be offered: a cosine.</summary>
    public float DotProductTreshold { get; init; } = 0.9f;

    /// <summary>Degrees per second at which a scripted enemy circles where it appeared.</summary>
    public float NpcCirclingSpeed { get; init; } = 240f;

    /// <summary>The match body tuning the practice plays with.</summary>
    public required BodySettings PlayerBody { get; init; }

    /// <summary>The match steering the practice plays with.</summary>
    public required MoveSettings PlayerMove { get; init; }

    /// <summary>Not tuning: set once the hunter split has begun, and cleared when a practice starts.</summary>
    public bool IsHunterSplitDamage { get; set; }

    public string PlayerName => LocalizationDataBase.Instance.GetValueByKey(PlayerNameKey);

    public string NpcName => LocalizationDataBase.Instance.GetValueByKey(NpcNameKey);

    public float BaseMoveCircleRadius => LevelSideSize * BaseMoveCircleRadiusinPercents * 0.01f;

    /// <summary>Scripted spawn positions are clamped to this on both axes.</summary>
    public float MaxSpawnXPosition => (LevelSideSize * 0.5f) - SpawnBorderOffset;

    public float DamageSpeed => IsHunterSplitDamage ? HunterSplitDamageSpeed : StandartDamageSpeed;

    public Template<TutorialWorldSpaceArrow> TutorialWorldSpacePointer =>
        TutorialPrefabSettings.TutorialWorldSpacePointer;

    /// <summary>The food that the food chapter scatters: its density over a square of half the arena's side.</summary>
    public int FoodCount
    {
        get
        {
            var half = LevelSideSize * 0.5f;
            return (int)MathF.Round(DencityOfFoodPerUnit * half * half, MidpointRounding.ToEven);
        }
    }

    /// <summary>Across the circle that a scripted enemy of the default mass swims.</summary>
    public float NpcCircleDiameter
    {
        get
        {
            var speed = NpcMoveImitaion.InputLength * PlayerMove.DefaultMoveForce
                * MathF.Pow(PlayerBody.DefaultMass, PlayerMove.MoveMassRatioPow);
            return 2f * speed / (NpcCirclingSpeed * MathF.PI / 180f);
        }
    }

    /// <summary>
    /// The drawn radius of the half that the hunter split throws. An enemy that keeps within it, however it turns, is
    /// met by a half thrown at the place where it appeared.
    /// </summary>
    public float HunterReach =>
        MathGeometry.CircleSizeFromArea(TresholdMass * 0.5f) * PlayerConstants.VisualGrowFactor * 0.5f;

    protected override void OnLoad()
    {
        if (string.IsNullOrWhiteSpace(DefaultAvatarDataId))
        {
            Refuse("defaultAvatarDataId must name the avatar that the gallery's walkthrough explains.");
        }

        if (!PassiveAbility.IsDebuff)
        {
            Refuse($"passiveAbility must be harmful to the bots of the first match, "
                + $"but {PassiveAbility.GetType().Name} '{PassiveAbility.NameKey}' is not a debuff.");
        }

        RequireAbove(StandartDamageSpeed, 0f, "standartDamageSpeed");
        RequireAbove(HunterSplitDamageSpeed, 0f, "hunterSplitDamageSpeed");
        RequireAbove(LevelSideSize, 0f, "levelSideSize");
        RequireAbove(DencityOfFoodPerUnit, 0f, "dencityOfFoodPerUnit");
        RequireAbove(TresholdMass, HunterSplitMassRatio * PlayerBody.DefaultMass, "tresholdMass");
        if (TresholdMass > PlayerBody.MaxFoodMass)
        {
            Refuse($"tresholdMass must not be above MaxFoodMass {Figure(PlayerBody.MaxFoodMass)}, "
                + $"since food stops growing a player there, but is {Figure(TresholdMass)}.");
        }

        var reachable = PlayerBody.DefaultMass + (FoodCount * TutorialFood.FoodMass);
        if (TresholdMass > reachable)
        {
            Refuse($"tresholdMass must be reachable with the food that there is, {Figure(reachable)} in all, "
                + $"but is {Figure(TresholdMass)}.");
        }

        if (DotProductTreshold >= 1f)
        {
            Refuse($"dotProductTreshold must be below 1, or no aim ever passes, but is {Figure(DotProductTreshold)}.");
        }

        RequireAbove(NpcCirclingSpeed, 0f, "npcCirclingSpeed");
        if (NpcCircleDiameter > HunterReach)
        {
            Refuse($"npcCirclingSpeed must be fast enough that an enemy circles within the hunter's reach "
                + $"{Figure(HunterReach)}, but its circle is {Figure(NpcCircleDiameter)} across.");
        }
    }

    private static void RequireAbove(float value, float least, string name)
    {
        if (!(value > least))
        {
            Refuse($"{name} must be above {Figure(least)}, but is {Figure(value)}.");
        }
    }

    private static string Figure(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static void Refuse(string reason) =>
        throw new InvalidOperationException($"TutorialSettings: {reason}");
}
