using System.Net;
using Zeltor.App;
using Zeltor.Match.Online;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Platform;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>A game in the menu whose one listed match server is a stand-in on the in-memory network.</summary>
public abstract class StandInServerJourney : IDisposable
{
    protected const int ServerPort = 7000;

    /// <param name="options">The game's own, to which the server and the network are added.</param>
    protected StandInServerJourney(DriverOptions? options = null)
    {
        Server = new StandInMatchServer(Memory, ServerPort);
        Game = GameDriver.LaunchToMenu((options ?? new DriverOptions()) with
        {
            MatchServers = [new IPEndPoint(IPAddress.Loopback, ServerPort)],
            MatchNetwork = Memory,
        });
        Game.Stepped += () => Server.Step(Game.Engine.Clock.UnscaledDeltaTime);
    }

    protected MemoryNetwork Memory { get; } = new();

    protected StandInMatchServer Server { get; }

    protected GameDriver Game { get; }

    protected UIManager UI => Game.Resolve<UIManager>();

    /// <summary>The online scene's current state, or none while another scene runs.</summary>
    protected GameSceneStateId? State => Game.SceneName == SceneNames.OnlineMatch
        ? Game.Resolve<GameStateMachine>().CurrentStateKey
        : null;

    /// <summary>Leaves the dialog on top by a button's words, its cross ("Close") or Escape.</summary>
    protected void Close(string way)
    {
        if (way == "Escape")
        {
            Game.Press(Key.Escape);
        }
        else if (way == "Close")
        {
            Game.Click(Game.FindRunning<UIDialogScreen>()!.Parts.CrossButton!.Node);
        }
        else
        {
            Game.Click(way);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Server.Errors);
    }
}
