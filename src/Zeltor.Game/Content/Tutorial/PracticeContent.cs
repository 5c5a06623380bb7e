using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// The practice arena as shipped: small enough that the enemy is always near, with drain and merge times short
/// enough that each lesson is over in a few seconds.
/// </summary>
public static class PracticeContent
{
    public static TutorialSettings Settings() => new()
    {
        LevelSideSize = 60f,
        SpawnBorderOffset = 4f,
        BaseMoveCircleRadiusinPercents = 20f,
        DencityOfFoodPerUnit = 0.02f,
        PlayerNameKey = "tutorial.practice.player",
        NpcNameKey = "tutorial.practice.enemy",
        PlayerSkinData = AvatarContent.Skin("skin_drifter", 0x2EE6B8),
        NpcSkinData = AvatarContent.Skin("skin_jerk", 0xFF7A3D),
        MergeLifeTime = 5f,
        TutorialPrefabSettings = Templates(),
        MaxStamina = 100f,
        StandartDamageSpeed = 1f,
        HunterSplitDamageSpeed = 5f,
        HealthUpSpeed = 0.5f,
        HealthUpDelay = 1f,
        InvisibleStaminaDelay = 2f,
        TresholdMass = 9f,
        DotProductTreshold = 0.9f,
        PlayerBody = PlayerContent.Settings(GameEventType.DefaultSinglePlayer).Body,
    };

    public static TutorialPrefabSettings Templates() => new()
    {
        TutorialPlayer = PracticeTemplates.Player,
        TutorialPlayerBody = PracticeTemplates.Body,
        FoodPrefab = PracticeTemplates.Food,
        TutorialDropEntity = PracticeTemplates.Drop,
        MergeVFX = PracticeTemplates.MergeEffect,
    };
}
