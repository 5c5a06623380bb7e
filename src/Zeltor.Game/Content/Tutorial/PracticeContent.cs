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
        DefaultAvatarDataId = "skin_drifter",
        MergeLifeTime = 5f,
        TutorialPrefabSettings = Templates(),
        BrTutorialSettings = new("", "", "", "", "", "", "", "", "", ""),
        PassiveAbility = AbilityContent.TutorialBotHandicap,
        MaxStamina = 100f,
        StandartDamageSpeed = 1f,
        HunterSplitDamageSpeed = 5f,
        HealthUpSpeed = 0.5f,
        HealthUpDelay = 1f,
        InvisibleStaminaDelay = 2f,
        TresholdMass = 9f,
        DotProductTreshold = 0.9f,
        NpcCirclingSpeed = 240f,
        PlayerBody = PlayerContent.Settings(GameEventType.DefaultSinglePlayer).Body,
        PlayerMove = PlayerContent.Settings(GameEventType.DefaultSinglePlayer).Move,
    };

    /// <summary>The practice player's own look, as its skin has it.</summary>
    public static TutorialAvatarSettings Avatar()
    {
        var skin = Settings().PlayerSkinData;
        return new TutorialAvatarSettings { AvatarSprite = skin.SkinSprite, AvatarMaterial = skin.Color };
    }

    public static TutorialPrefabSettings Templates() => new()
    {
        TutorialPlayer = PracticeTemplates.Player,
        TutorialPlayerBody = PracticeTemplates.Body,
        FoodPrefab = PracticeTemplates.Food,
        TutorialDropEntity = PracticeTemplates.Drop,
        MergeVFX = PracticeTemplates.MergeEffect,
        DropZone = PracticeTemplates.DropZone,
        MergeItem = ItemContent.Merge[1].InventoryItem,
        TutorialWorldSpacePointer = BattleTutorialLayout.DangerZoneArrow,
    };

    /// <summary>The level that the practice's wall is drawn by: the arena's side, and a thinner band.</summary>
    public static LevelSettings Level(TutorialSettings settings) =>
        new() { LevelSideSize = settings.LevelSideSize, LevelBorderSize = 6f };
}
