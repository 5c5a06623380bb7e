namespace Zeltor.Net;

/// <summary>
/// A client's question to a match server's game port, asked without a connection: which room do you hold? It carries
/// nothing, since the answer is the same for anyone who asks.
/// </summary>
public sealed class RoomQueryToken : INetToken
{
    public void Write(BitWriter packet)
    {
    }

    public void Read(BitReader packet)
    {
    }
}
