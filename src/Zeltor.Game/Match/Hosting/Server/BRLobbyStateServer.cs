using Zeltor.Analytics;
using Zeltor.Match.Battle;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.NPC;
using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// The dedicated server's lobby: prepares the arena, opens and shows the room, loads what its bot needs, and at the
/// end of the countdown turns the waiting arena into a running match with one bot beside the players. The clients
/// are told how many are really in the room, bots included, since the match starts with just them.
/// </summary>
public sealed class BRLobbyStateServer(
    IStateMachine stateMachine,
    INetworkLauncherServer networkLauncher,
    NPCManager npcManager,
    BRMatchLauncher brMatchLauncher,
    PlayerBodyCollisionSwitcher playerBodyCollisionSwitcher,
    IPlayerConnectionHandlerServer playerConnectionHandlerServer,
    LevelManager levelManager,
    BodyMoverPlayerSystem bodyMoverPlayerSystem,
    PlayersContainer playersContainer,
    LevelSettings levelSettings,
    BRZoneManagerServer zone,
    AvatarDataContainer avatarDataContainer,
    LeagueDataContainer leagues,
    IWebRequestBuilderServer webRequestBuilderServer,
    IAnalyticsMatchSystemServer analyticsMatchSystemServer,
    NpcNameSystem npcNameSystem,
    MatchServerSettings settings,
    CoroutineHandler timers) : BaseState
{
    private const string Tag = nameof(BRLobbyStateServer);
    private const int BotCount = 1;

    private bool _hasBotAvatars;
    private bool _hasBotNames;
    private bool _isBotAdded;

    protected override void StartState()
    {
        brMatchLauncher.OnMatchHidden += BrMatchLauncher_OnMatchHidden;
        brMatchLauncher.OnConnectionStopped += BrMatchLauncher_OnConnectionStopped;
        brMatchLauncher.OnMatchStarted += BrMatchLauncher_OnMatchStarted;
        brMatchLauncher.OnMatchCanceled += BrMatchLauncherOnMatchCanceled;
        playerConnectionHandlerServer.OnPlayerConnected += ConnectionHandler_OnPlayerConnected;
        playersContainer.OnPlayerAdded += SayPlayersInRoom;
        playersContainer.OnPlayerRemoved += SayPlayersInRoom;
        brMatchLauncher.CreateMatch();
        levelManager.PrepareFoodMap();
        levelManager.PrepareSheltersMap();
        playerBodyCollisionSwitcher.SetTriggersIgnore(true);
        networkLauncher.UpdateServerInfo(true);
        networkLauncher.SetRoomOpen(true);
        playerConnectionHandlerServer.SetLobby(true);
        bodyMoverPlayerSystem.Prepare();
        LoadBotAvatars();
        LoadBotNames();
    }

    protected override void StopState()
    {
        brMatchLauncher.OnMatchHidden -= BrMatchLauncher_OnMatchHidden;
        brMatchLauncher.OnConnectionStopped -= BrMatchLauncher_OnConnectionStopped;
        brMatchLauncher.OnMatchStarted -= BrMatchLauncher_OnMatchStarted;
        brMatchLauncher.OnMatchCanceled -= BrMatchLauncherOnMatchCanceled;
        playerConnectionHandlerServer.OnPlayerConnected -= ConnectionHandler_OnPlayerConnected;
        playersContainer.OnPlayerAdded -= SayPlayersInRoom;
        playersContainer.OnPlayerRemoved -= SayPlayersInRoom;
        playerConnectionHandlerServer.SetLobby(false);

        // After a cancel the lobby would otherwise go on counting and checking the build under the next state.
        brMatchLauncher.Terminate();
    }

    private void LoadBotAvatars() => webRequestBuilderServer.GetNpcAvatars(WhileRunning<DataResponse<AvatarDTO[]>>(
        answer =>
    {
        if (!answer.IsSuccess)
        {
            GameLogger.Log($"{Tag}: the bots' avatars did not load; trying again");
            timers.StartTimer(settings.MetaRetryDelay, WhileRunning(LoadBotAvatars));
            return;
        }

        avatarDataContainer.SetNpcAvatars(answer.Data);
        _hasBotAvatars = true;
        AddBot();
    }));

    private void LoadBotNames() => npcNameSystem.LoadNames(WhileRunning<bool>(isSuccess =>
    {
        if (!isSuccess)
        {
            GameLogger.Log($"{Tag}: the bots' names did not load; trying again");
            timers.StartTimer(settings.MetaRetryDelay, WhileRunning(LoadBotNames));
            return;
        }

        _hasBotNames = true;
        AddBot();
    }));

    private void ConnectionHandler_OnPlayerConnected(NetConnection connection) => AddBot();

    private void SayPlayersInRoom(ZeltorPlayer player)
    {
        var ready = BRServerUpdatePlayersReady.Create();
        ready.PlayerReadyCount = playersContainer.Count;
        ready.Send();
    }

    /// <summary>
    /// The bot joins in the lobby, so that it starts the match with the players' items and counts among them. It
    /// plays in the league of the first player, once its avatars and names are there to choose from.
    /// </summary>
    private void AddBot()
    {
        if (_isBotAdded || !_hasBotAvatars || !_hasBotNames || playersContainer.GetRealPlayers() is not [var first, ..])
        {
            return;
        }

        AddBot(leagues.GetLeagueDataByKey(first.UserData.LeagueDataId));
    }

    private void AddBot(LeagueData? league)
    {
        _isBotAdded = true;
        npcManager.SetupNpcLeague(league);
        CreateNpc(BotCount);
    }

    /// <summary>Asks for that many bots; 0 fills every place that no player has taken.</summary>
    private void CreateNpc(int count) => npcManager.AddPlayers(
        count == 0 ? brMatchLauncher.MaxPlayersCount - brMatchLauncher.ConnectedPlayersCount : count);

    private void BrMatchLauncher_OnMatchHidden(bool isHidden) => networkLauncher.UpdateServerInfo(!isHidden);

    private void BrMatchLauncher_OnConnectionStopped(bool isStopped) => networkLauncher.SetRoomOpen(!isStopped);

    private void BrMatchLauncher_OnMatchStarted()
    {
        analyticsMatchSystemServer.SendStartMatch();
        playerBodyCollisionSwitcher.SetTriggersIgnore(false);
        levelManager.PrepareItemsObjectsMap();
        if (!_isBotAdded)
        {
            // The meta server has not answered yet: the lowest league, from whatever avatars there are.
            AddBot(league: null);
        }

        foreach (var player in playersContainer.GetRealPlayers())
        {
            if (player.PlayerBodyContainer.Bodies is [var body, ..])
            {
                body.SetPosition(levelSettings.GetRandomPositionApartFrom(
                    playersContainer.Players, player, body.Radius, zone.CurrentCircle));
            }
        }

        stateMachine.GoTo(StateId.GameServer);
    }

    private void BrMatchLauncherOnMatchCanceled()
    {
        npcManager.KillAllNpcs();
        stateMachine.GoTo(StateId.GameDisconnectionServer);
    }
}
