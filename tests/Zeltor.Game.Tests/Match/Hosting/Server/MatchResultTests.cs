/*
 * Checks that the reward shown to a player who is out matches what reaches the account. The
 * constructor brings a server to its lobby with a client on the same in-memory network. The test
 * then connects a guest, removes it during the match, and compares the record sent to the client
 * with the account before and after.
 */
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zuzared.Engine.Networking;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class MatchResultTests : IDisposable
{
    private readonly MemoryNetwork _memory = new();
    private readonly ServerDriver _server;
    private readonly RoomClient _client;

    public MatchResultTests()
    {
        _server = new ServerDriver(new ServerDriverOptions { Memory = _memory });
        _client = new RoomClient(_server, _memory);
        _server.RunUntil(() => _server.State == BRLobbyServer);
    }

    private PlayersContainer Players => _server.Resolve<PlayersContainer>();

    [Fact]
    public void A_player_out_of_the_match_is_paid_exactly_what_its_record_shows()
    {
        var ada = _server.NewGuest("Ada");
        // Read before connecting, so that the difference later is what this match paid.
        var before = _server.Account(ada.UserUid);
        _client.Connect(ada);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);

        LoseTheMatch();
        _server.RunUntil(() => _client.GameOver is not null);

        var record = _client.GameOver!;
        var after = _server.Account(ada.UserUid);
        // Second of two, because the bot is still playing.
        Assert.Equal(2, record.Place);
        // Without positive amounts the two sums below would also hold if nothing were paid at all.
        Assert.True(record.Materia > 0 && record.GetTotalExp() > 0, $"{record}");
        Assert.Equal(before.Materia + record.Materia, after.Materia);
        Assert.Equal(before.TotalExp + record.GetTotalExp(), after.TotalExp);
    }

    public void Dispose()
    {
        // The client goes first, while the server it was built on still exists.
        _client.Dispose();
        _server.Dispose();
    }

    /// <summary>The human loses its last body while the bot still plays.</summary>
    private void LoseTheMatch() => _server.Resolve<BRManager>().KillPlayer(Players.GetRealPlayers().Single());
}
