using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>The free or the premium reward of one step: Materia or Catalyst with a count, or a chest.</summary>
public sealed class GameEventLobbyRewardHalf : Component
{
    public required Node Container { get; init; }

    public required Button Button { get; init; }

    public required GameEventLobbyRewardVariant CurrencyVariant { get; init; }

    public required Image SoftIcon { get; init; }

    public required Image HardIcon { get; init; }

    public required Label CountTextLabel { get; init; }

    public required GameEventLobbyRewardVariant ChestVariant { get; init; }

    public required Image ChestIcon { get; init; }

    /// <summary>Where the reward's particles start.</summary>
    public UIRect Rect => Node.Get<UIRect>();

    /// <summary>Draws the reward; a step without one on this side shows nothing.</summary>
    public void Setup(AddableMetaItemData? reward, bool isReady, bool isLocked, Color color, float alpha)
    {
        Container.IsActive = reward is not null;
        CurrencyVariant.SetMarkers(false, false, false);
        ChestVariant.SetMarkers(false, false, false);
        if (reward is null)
        {
            Button.IsEnabled = false;
            return;
        }

        Button.IsEnabled = isReady;
        var isChest = reward.MetaItemType == MetaItemType.LootBox;
        CurrencyVariant.Node.IsActive = !isChest;
        ChestVariant.Node.IsActive = isChest;
        var shown = isChest ? ChestVariant : CurrencyVariant;
        shown.SetMarkers(isReady, reward.IsRewardAdded, isLocked);
        shown.SetLook(color, alpha);
        if (isChest)
        {
            ChestIcon.Sprite = reward.LootBoxUiData?.LootBoxSprite;
        }
        else
        {
            // Anything but Materia is shown as Catalyst.
            var isSoft = reward.MetaItemType == MetaItemType.Soft;
            SoftIcon.Node.IsActive = isSoft;
            HardIcon.Node.IsActive = !isSoft;
            CountTextLabel.Text = NumberFormatter.Format(reward.ItemCount);
        }

        SoftIcon.Color = HardIcon.Color = CountTextLabel.Color = ChestIcon.Color = color;
    }
}
