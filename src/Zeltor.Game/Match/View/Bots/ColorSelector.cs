using Zeltor.NPC;

namespace Zeltor.Match.View;

/// <summary>The colour in which the developer's view of the bots draws a thing of a given level.</summary>
public static class ColorSelector
{
    public static readonly Color Unknown = new(1f, 0f, 1f);

    /// <summary>The first kind whose level matches gives its colour; levels that no kind has are magenta.</summary>
    public static Color ChooseColor(int priority, NpcPriorityLevelsSettings levels)
    {
        PriorityInfo[] kinds =
        [
            levels.DangerZonePriorityInfo,
            levels.DangerBodyPriorityInfo,
            levels.DangerBushPriorityInfo,
            levels.DropPriorityInfo,
            levels.FoodPriorityInfo,
            levels.ItemPriorityInfo,
            levels.NeutralPointInfo,
            levels.PreyBodyPriorityInfo,
            levels.TrapPriorityInfo,
        ];
        foreach (var kind in kinds)
        {
            if (kind.Priority == priority)
            {
                return kind.DebugColor;
            }
        }

        return Unknown;
    }
}
