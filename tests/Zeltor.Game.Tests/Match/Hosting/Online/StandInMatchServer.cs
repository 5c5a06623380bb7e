using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Hosting.Online;

/// <summary>
/// A host in the place of a match server, on a driven game's in-memory network at a fixed port: it answers the room
/// question and lets players in, and does nothing of a match. Nothing listens there until it is brought up.
/// </summary>
internal sealed class StandInMatchServer(MemoryNetwork memory, int port) : IDisposable
{
    private readonly GameEngine _engine = new(seed: 2);

    public RoomHost Room { get; } = new();

    public void BringUp(RoomInfoToken room)
    {
        Room.Room = room;
        _engine.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        _engine.Spawn(new Node("Room")).Add(Room);
        _engine.Network.StartServer(MatchSchema.Create(), memory, port);
    }

    /// <summary>The player tokens of the connections that it holds.</summary>
    public IEnumerable<UserToken> Players =>
        _engine.Network.Connections.Select(connection => connection.ConnectToken).OfType<UserToken>();

    public void Step() => _engine.RunFrame(Clock.FixedStep);

    public void Dispose() => _engine.Dispose();
}
