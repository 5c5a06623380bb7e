using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>The developer overlay and the secret that switches it on in a release build.</summary>
public static class DebugTemplates
{
    /// <summary>Up, up, down, down, up, down on the leaderboard's two jump buttons.</summary>
    public static readonly ProdDebugGUIActivator.ButtonType[] ReleaseCombination =
    [
        ProdDebugGUIActivator.ButtonType.Up,
        ProdDebugGUIActivator.ButtonType.Up,
        ProdDebugGUIActivator.ButtonType.Down,
        ProdDebugGUIActivator.ButtonType.Down,
        ProdDebugGUIActivator.ButtonType.Up,
        ProdDebugGUIActivator.ButtonType.Down,
    ];

    public static Template Overlay => new(nameof(DebugGUI), root => root.Add(new DebugGUI()));

    /// <summary>What the bots see, over everything in the arena.</summary>
    public static Template<DebugNpcVizualization> NpcVizualization { get; } = new(
        nameof(DebugNpcVizualization),
        root => root.Add(new DebugNpcVizualization { SortingOrder = WorldOrder.Effects + 1000 }));

    public static ProdDebugGUIActivator Activator(Button top, Button bottom) => new()
    {
        TopButton = top,
        BottomButton = bottom,
        ButtonsCombinationForSwitchDebug = ReleaseCombination,
    };
}
