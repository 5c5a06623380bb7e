namespace Zeltor.Net;

/// <summary>Turns a client's requests into plain notifications, only for the player who really sent them.</summary>
public sealed class GameStateServerCallbacks : GlobalEventListener
{
    static GameStateServerCallbacks() => Ambient.OnShutdown(() =>
    {
        OnClientPressedSplitButton = null;
        OnClientUsedItem = null;
        OnClientUsedBufferItem = null;
    });

    /// <summary>Gives the player's match id.</summary>
    public static event Action<int>? OnClientPressedSplitButton;

    /// <summary>Gives the cell index as the client sent it, which may lie outside the inventory.</summary>
    public static event Action<ZeltorPlayer, int>? OnClientUsedItem;

    public static event Action<ZeltorPlayer, int>? OnClientUsedBufferItem;

    public override void OnEvent(OnClientPressedSplitButton evnt)
    {
        // A client asks only for its own player; a request that names another is dropped.
        if (evnt.SourceConnection.GetPlayer() is { } player && player.UserData.Id == evnt.PlayerId)
        {
            OnClientPressedSplitButton?.Invoke(evnt.PlayerId);
        }
    }

    public override void OnEvent(OnClientUsedItem evnt)
    {
        if (evnt.SourceConnection.GetPlayer() is { } player)
        {
            OnClientUsedItem?.Invoke(player, evnt.ItemIndex);
        }
    }

    public override void OnEvent(OnClientUsedBufferItem evnt)
    {
        if (evnt.SourceConnection.GetPlayer() is { } player)
        {
            OnClientUsedBufferItem?.Invoke(player, evnt.BufferItemIndex);
        }
    }
}
