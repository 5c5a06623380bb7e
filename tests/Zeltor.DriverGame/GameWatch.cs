/*
 * Answers what a running game shows at one moment, by combining values read on the spot with two
 * that are kept from earlier. The lobby's count arrives through a client callback and the match's
 * result is picked up as the game steps; both wait in fields until Report is called. Everything
 * else is resolved afresh from the GameDriver on each report, and the parts that depend on a scene
 * or a match state come back null or empty outside it. Dispose ends both subscriptions.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Net;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.DriverGame;

/// <summary>
/// Follows what the game hears in passing, the lobby's count and the match's result, and reports it together with
/// what the game shows.
/// </summary>
internal sealed class GameWatch : IDisposable
{
    private static readonly UIDialogScreenId[] Dialogs = Enum.GetValues<UIDialogScreenId>();

    private readonly GameDriver _game;
    /// <summary>
    /// Null until a count is heard, and null again while the online state is GameConnection, so a
    /// count from an earlier match is not reported as the next one's.
    /// </summary>
    private int? _lobbyCount;
    private ResultReport? _result;

    public GameWatch(GameDriver game)
    {
        _game = game;
        BRCallbacksClient.OnBRServerUpdatePlayersReady += KeepLobbyCount;
        game.Stepped += Follow;
    }

    /// <summary>
    /// Reads the game as it stands now and changes nothing in it; just the lobby's count and the
    /// result come from earlier events.
    /// </summary>
    public GameReport Report()
    {
        var account = _game.Resolve<AccountDataHolder>();
        var ui = _game.Resolve<UIManager>();
        // With no dialog open, Array.Find returns the enum's default value, which is itself a
        // dialog's id or looks like one. The dialog found is therefore asked once more, and null
        // is reported unless it is really open.
        return new GameReport(
            _game.SceneName,
            OnlineState()?.ToString(),
            _game.Texts,
            Array.Find(Dialogs, ui.IsDialogOpen) is var dialog && ui.IsDialogOpen(dialog) ? dialog.ToString() : null,
            _game.Resolve<LastMatchRoom>().MatchId,
            _lobbyCount,
            account.Uid,
            account.Name,
            Players(),
            _result,
            SafeZone(),
            Inventory(),
            PickUps());
    }

    /// <summary>
    /// The callback event is static, so without this it would keep the watch, and through it the
    /// game, reachable after the session.
    /// </summary>
    public void Dispose()
    {
        BRCallbacksClient.OnBRServerUpdatePlayersReady -= KeepLobbyCount;
        _game.Stepped -= Follow;
    }

    private void KeepLobbyCount(int count) => _lobbyCount = count;

    // The result lives only while its screen does; it is kept until the next match begins.
    private void Follow()
    {
        switch (OnlineState())
        {
            case GameSceneStateId.GameConnection:
                _lobbyCount = null;
                break;
            case GameSceneStateId.BRLobby:
                _result = null;
                break;
            // While the state is GameOver but the container holds no data, no case matches and the
            // earlier value of the field stays.
            case GameSceneStateId.GameOver
                when _game.Resolve<GameOverDataContainer>().GetGameOverData() is { } result:
                _result = new ResultReport(
                    result.Place, result.TotalPlayersInGame, result.Materia, result.GetTotalExp(), result.LeagueExp);
                break;
        }
    }

    /// <summary>
    /// Null means that there is no online state to speak of: either another scene is loaded, or the
    /// match scene is loaded and its machine has no current state. The scene is checked before the
    /// machine is resolved.
    /// </summary>
    private GameSceneStateId? OnlineState()
    {
        if (_game.SceneName != SceneNames.OnlineMatch)
        {
            return null;
        }

        var machine = _game.Resolve<GameStateMachine>();
        try
        {
            return machine.CurrentStateKey;
        }
        catch (InvalidOperationException)
        {
            // The scene has not entered its first state yet.
            return null;
        }
    }

    private ZoneReport? SafeZone()
    {
        if (OnlineState() != GameSceneStateId.Game)
        {
            return null;
        }

        // This is the next safe zone, the one the circle is heading for, and it is reported in the
        // Game state alone.
        var zone = _game.Resolve<BRZoneManagerClient>().NextSafeZone;
        return new ZoneReport(zone.Center.X, zone.Center.Y, zone.Radius);
    }

    private List<CellReport> Inventory()
    {
        // A missing local player and a missing inventory both give an empty list, not null.
        if (!IsInMatch || _game.Resolve<PlayersContainer>().GetLocalPlayer()?.PlayerInventoryClient is not { } inventory)
        {
            return [];
        }

        return [.. inventory.GetExistingInventoryCellsDataClient()
            .Select(cell => new CellReport(cell.ItemId, cell.CellState, cell.RemainNumberOfUse))];
    }

    private List<PointReport> PickUps() => IsInMatch
        ? [.. _game.Engine.Scenes.Current.Root.FindAllInChildren<PickUpEntity>()
            .Where(pickUp => pickUp.IsRunning)
            .Select(pickUp => new PointReport(pickUp.Node.Position.X, pickUp.Node.Position.Y))]
        : [];

    private bool IsInMatch => _game.SceneName is SceneNames.OnlineMatch or SceneNames.SinglePlayer;

    private List<PlayerReport> Players()
    {
        if (!IsInMatch)
        {
            return [];
        }

        var players = new List<PlayerReport>();
        foreach (var player in _game.Resolve<PlayersContainer>().GetAllPlayers())
        {
            // A player without user data has no id or name to report and is left out, so the list
            // can be shorter than the container's.
            if (player.UserData is not { } user)
            {
                continue;
            }

            var bodies = player.PlayerBodyContainer.Bodies
                .Select(body => new BodyReport(body.Position.X, body.Position.Y, body.MassValue))
                .ToList();
            players.Add(new PlayerReport(
                user.Id, user.Name, user.AvatarId, player.PlayerData.IsLocal, player.IsDead, bodies));
        }

        return players;
    }
}
