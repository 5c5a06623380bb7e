/*
 * Plays whole matches on an in-process server and checks that the result a player is shown agrees
 * with what the meta server pays into the account. The constructor joins a ServerDriver and a
 * RoomClient through one MemoryNetwork and runs to the lobby. Each test then connects a guest,
 * waits for the game state, has the player lose, and waits for the streamed record in GameOver.
 * Two of the tests stop the meta server before the loss and start it again later, to follow a
 * report that could not be delivered at first.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Hosting;
using Zeltor.Meta.Web;
using Zuzared.Engine.Networking;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class MatchResultTests : IDisposable
{
    private readonly MemoryNetwork _memory = new();
    private readonly ServerDriver _server;
    private readonly RoomClient _client;

    /// <summary>
    /// The server comes first, because the client subscribes to its Stepped event and is from then
    /// on stepped with every server frame. xUnit builds a new instance for each test case, so no
    /// account or room carries over.
    /// </summary>
    public MatchResultTests()
    {
        _server = new ServerDriver(new ServerDriverOptions { Memory = _memory });
        _client = new RoomClient(_server, _memory);
        _server.RunUntil(() => _server.State == BRLobbyServer);
    }

    /// <summary>
    /// Looked up at each use, because Resolve reads the container of the scene that is current at
    /// that moment.
    /// </summary>
    private PlayersContainer Players => _server.Resolve<PlayersContainer>();

    [Fact]
    public void A_player_out_of_the_match_is_paid_exactly_what_its_record_shows()
    {
        var ada = _server.NewGuest("Ada");
        var before = _server.Account(ada.UserUid);
        _client.Connect(ada);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);

        LoseTheMatch();
        _server.RunUntil(() => _client.GameOver is not null);

        var record = _client.GameOver!;
        var after = _server.Account(ada.UserUid);
        // Only the bot outlives the player, so the place is second.
        Assert.Equal(2, record.Place);
        // Both amounts must be above zero, or the two sums below would also hold for an account
        // that was paid nothing.
        Assert.True(record.Materia > 0 && record.GetTotalExp() > 0, $"{record}");
        Assert.Equal(before.Materia + record.Materia, after.Materia);
        Assert.Equal(before.TotalExp + record.GetTotalExp(), after.TotalExp);
    }

    [Fact]
    public void A_result_that_did_not_get_through_is_posted_again_after_the_room_ends_and_paid_once()
    {
        var ada = _server.NewGuest("Ada");
        var before = _server.Account(ada.UserUid);
        _client.Connect(ada);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);
        UserGameData? failed = null;
        // The handler is attached before the outage so that it sees the first failure, and ??=
        // keeps that report when later attempts fail too.
        _server.Resolve<IGameStatistics>().OnReportFailed += (report, _) => failed ??= report;

        // Stopping comes before the loss, so the report finds nobody to take it. It also makes the
        // driver tolerate failed requests to this address, which would otherwise end the run as
        // logged errors.
        _server.StopMetaServer();
        LoseTheMatch();
        _server.RunUntil(() => _client.GameOver is not null && failed is not null);
        Assert.Equal(LootBoxType.None, _client.GameOver!.LootBoxType);

        // The room closes; the next cannot open before the meta server is back.
        _server.RunUntil(() => _server.State == GameRestartingServer, withinSeconds: 30);
        // Five seconds of game time, since a frame lasts 1 / TargetFrameRateServer seconds.
        _server.RunFrames(5 * MainServer.TargetFrameRateServer);
        _server.StartMetaServer();
        var redelivery = _server.Resolve<MatchReportRedelivery>();
        // An empty queue shows that the report was delivered, and the lobby state that the next
        // room could open.
        _server.RunUntil(() => redelivery.PendingCount == 0 && _server.State == BRLobbyServer, withinSeconds: 30);

        // A repeat that the meta server has already counted pays nothing more.
        _server.Resolve<IWebRequestBuilderServer>().UploadUserData(failed!, callback: null);
        // Each frame first waits for open requests, so the repeated upload has its answer before
        // the account is read.
        _server.RunFrames(MainServer.TargetFrameRateServer);
        var after = _server.Account(ada.UserUid);
        Assert.Equal(before.Materia + _client.GameOver.Materia, after.Materia);
        Assert.Equal(before.TotalExp + _client.GameOver.GetTotalExp(), after.TotalExp);
        // Three sends, the failed one, the redelivered one and the repeat, still add up to one
        // match.
        Assert.Equal(before.MatchCount + 1, after.MatchCount);
    }

    /// <summary>
    /// The number of chests held decides only the full flag: with 0 there is room, with 4 there is
    /// none. The chest type in the answer is the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void A_result_sent_before_the_meta_server_answered_is_followed_by_the_chest_that_it_answers(
        int chestsHeld, bool isInventoryFull)
    {
        var ada = _server.NewGuest("Ada");
        // Arranging needs a running meta server, so the chests are given out before it is stopped.
        var account = _server.Arrange(ada.UserUid);
        for (var i = 0; i < chestsHeld; i++)
        {
            account.HoldChest(LootBoxType.Common);
        }

        _client.Connect(ada);
        _server.RunUntil(() => _server.State == GameServer, withinSeconds: 60);

        // Step: the meta server is down as the match ends, so the record cannot say what chest it won.
        _server.StopMetaServer();
        LoseTheMatch();
        _server.RunUntil(() => _client.GameOver is not null);
        // The client replaces GameOver with each record it receives, so the first is kept here to
        // recognise the second by.
        var first = _client.GameOver!;
        Assert.True(first.IsChestUnknown, "The record claimed to know the chest.");

        // Step: once the repeated report is answered, the player, still in the room, gets the record again with it.
        _server.StartMetaServer();
        _server.RunUntil(() => _client.GameOver != first, withinSeconds: 10);
        var answered = _client.GameOver!;
        Assert.False(answered.IsChestUnknown);
        Assert.Equal((LootBoxType.Improved, isInventoryFull), (answered.LootBoxType, answered.IsLootBoxInventoryFull));
        // The second record adds the chest and must leave the place and the pay as they were first
        // shown.
        Assert.Equal((first.Place, first.Materia), (answered.Place, answered.Materia));
    }

    public void Dispose()
    {
        // The client goes first, as it has to detach from the server's Stepped event.
        _client.Dispose();
        _server.Dispose();
    }

    /// <summary>The human loses its last body while the bot still plays.</summary>
    private void LoseTheMatch() => _server.Resolve<BRManager>().KillPlayer(Players.GetRealPlayers().Single());
}
