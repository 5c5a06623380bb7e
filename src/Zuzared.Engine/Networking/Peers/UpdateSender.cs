namespace Zuzared.Engine.Networking;

/// <summary>
/// Fills a client's step packets with state updates. It remembers which properties each packet carried, and when one
/// is lost it sends their current values, never the old packet.
/// </summary>
internal sealed class UpdateSender(ClientScope scope)
{
    private const int MaxPacketsInFlight = 2 * Protocol.AckWindow;

    private readonly Queue<(int Packet, Proxy Proxy, ulong Properties)> _inFlight = [];
    private int _next;

    public void Write(BitWriter packet, int number)
    {
        Acknowledge(number - MaxPacketsInFlight, appliedMask: 0);

        // A full packet leaves the rest for the next one, which goes on from there, so no entity starves.
        var proxies = scope.Created;
        for (var left = proxies.Count; left > 0; left--, _next++)
        {
            _next %= proxies.Count;
            if (proxies[_next] is { Unsent: not 0, IsIdle: false } proxy && !TryWrite(packet, number, proxy))
            {
                break;
            }
        }

        packet.WriteBool(false);
    }

    /// <param name="newest">The newest packet that the client has seen. Nothing older can still arrive.</param>
    /// <param name="appliedMask">Bit n is set if the client applied the packet n before that one.</param>
    public void Acknowledge(int newest, uint appliedMask)
    {
        while (_inFlight.TryPeek(out var sent) && sent.Packet <= newest)
        {
            _inFlight.Dequeue();
            var age = newest - sent.Packet;
            if (age >= Protocol.AckWindow || (appliedMask & (1u << age)) == 0)
            {
                sent.Proxy.MarkUnsent(sent.Properties);
            }
        }
    }

    private bool TryWrite(BitWriter packet, int number, Proxy proxy)
    {
        var start = packet.BitCount;
        packet.WriteBool(true);
        packet.WriteVarInt(proxy.Handle);
        packet.WriteVarInt(proxy.Entity.State.Layout.TypeId);
        var written = StateUpdate.Write(packet, proxy.Entity.State, proxy.Unsent);
        if (packet.ByteCount >= Protocol.PacketBytes)
        {
            packet.Truncate(start);
            return false;
        }

        proxy.MarkSent(written);
        _inFlight.Enqueue((number, proxy, written));
        return true;
    }
}
