namespace Zeltor.Match.Core;

/// <summary>Has a client sent an entity for as long as its player's area of interest overlaps it.</summary>
public interface IPlayerPOISwitcher
{
    void CheckAreaEnter(ZeltorPlayer player, Collider other);

    void CheckAreaExit(ZeltorPlayer player, Collider other);
}

/// <inheritdoc cref="IPlayerPOISwitcher"/>
public sealed class PlayerPOISwitcher : IPlayerPOISwitcher
{
    public void CheckAreaEnter(ZeltorPlayer player, Collider other) =>
        other.Node.Find<INetworkPOI>()?.SetVisible(true, player.Connection);

    public void CheckAreaExit(ZeltorPlayer player, Collider other)
    {
        // A killed body's trigger goes off at once, but the client has to keep the body to hear of the kill.
        if (other.Node.Find<IPlayerBody>() is not { IsAlive: false })
        {
            other.Node.Find<INetworkPOI>()?.SetVisible(false, player.Connection);
        }
    }
}
