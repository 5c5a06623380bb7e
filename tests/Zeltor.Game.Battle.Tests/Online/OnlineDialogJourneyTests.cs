using Zeltor.App;
using Zeltor.Client;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.UI;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>
/// Every dialog that an online match can end in closes as its way to the menu says, by the cross and by Escape alike,
/// and the menu then shows the account as the server holds it.
/// </summary>
public sealed class OnlineDialogJourneyTests : StandInServerJourney
{
    public static TheoryData<string, string> Dialogs => new()
    {
        { "no server answers", "Close" },
        { "no server answers", "Escape" },
        { "match under way", "Close" },
        { "match under way", "Escape" },
        { "server stopped in the lobby", "Close" },
        { "server stopped in the lobby", "Escape" },
        { "server stopped in the match", "Close" },
        { "server stopped in the match", "Escape" },
        { "link lost", "Close" },
        { "link lost", "Escape" },
        { "way closed", "Close" },
        { "way closed", "Escape" },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Each_online_dialog_closes_to_the_menu_which_shows_what_the_server_holds(string dialog, string way)
    {
        // Step 1: the dialog comes, over whatever the player was doing.
        var header = Reach(dialog);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows(header), $"{dialog}: \"{header}\" is not shown");

        // Step 2: meanwhile the server has paid the player for the match, as it does for cells left to play on.
        var uid = Game.Resolve<AccountDataHolder>().Uid;
        var (materia, catalyst) = Game.Server.BalanceOf(uid);
        Game.Server.Arrange(uid).SetBalance(materia + 16, catalyst);

        // Step 3: the cross or Escape leads to the menu, with nothing else on top.
        Close(way);
        Game.RunToMenu();
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree, $"{dialog}, {way}: the menu is not free");
        Assert.Null(Game.Resolve<LastMatchRoom>().Rejoinable);

        // Step 4: a place that the room still held was given up there, and only then.
        Assert.Equal(dialog == "link lost" ? 1 : 0, Server.Leaves);

        // Step 5: the menu's balance is the server's.
        var shown = Game.FindRunning<AccountInfoView>()!.MateriaBalance.CountUp.AnimationTextField.Text;
        Assert.Equal(NumberFormatter.Format(materia + 16), shown);
    }

    /// <summary>Brings the dialog up, and returns its header.</summary>
    private string Reach(string dialog)
    {
        switch (dialog)
        {
            case "no server answers":
                Game.Click("Play");
                Game.RunUntil(() => Game.Shows("No server answers"), withinSeconds: 10);
                return "No server answers";
            case "match under way":
                Server.BringUp(PlayingRoom("playing", opensInSeconds: 75));
                Game.Click("Play");
                Game.RunUntil(() => Game.Shows("A match is under way"), withinSeconds: 10);
                return "A match is under way";
            case "server stopped in the lobby":
                JoinTheLobby();
                Server.Stop();
                return WaitForDialog("The server stopped");
            case "server stopped in the match":
                JoinTheLobby();
                PlayTheMatch();
                Server.Stop();
                return WaitForDialog("The match has ended");
            case "link lost":
                JoinTheLobby();
                PlayTheMatch();
                Server.CutEveryLine();
                return WaitForDialog("The link to the match was lost");
            default:
                JoinTheLobby();
                PlayTheMatch();
                Server.CutEveryLine();
                Game.RunUntil(() => Game.Shows("The link to the match was lost"), withinSeconds: 2);
                return WaitForDialog("The way back has closed", withinSeconds: 11);
        }
    }

    private void JoinTheLobby()
    {
        Server.BringUp(OpenRoom("match"));
        Game.Click("Play");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby, withinSeconds: 10);
    }

    private void PlayTheMatch()
    {
        Server.StartMatch();
        Game.RunUntil(() => Game.Shows<MatchScreen>());
    }

    private string WaitForDialog(string header, float withinSeconds = 3)
    {
        Game.RunUntil(() => Game.Shows(header), withinSeconds);
        return header;
    }
}
