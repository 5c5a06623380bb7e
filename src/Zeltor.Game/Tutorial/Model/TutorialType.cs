/*
 * Ties tutorials to their server ids through descriptions, which TutorialMapper turns back into
 * members and the completion cache uses in its keys. Changing one cuts it off from completions
 * already stored, and two alike would make the mapper's dictionary throw.
 */
using System.ComponentModel;

namespace Zeltor.Tutorial;

/// <summary>The tutorials. A description is the id under which the meta server stores completion.</summary>
public enum TutorialType
{
    None = 0,

    [Description("tutorial_core_mechanic")]
    CoreMechanic = 1,

    [Description("tutorial_real_battle")]
    RealBattle = 2,

    [Description("tutorial_cells")]
    SkinLibrary = 3,

    [Description("tutorial_leagues")]
    Leagues = 4,

    [Description("tutorial_boosters")]
    Boosters = 5,

    [Description("tutorial_global_leaderboard")]
    GlobalLeaderboard = 6,

    [Description("tutorial_daily_quests")]
    DailyQuests = 7,

    [Description("tutorial_laboratory")]
    Laboratory = 8,

    [Description("tutorial_achievements")]
    Achievements = 9,

    [Description("tutorial_loot_boxes")]
    LootBoxes = 10,
}
