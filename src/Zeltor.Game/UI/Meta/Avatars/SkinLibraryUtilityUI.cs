/*
 * Shows a count as the first pips of a row in one colour, and separately enables or disables the
 * whole row.
 */
namespace Zeltor.UI.Meta;

/// <summary>Draws a count of slots as a row of pips.</summary>
public static class SkinLibraryUtilityUI
{
    /// <summary>
    /// With five pips, a count of 3 leaves indexes 0 to 2 active.
    /// </summary>
    public static void SetupSlotStatsImages(IReadOnlyList<Graphic> pips, int count, Color color)
    {
        for (var i = 0; i < pips.Count; i++)
        {
            pips[i].Node.IsActive = i < count;
            pips[i].Color = color;
        }
    }

    public static void SetActiveSlots(IReadOnlyList<Graphic> pips, bool isActive)
    {
        foreach (var pip in pips)
        {
            pip.IsEnabled = isActive;
        }
    }
}
