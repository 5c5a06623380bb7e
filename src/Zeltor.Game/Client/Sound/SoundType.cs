/*
 * Gives sounds their identity in three separate enums, so that the type of the argument alone
 * decides which overload of SoundManager.Play runs, and with it the settings dictionary and the
 * table.
 */
namespace Zeltor.Client;

/// <summary>The names of all sounds, by category. Each has a file of the same name under assets/audio.</summary>
public static class SoundType
{
    /// <summary>The tracks.</summary>
    public enum Music
    {
        MainMenu = 0,
        InGame1 = 1,
        InGame2 = 2,
        /// <summary>
        /// Not in SoundManager's match rotation, which takes InGame1 and InGame2 in turn.
        /// </summary>
        InGame3 = 3,
    }

    /// <summary>The interface sounds.</summary>
    public enum UI
    {
        MenuClick = 0,
        BusySlot = 1,
        /// <summary>
        /// SoundManager.Play gives this no special treatment: its settings are looked up like those
        /// of the other members.
        /// </summary>
        None = 2,
        LootBoxOpenClick = 3,
    }

    /// <summary>The sound effects. Their numbers travel in network events.</summary>
    public enum SFX
    {
        /// <summary>
        /// Both ends of a connection must agree on these numbers, so changing or reusing one would
        /// turn an event into a different effect. They run from 0 to 47 without a gap, which leaves
        /// 48 as the next free one.
        /// </summary>
        GameLose = 0,
        MagnetGrowSpeedUp = 1,
        ResistShieldLango = 2,
        InDangerZone = 3,
        GameStart = 4,
        DropSpawn = 5,
        PickUp = 6,
        ShockwaveUse = 7,
        MergeUse = 8,
        SlowTrapImpact = 9,
        AllShots = 10,
        Dash = 11,
        SplitTrapImpact = 12,
        Spilt = 13,
        TrapsPlant = 14,
        FoodEating = 15,
        LootBoxOpen = 16,
        LootBoxRewardAppeared1 = 17,
        LootBoxRewardAppeared2 = 18,
        LootBoxRewardAppeared3 = 19,
        SpeedUpLoop = 20,
        SpeedUpUse = 21,
        MagnetLoop = 22,
        MagnetUse = 23,
        ShieldUse = 24,
        InvisibilityUse = 25,
        BodyDeath = 26,
        BrZoneStartMoving = 27,
        BrZoneStartTimer = 28,
        BodyAppearing = 29,
        LabAbilityLevelUp = 30,
        GameWin = 31,
        FoodEating1 = 32,
        FoodEating2 = 33,
        FoodEating3 = 34,
        FoodEating4 = 35,
        FoodEating5 = 36,
        FoodEating6 = 37,
        LevelUp = 38,
        LeagueUp = 39,
        LeagueDown = 40,
        GetDailyReward = 41,
        GetAchievement = 42,
        GetDailyQuestReward = 43,
        CellPurchase = 44,
        CellLevelUp = 45,
        AppleDamageFromAbilities = 46,
        LabAbilityClick = 47,
    }
}
