/*
 * Supplies the hints with their timings, text keys and offsets; the text properties look their key
 * up anew at each read.
 */
namespace Zeltor.Match.View;

/// <summary>The hints of a newcomer's first matches. Durations are in seconds, offsets in world units.</summary>
public sealed class UITutorialPointersSettings : SettingsRecord
{
    public float EffectPictogramCellPointerDuration { get; init; }

    public float EffectPictogramCellPointerFadeOutTime { get; init; }

    /// <summary>
    /// Delay before the text starts to fade, not its whole time on screen: with 3 here and a fade
    /// of 0.5, it is gone after 3.5 seconds.
    /// </summary>
    public float InventoryCellPointerTextDuration { get; init; }

    public float InventoryCellPointerArrowDuration { get; init; }

    public float InventoryCellPointerFadeOutDuration { get; init; }

    public required string PointerPickUpTextKey { get; init; }

    public required string PointerDropsTextKey { get; init; }

    public required string PointerBushTextKey { get; init; }

    /// <summary>
    /// Negative is to the left: where PointerSet adds -2, a target at x = 5 gets its pointer at 3.
    /// </summary>
    public float XOffsetOfPointerForPickUp { get; init; } = -2f;

    public float XOffsetOfPointerForDrop { get; init; } = -2.5f;

    public float XOffsetOfPointerForBush { get; init; } = -2.5f;

    public string PointerPickUpText => LocalizationDataBase.Text(PointerPickUpTextKey);

    public string PointerDropsText => LocalizationDataBase.Text(PointerDropsTextKey);

    public string PointerDropsBush => LocalizationDataBase.Text(PointerBushTextKey);
}
