/*
 * Pairs each quest id with an icon and derives both text keys from the id, so a new quest needs
 * one entry here and two texts.
 */
using Zeltor.Meta;

namespace Zeltor.Content;

/// <summary>The kinds of daily quest that the server gives, by the ids of its data.</summary>
public static class DailyQuestContent
{
    public static DailyQuestDataContainer Quests() => new(
    [
        Quest("dq_play_matches", Icons.Players),
        Quest("dq_play_many_matches", Icons.Players),
        Quest("dq_eat_bodies", Icons.Food),
        Quest("dq_eat_many_bodies", Icons.Food),
        Quest("dq_open_drops", Icons.Drop),
        Quest("dq_split", Icons.Split),
        Quest("dq_eliminate_players", Icons.Skull),
        Quest("dq_win_matches", Icons.Crown),
        Quest("dq_collect_mass", Icons.Mass),
    ]);

    /// <summary>
    /// For "dq_split" the keys are "daily_quest.dq_split.name" and
    /// "daily_quest.dq_split.description", so renaming an id moves both texts.
    /// </summary>
    private static DailyQuestData Quest(string id, Sprite icon) => new()
    {
        Id = id,
        Icon = icon,
        NameKey = $"daily_quest.{id}.name",
        DescriptionKey = $"daily_quest.{id}.description",
    };
}
