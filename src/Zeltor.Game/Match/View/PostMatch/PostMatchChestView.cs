using Zeltor.LootBox;

namespace Zeltor.Match.View;

/// <summary>The chest that a match has won, the reason why there is none, or that the server has yet to say.</summary>
public sealed class PostMatchChestView : Component
{
    public required Node ReceivedContainer { get; init; }

    public required Image ChestImage { get; init; }

    public required Label ChestNameLabel { get; init; }

    public required Node NoSpaceContainer { get; init; }

    public required Node LostContainer { get; init; }

    public required Node UnknownContainer { get; init; }

    public void Setup(LootBoxUiData? chest, bool isInventoryFull, bool isUnknown)
    {
        UnknownContainer.IsActive = isUnknown;
        ReceivedContainer.IsActive = !isUnknown && !isInventoryFull && chest is not null;
        NoSpaceContainer.IsActive = !isUnknown && isInventoryFull;
        LostContainer.IsActive = !isUnknown && !isInventoryFull && chest is null;
        ChestImage.Sprite = chest?.LootBoxSprite;
        ChestNameLabel.Text = chest?.Name ?? "";
    }
}
