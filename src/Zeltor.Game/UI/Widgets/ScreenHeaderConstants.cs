/*
 * Looks each title up by a fixed key every time it is read and keeps nothing, so a read after the
 * texts change gets the new one, while a string already handed to a label stays as it was.
 */
namespace Zeltor.UI;

/// <summary>The titles that screens give to the menu's top panel.</summary>
public static class ScreenHeaderConstants
{
    public static string Boosters => LocalizationDataBase.Text("booster_view_header");

    public static string Shop => LocalizationDataBase.Text("shop_view_header");

    public static string Settings => LocalizationDataBase.Text("settings_view_header");

    public static string Avatars => LocalizationDataBase.Text("avatars_view_header");

    /// <summary>
    /// The key is wiki_header, so a search by this property's name misses it.
    /// </summary>
    public static string Laboratory => LocalizationDataBase.Text("wiki_header");

    public static string GlobalLeaderboard => LocalizationDataBase.Text("top_players_header");

    public static string DailyQuest => LocalizationDataBase.Text("daily_quest_header");

    public static string Achievements => LocalizationDataBase.Text("achievements_header");

    public static string GameEvents => LocalizationDataBase.Text("game_events_screen_header");

    public static string LootBoxes => LocalizationDataBase.Text("loot_boxes_screen_header");
}
