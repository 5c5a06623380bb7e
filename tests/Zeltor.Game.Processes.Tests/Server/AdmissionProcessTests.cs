using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.MatchServer;
using Zeltor.Net;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

public sealed class AdmissionProcessTests
{
    private static readonly TimeSpan Within = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task The_room_fills_its_places_with_players_as_their_accounts_are_and_refuses_the_join_past_the_last()
    {
        using var processes = new ServerProcesses(
            nameof(The_room_fills_its_places_with_players_as_their_accounts_are_and_refuses_the_join_past_the_last));
        await processes.StartMetaServerAsync();
        using var accounts = new MetaAccounts(processes);
        var (server, gamePort, _) = processes.StartMatchServer("match");
        var places = BattleContent.Match(GameEventType.DefaultMultiPlayer).MaxPlayerCount;
        List<UserToken> tokens = [];
        for (var i = 0; i < places; i++)
        {
            tokens.Add(await accounts.NewGuestAsync($"Player{i}"));
        }

        // The first claims the highest league and a gold avatar; the account has neither.
        var real = tokens[0];
        tokens[0] = new UserToken(
            real.UserName, real.AvatarId, 0, real.UserUid, real.SessionUid, 0, 7, [], isGoldSkin: true);
        using var clients = new UdpRoomClients(gamePort);
        var first = clients.Add();
        first.FindOpenRoom();
        first.Connect(tokens[0]);
        clients.RunUntil(() => first.OwnBodies > 0, "the first player", Within);

        // The bot takes a place once the first player is in; the others all come at once, still being checked.
        foreach (var token in tokens.Skip(1))
        {
            clients.Add().Connect(token);
        }

        clients.RunUntil(() => clients.All(client => client.OwnBodies > 0 || client.IsRefused), "every join", Within);
        Assert.Equal(places - 2, clients.Skip(1).Count(client => client.OwnBodies > 0));
        Assert.Single(clients, client => client.IsRefused);

        var drawn = first.Players.Single(player => player.UserUid == real.UserUid);
        Assert.Equal((1, false), (drawn.LeagueDataId, drawn.IsGoldSkin));

        // Nobody learns another player's account: the uids would let it take the account over.
        var inside = clients.Where(client => client.OwnBodies > 0).ToList();
        inside.ForEach(client => client.ReportCamera());
        var others = () => inside.SelectMany(client => client.Players.Where(player => player.UserName != Own(client)));
        clients.RunUntil(() => others().Any(), "a player to see another", Within);
        Assert.All(others(), player => Assert.Equal(("", ""), (player.UserUid, player.SessionUid)));

        // Nor does the server's log, which players and operators pass around: all of it, once the server has ended.
        await ProcessWaits.StopAsync(server);
        var log = string.Join('\n', processes.LogOf("match").Entries.Select(entry => entry.Text));
        Assert.All(tokens, token => Assert.DoesNotContain(token.UserUid, log));
        Assert.All(tokens, token => Assert.DoesNotContain(token.SessionUid, log));

        string Own(UdpRoomClient client) => tokens[clients.ToList().IndexOf(client)].UserName;
    }
}
