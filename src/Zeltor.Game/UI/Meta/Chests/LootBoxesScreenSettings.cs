namespace Zeltor.UI;

/// <summary>How the chest slots look.</summary>
public sealed class LootBoxesScreenSettings : SettingsRecord
{
    public required PanelStyle EmptyCellBackground { get; init; }

    /// <summary>The face of a slot that holds a chest; its rim takes the chest's colour.</summary>
    public required PanelStyle CellBackground { get; init; }

    /// <summary>Stands in for the picture of a chest that has no looks.</summary>
    public required Sprite PlainLootBoxSprite { get; init; }

    public required string PlainLootBoxNameKey { get; init; }

    /// <summary>The animator's parameter on which a slot plays the clip of a ready chest.</summary>
    public string NeedAnimationBoolParameterName { get; init; } = "NeedAnimation";

    /// <summary>The chosen slot stands out by its size; at 1 it would not.</summary>
    public Vector2 SelectedLocalScale { get; init; } = new(1.06f);

    protected override void OnLoad()
    {
        if (SelectedLocalScale.X <= 1 || SelectedLocalScale.Y <= 1)
        {
            throw new InvalidOperationException(
                $"{nameof(LootBoxesScreenSettings)}.{nameof(SelectedLocalScale)} must grow the chosen slot.");
        }
    }
}
