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
public sealed class BoosterDistributor : IBoosterDistributor
{
    private readonly AbilitiesContainer _abilitiesContainer;
    private readonly PlayersContainer _playersContainer;
    private readonly StartAbilitiesDistributeSettings _settings;
    private readonly Dictionary<ZeltorPlayer, IReadOnlyList<InventoryItemData>> _playersInventoryItems = [];

    public BoosterDistributor(
        AbilitiesContainer abilitiesContainer,
        PlayersContainer playersContainer,
        StartAbilitiesDistributeSettings settings)
    {
        (_abilitiesContainer, _playersContainer, _settings) = (abilitiesContainer, playersContainer, settings);

        // A match server goes on to the next match with the same services, and new players.
        playersContainer.OnPlayerRemoved += player => _playersInventoryItems.Remove(player);
    }

    public void SetInventoryItemsForPlayer(ZeltorPlayer player, IReadOnlyList<InventoryItemData> items) =>
        _playersInventoryItems[player] = items;

    public void DistributeAbilitiesForAllPlayer()
    {
        foreach (var player in _playersContainer.Players)
        {
            foreach (var item in _playersInventoryItems.GetValueOrDefault(player, []))
            {
                Distribute(item, player.PlayerData);
            }

            foreach (var perk in _settings.SpecialAbilityDataArray)
            {
                player.PlayerData.AddSpecialAbilityData(perk);
            }
        }
    }

    private void Distribute(InventoryItemData? item, PlayerData player)
    {
        if (item is null)
        {
            GameLogger.Error("BoosterDistributor: DistributeAllAbilitiesForPlayer inventoryItem is null");
            return;
        }

        switch (item.MetaItemType)
        {
            case MetaItemType.Ability when _abilitiesContainer.GetMetaObject(item.Id) is InventoryPickUpSettings pickUp:
                player.AddInventoryPickUpSettings(pickUp, item.Count);
                break;
            case MetaItemType.Ability:
                player.AddPassiveAbility(_abilitiesContainer.GetPassiveAbility(item.Id), item.Count);
                break;
            case MetaItemType.Booster:
                player.AddSpecialAbilityData(_abilitiesContainer.GetSpecialAbilityData(item.Id));
                break;
            default:
                GameLogger.Warning(
                    "BoosterDistributor: DistributeAllAbilitiesForPlayer inventoryItem "
                    + $"<{item}> goto default switch block");
                break;
        }
    }
}
