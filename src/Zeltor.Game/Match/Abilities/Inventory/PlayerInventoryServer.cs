using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;

namespace Zeltor.Match.Abilities;

/// <summary>The way into every player's inventory on the host: it takes items in and carries out their uses.</summary>
public sealed class PlayerInventoryServer(IGameStatistics gameStatistics, CHGameStatisticSystem chGameStatisticSystem)
    : IDisposable
{
    /// <summary>Starts listening to the clients' requests.</summary>
    public void Prepare() => GameStateServerCallbacks.OnClientUsedItem += UseItem;

    public void Dispose() => GameStateServerCallbacks.OnClientUsedItem -= UseItem;

    /// <returns>False when there is no room, so that the pick-up has to stay.</returns>
    public bool AddItem(ZeltorPlayer player, IInventoryPickUp pickUp) => AddItem(player, pickUp.InventoryPickUpData);

    /// <returns>Whether there was room.</returns>
    public bool AddItem(ZeltorPlayer player, InventoryPickUpData data)
    {
        if (player.PlayerInventoryHandlerServer is not { } inventory || !inventory.HasItemContainerEmptyCell())
        {
            return false;
        }

        inventory.BlockCellWithIndex(inventory.AddItemToItemContainer(data));
        return true;
    }

    /// <summary>
    /// The index may come from a client, and is not trusted. A press may also cross, on its way, its sender's death or
    /// the emptying of its cell, by the last use of its item or the loss of its slot: it has nothing left to do.
    /// </summary>
    public void UseItem(ZeltorPlayer player, int cellIndex)
    {
        if (player.PlayerBodyContainer.Bodies.Count == 0 || player.PlayerInventoryHandlerServer is not { } inventory)
        {
            return;
        }

        if (!inventory.IsValidCellIndex(cellIndex))
        {
            GameLogger.Error($"{nameof(PlayerInventoryServer)}: UseItem NullReferenceException");
        }
        else if (inventory.GetInventoryItem(cellIndex) is { } item)
        {
            inventory.UseItemInInventoryCell(cellIndex, player, _ => CountUse(player.UserData.Id, item));
        }
    }

    private void CountUse(int playerId, IInventoryItem item)
    {
        gameStatistics.SetPlayerUsedPickUp(playerId, item);
        chGameStatisticSystem.SetPlayerActiveAbilityUse(playerId);
    }
}
