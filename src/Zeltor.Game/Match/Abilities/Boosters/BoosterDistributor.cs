namespace Zeltor.Match.Abilities;

/// <summary>Holds the players' boosters until the match starts, and then adds them to their start kits.</summary>
public interface IBoosterDistributor
{
    /// <summary>Replaces any earlier list of the player.</summary>
    void SetInventoryItemsForPlayer(ZeltorPlayer player, IReadOnlyList<InventoryItemData> items);

    /// <summary>
    /// To be called before perks and start kits are applied. Also gives everybody the standard perks.
    /// </summary>
    void DistributeAbilitiesForAllPlayer();
}

/// <inheritdoc cref="IBoosterDistributor"/>
public sealed class BoosterDistributor(
    AbilitiesContainer abilitiesContainer, PlayersContainer playersContainer, StartAbilitiesDistributeSettings settings)
    : IBoosterDistributor
{
    private readonly Dictionary<ZeltorPlayer, IReadOnlyList<InventoryItemData>> _playersInventoryItems = [];

    public void SetInventoryItemsForPlayer(ZeltorPlayer player, IReadOnlyList<InventoryItemData> items) =>
        _playersInventoryItems[player] = items;

    public void DistributeAbilitiesForAllPlayer()
    {
        foreach (var player in playersContainer.Players)
        {
            foreach (var item in _playersInventoryItems.GetValueOrDefault(player, []))
            {
                Distribute(item, player.PlayerData);
            }

            foreach (var perk in settings.SpecialAbilityDataArray)
            {
                player.PlayerData.AddSpecialAbilityData(perk);
            }
        }
    }

    private void Distribute(InventoryItemData item, PlayerData player)
    {
        switch (item.MetaItemType)
        {
            case MetaItemType.Ability when abilitiesContainer.GetMetaObject(item.Id) is InventoryPickUpSettings pickUp:
                player.AddInventoryPickUpSettings(pickUp, item.Count);
                break;
            case MetaItemType.Ability:
                player.AddPassiveAbility(abilitiesContainer.GetPassiveAbility(item.Id), item.Count);
                break;
            case MetaItemType.Booster:
                player.AddSpecialAbilityData(abilitiesContainer.GetSpecialAbilityData(item.Id));
                break;
            default:
                GameLogger.Warning(
                    $"{nameof(BoosterDistributor)}: DistributeAllAbilitiesForPlayer inventoryItem " +
                    $"<{item}> goto default switch block");
                break;
        }
    }
}
