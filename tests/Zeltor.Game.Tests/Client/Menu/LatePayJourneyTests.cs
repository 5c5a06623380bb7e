using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Client.Menu;

/// <summary>A match's pay that reaches the meta server after the player is back in the menu shows there by itself.</summary>
public sealed class LatePayJourneyTests : IDisposable
{
    private const int LateMateria = 40;

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public LatePayJourneyTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    public void Dispose() => _game.Dispose();

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private int AccountLooks => _link.Delivered(MetaRoutes.GetAccountLevelInfo).Length;

    [Fact]
    public void Pay_that_lands_while_the_menu_is_up_shows_within_seconds_and_then_the_menu_stops_looking()
    {
        // Step: the report does not get through, and the player goes back to the menu without the result.
        _game.EnterMatchAgainst([10]);
        _link.Break(_game, MetaRoutes.PostUserData);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunUntil(() => _game.Shows("dialog.button.retry"));
        _game.Press(Key.Escape);
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        _link.Mend();
        _game.RunFor(1);
        var (materia, level) = (Account.Materia, Account.AccountLevelData);

        // Step: the pay lands on the server, as a match server's repeated report would.
        PayLateMatch();
        Assert.Equal(materia, Account.Materia);

        // Step: the menu shows it within a few seconds, without the player leaving it.
        _game.RunFor(MenuAccountWatch.Interval + 1);
        Assert.Equal(SceneNames.Menu, _game.SceneName);
        Assert.Equal(materia + LateMateria, Account.Materia);
        Assert.True(Account.AccountLevelData.TotalExp > level.TotalExp, "The experience did not show.");
        Assert.Contains(NumberFormatter.Format(Account.Materia), _game.Texts);

        // Step: with the match paid, the menu looks no more.
        var looks = AccountLooks;
        _game.RunFor(5 * MenuAccountWatch.Interval);
        Assert.Equal(looks, AccountLooks);
    }

    [Fact]
    public void After_a_result_that_was_paid_the_menu_does_not_look_at_the_account_again()
    {
        // Step: a match is reported and its result shown, then the player goes home.
        _game.EnterMatchAgainst([10]);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunToResult();
        _game.CloseResult();
        var looks = AccountLooks;

        // Step: the menu stays as it is, and asks nothing.
        _game.RunFor(5 * MenuAccountWatch.Interval);
        Assert.Equal(looks, AccountLooks);
    }

    // Posted past the game, as a match server posts the report of a match that went on without the player.
    private void PayLateMatch()
    {
        var report = new UserGameData(
            "session", Account.Uid, $"{Guid.NewGuid()}", null, null, false, GameEventType.DefaultSinglePlayer, null);
        report.SetPlace(3);
        report.SetExperience(200);
        report.SetMateria(LateMateria);
        var server = _game.MetaServer;
        using var http = new HttpClient { BaseAddress = server.Address };
        using var post = new HttpRequestMessage(HttpMethod.Post, MetaRoutes.PostUserData)
        {
            Content = new StringContent(WireJson.Write(report), System.Text.Encoding.UTF8, "application/json"),
        };
        post.Headers.Add(server.HeaderName, server.Token);
        using var answer = http.Send(post);
        Assert.True(answer.IsSuccessStatusCode, $"The report was refused: {answer.StatusCode}");
    }
}
