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
    public bool AddItem(ZeltorPlayer? player, IInventoryPickUp? pickUp)
    {
        if (player is null || pickUp is null)
        {
            GameLogger.Error(
                $"{nameof(PlayerInventoryServer)}"
                + $", AddItem: Some of parameters is null: player <{player}>, inventoryPickUp <{pickUp}>.");
            return false;
        }

        return TryAddItem(player, pickUp.InventoryPickUpData);
    }

    /// <returns>Whether there was room.</returns>
    public bool AddItem(ZeltorPlayer? player, InventoryPickUpData data)
    {
        if (player is null)
        {
            GameLogger.Error($"{nameof(PlayerInventoryServer)}, AddItem: player == null, inventoryItemInfo <{data}>.");
            return false;
        }

        return TryAddItem(player, data);
    }

    /// <summary>Blocks the cell if an item of its kind is active in another of the player's cells.</summary>
    public void BlockInventoryCell(ZeltorPlayer player, int cellIndex) =>
        player.PlayerInventoryHandlerServer?.BlockCellWithIndex(cellIndex);

    /// <summary>The index may come from a client, and is not trusted.</summary>
    public void UseItem(ZeltorPlayer player, int cellIndex)
    {
        // A request may cross its sender's death.
        if (player.PlayerBodyContainer.Bodies.Count == 0)
        {
            return;
        }

        var inventory = player.PlayerInventoryHandlerServer;
        if (inventory?.GetInventoryItem(cellIndex) is { } item)
        {
            inventory.UseItemInInventoryCell(cellIndex, player, _ => CountUse(player.UserData.Id, item));
        }
        else
        {
            GameLogger.Error("PlayerInventoryServer: UseItem NullReferenceException");
            inventory?.RemoveItemFromInventoryCell(cellIndex);
        }
    }

    private bool TryAddItem(ZeltorPlayer player, InventoryPickUpData data)
    {
        if (player.PlayerInventoryHandlerServer is not { } inventory || !inventory.HasItemContainerEmptyCell())
        {
            return false;
        }

        BlockInventoryCell(player, inventory.AddItemToItemContainer(data));
        return true;
    }

    private void CountUse(int playerId, IInventoryItem item)
    {
        gameStatistics.SetPlayerUsedPickUp(playerId, item);
        chGameStatisticSystem.SetPlayerActiveAbilityUse(playerId);
    }
}
