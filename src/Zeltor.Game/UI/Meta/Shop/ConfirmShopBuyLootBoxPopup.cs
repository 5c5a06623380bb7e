/*
 * Fills a chest's confirmation popup and passes its two button presses on as events. Setup writes
 * the picture, glow, name, reward ranges and Catalyst price, and SetupBlock decides for each
 * reward whether its block appears. The popup itself spends nothing, since whoever subscribes to
 * the events decides what a press means.
 */
using Zeltor.LootBox;

namespace Zeltor.UI;

/// <summary>Shows a shop chest with what it can hold, and asks before Catalyst is spent on it.</summary>
public sealed class ConfirmShopBuyLootBoxPopup : UIScreen
{
    public event Action? OnBuyButtonClicked;

    public event Action? OnCloseButtonClicked;

    public required ZeltorPurchaseButton BuyButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Image LootBoxImage { get; init; }

    /// <summary>The glow under the chest, in the colour of its kind.</summary>
    public required Graphic LootBoxReflectionImage { get; init; }

    public required Label LootBoxNameTextLabel { get; init; }

    public required Node SoftParametersBlock { get; init; }

    public required Label SoftParametersTextLabel { get; init; }

    public required Node HardParametersBlock { get; init; }

    public required Label HardParametersTextLabel { get; init; }

    public required Node SkinShardParametersBlock { get; init; }

    public required Label SkinShardParametersTextLabel { get; init; }

    public required Node FirstSeparator { get; init; }

    public required Node SecondSeparator { get; init; }

    public void Setup(LootBoxUiData lootBoxUiData, LootBoxParametersData parameters, int price)
    {
        LootBoxImage.Sprite = lootBoxUiData.LootBoxSprite;
        LootBoxReflectionImage.Color = lootBoxUiData.Color;
        LootBoxNameTextLabel.Text = lootBoxUiData.Name;
        // Counts the visible reward blocks, because the separators depend on how many there are
        // and not on which.
        var shown = 0;
        shown += SetupBlock(
            SoftParametersBlock, SoftParametersTextLabel, parameters.MinMateriaReward, parameters.MaxMateriaReward);
        shown += SetupBlock(
            HardParametersBlock, HardParametersTextLabel, parameters.MinCatalystReward, parameters.MaxCatalystReward);
        shown += SetupBlock(
            SkinShardParametersBlock,
            SkinShardParametersTextLabel,
            parameters.MinCellShardsReward,
            parameters.MaxCellShardsReward);
        // One separator fewer than the visible blocks. With a Materia maximum of 500, a Catalyst
        // maximum of 0 and a shard maximum of 10, shown is 2, so the first is on and the second
        // off.
        FirstSeparator.IsActive = shown > 1;
        SecondSeparator.IsActive = shown > 2;
        BuyButton.SetPrice(price, CurrencyType.Hard);
    }

    protected override void OnWake()
    {
        base.OnWake();
        BuyButton.Clicked += () => OnBuyButtonClicked?.Invoke();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }

    /// <summary>
    /// The maximum alone decides visibility, so a range of 0 to 5 still shows as "x 0 - x 5" while
    /// a maximum of 0 hides the block.
    /// </summary>
    private static int SetupBlock(Node block, Label label, int min, int max)
    {
        block.IsActive = max > 0;
        label.Text = $"x {NumberFormatter.Format(min)} - x {NumberFormatter.Format(max)}";
        return block.IsActive ? 1 : 0;
    }
}
