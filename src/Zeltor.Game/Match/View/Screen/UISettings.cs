namespace Zeltor.Match.View;

/// <summary>What the controls of the match screen share. Times are in seconds.</summary>
public sealed class UISettings : SettingsRecord
{
    /// <summary>The least time between two splits, or two uses of one inventory cell.</summary>
    public float ButtonClickDelay { get; init; } = 0.3f;

    public Color InventoryButtonColorLvl1 { get; init; }

    public Color InventoryButtonColorLvl2 { get; init; }

    /// <summary>What lies behind an item of the first level.</summary>
    public Sprite? InventoryLevel1Sprite { get; init; }

    public Sprite? InventoryLevel2Sprite { get; init; }

    public Sprite? InventoryCellEmptyItemSprite { get; init; }

    /// <summary>How long before its end an effect's icon starts to blink.</summary>
    public float TimeBeforeEndEffectToBeginFade { get; init; } = 3f;

    public float FadeOutEffectTime { get; init; } = 0.5f;

    public float FadeInEffectTime { get; init; } = 0.15f;

    /// <summary>A cell's scale by seconds, for a cell that pulses; the cells keep their size.</summary>
    public Curve? InventoryCellScaleCurve { get; init; }

    public float InventoryCellScaleAmplitude { get; init; } = 1.2f;

    /// <summary>The colour of an item's button: the first for level 0 or less, the second for any level above.</summary>
    public Color GetItemPictogramColor(int level) => level <= 0 ? InventoryButtonColorLvl1 : InventoryButtonColorLvl2;
}
