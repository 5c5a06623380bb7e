using Zeltor.Match.View;
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The practice overlay: the match's own stamina panel, item cells, split button and merge timer in their match
/// places, so that the first real match looks familiar, and the guide, who speaks from the left above the stick.
/// </summary>
public static class CoreMechanicTutorialLayout
{
    private const float Margin = Theme.Margin;

    /// <summary>Where a desktop's pointer clicks the split button: on its picture, clear of the key's name below.</summary>
    private static readonly Vector2 SplitPointerTip = new(6, 24);

    public static CoreMechanicTutorialView Build(Node root)
    {
        root.With(
            StaminaLayout.Build().At(Anchor.Bottom, 0, Margin).Ref(out var stamina),
            InventoryLayout.Build()
                .At(Anchor.BottomRight, MatchScreenLayout.BesideSplit, Margin + 4).Ref(out var cells),
            Box(MatchScreenLayout.SplitButton().Ref(out var split))
                .Size(MatchScreenLayout.SplitButtonSize).At(Anchor.BottomRight, Margin, 32),
            MatchScreenLayout.MergeTimer(out var mergeTime, out var mergeCaption)
                .At(Anchor.BottomRight, Margin, 176).Group(out var mergeTimer),
            MarkerLayout.Build().Fill(176, 236, 176, 200).Ref(out var markers));
        return TutorialOverlayLayout.Attach(root, new CoreMechanicTutorialView
        {
            StaminaPanel = stamina,
            StaminaAnimation = Lit(stamina),
            InventoryView = cells,
            MergeTimerDynamicLabel = mergeTime,
            MergeTimerStaticLabel = mergeCaption,
            MergeTimerCanvasGroup = mergeTimer,
            TutorialAnimation = Lit(mergeTimer),
            SplitAnimation = TutorialHelpersLayout.Tapping(split, SplitPointerTip),
            SplitButton = split,
            SpawnItemMarker = markers,
            ItemCellsContainer = cells.Node,
        });
    }

    /// <summary>A light over a reading that the guide explains; no finger taps it, since it is not pressed.</summary>
    private static TutorialShining Lit(Component reading)
    {
        var shining = TutorialHelpersLayout.Shining(PanelStyle.Round);
        reading.With(shining);
        return shining;
    }
}
