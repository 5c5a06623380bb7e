namespace Zeltor.UI;

/// <summary>How the laboratory's cells look at each level, and how its roulette runs. Times are in seconds.</summary>
public sealed class LaboratoryScreenViewSettings : SettingsRecord
{
    /// <summary>The ability of each cell, in the cells' order.</summary>
    public required IReadOnlyList<string> OrderedAbilityIds { get; init; }

    public required PanelStyle InactiveMainBackground { get; init; }

    public required PanelStyle ActiveMainBackground { get; init; }

    public float NameTextLabelInactiveAlpha { get; init; } = 1f;

    public float NameTextLabelActiveAlpha { get; init; } = 1f;

    public float CellLevelTextLabelInactiveAlpha { get; init; } = 1f;

    public float CellLevelTextLabelActiveAlpha { get; init; } = 1f;

    public Color CellLevelBackgroundInactiveColor { get; init; } = Color.White;

    public Color CellLevelBackgroundActiveColor { get; init; } = Color.White;

    public Color CellLevelBackgroundBorderInactiveColor { get; init; } = Color.White;

    public Color CellLevelBackgroundBorderActiveColor { get; init; } = Color.White;

    /// <summary>However soon the server answers, the roulette runs this long before it lands.</summary>
    public float MinAnimationTime { get; set; } = 1f;

    /// <summary>The time on each cell when no curve is used.</summary>
    public float DelayBeforeMoveToNextCell { get; set; } = 0.1f;

    /// <summary>The landed cell's own moment before the screen takes input again.</summary>
    public float FinalAnimationDelay { get; set; } = 0.5f;

    public bool NeedUseCurve { get; set; }

    /// <summary>The time on each cell, by the roulette's elapsed time.</summary>
    public Curve MoveToNextCellCurve { get; set; } = Curve.Constant(0.1f);

    /// <summary>How fast a cell's lighting plays, by the roulette's elapsed time.</summary>
    public Curve SelectAnimationSpeedCurve { get; set; } = Curve.Constant(1f);

    public float InactiveIconScale { get; init; } = 1f;

    public float ActiveIconScale { get; init; } = 1f;

    public Vector2 ShadowIconOffset { get; init; }

    // A zero here would leave a roulette that never lands, or labels that cannot be read.
    protected override void OnLoad()
    {
        Require(OrderedAbilityIds.Count > 0 && OrderedAbilityIds.Distinct().Count() == OrderedAbilityIds.Count,
            $"{nameof(OrderedAbilityIds)} must name each ability once");
        Require(MinAnimationTime > 0f, $"{nameof(MinAnimationTime)} ({MinAnimationTime}) must be above 0");
        Require(DelayBeforeMoveToNextCell > 0f,
            $"{nameof(DelayBeforeMoveToNextCell)} ({DelayBeforeMoveToNextCell}) must be above 0");
        Require(FinalAnimationDelay >= 0f, $"{nameof(FinalAnimationDelay)} ({FinalAnimationDelay}) must be at least 0");
        foreach (var alpha in (ReadOnlySpan<float>)[
                     NameTextLabelInactiveAlpha, NameTextLabelActiveAlpha,
                     CellLevelTextLabelInactiveAlpha, CellLevelTextLabelActiveAlpha])
        {
            Require(alpha is > 0f and <= 1f, $"every alpha ({alpha}) must be above 0 and at most 1");
        }

        Require(InactiveIconScale > 0f && ActiveIconScale > 0f, "the icons' scales must be above 0");
    }

    private static void Require(bool holds, string rule)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"{nameof(LaboratoryScreenViewSettings)}: {rule}.");
        }
    }
}
