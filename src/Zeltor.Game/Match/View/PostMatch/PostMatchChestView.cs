using Zeltor.LootBox;

namespace Zeltor.Match.View;

/// <summary>The chest that a match has won, or the reason why there is none.</summary>
public sealed class PostMatchChestView : Component
{
    public required Node ReceivedContainer { get; init; }

    public required Image ChestImage { get; init; }

    public required Label ChestNameLabel { get; init; }

    public required Node NoSpaceContainer { get; init; }

    public required Node LostContainer { get; init; }

    public void Setup(LootBoxUiData? chest, bool isInventoryFull)
    {
        ReceivedContainer.IsActive = !isInventoryFull && chest is not null;
        NoSpaceContainer.IsActive = isInventoryFull;
        LostContainer.IsActive = !isInventoryFull && chest is null;
        ChestImage.Sprite = chest?.LootBoxSprite;
        ChestNameLabel.Text = chest?.Name ?? "";
    }
}
