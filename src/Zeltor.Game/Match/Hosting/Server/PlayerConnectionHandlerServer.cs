using System.Net;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.NPC;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Decides who may join the dedicated server's room, builds a player for each client once the meta server has
/// vouched for its account, avatar and name and told its abilities' levels and its streak of wins, and lets a player
/// who dropped out of the match take its cells back.
/// Every answer of the meta server is checked again on arrival, since the client or the lobby may be gone by then.
/// </summary>
public sealed class PlayerConnectionHandlerServer(
    INetworkLauncherServer launcher,
    IPlayerFactoryServer playerFactory,
    BodyFactory bodyFactory,
    LevelSettings levelSettings,
    PlayerSettings playerSettings,
    NetworkConnectionSettings connectionSettings,
    BRMatchSettings matchSettings,
    IExitGameSystemServer exitGameSystem,
    IAvatarMapper avatarMapper,
    IBoosterLoader boosterLoader,
    INewbiePlayerChecker newbiePlayerChecker,
    IWebRequestBuilderServer requests,
    PlayersContainer playersContainer,
    NpcContainer bots,
    WinStreakSystem winStreaks,
    BRZoneManagerServer zone,
    BRManager brManager) : GlobalEventListener, IPlayerConnectionHandlerServer
{
    private const string Tag = nameof(PlayerConnectionHandlerServer);

    private readonly Dictionary<string, ConnectedPlayerData> _connectedPlayersDataDict = [];

    /// <summary>Accepted connections whose checks are still under way, by account.</summary>
    private readonly Dictionary<string, NetConnection?> _joining = [];

    private bool _isLobby;

    public event Action<NetConnection>? OnPlayerConnected;

    public event Action<NetConnection>? OnPlayerDisconnected;

    public event Action<NetConnection>? OnPlayerReconnected;

    public void SetLobby(bool isLobby) => _isLobby = isLobby;

    public override void NetworkStartDone() => playerFactory.Restart();

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback)
    {
        _connectedPlayersDataDict.Clear();
        _joining.Clear();
    }

    public override void ConnectRequest(IPEndPoint endpoint, INetToken? token)
    {
        GameLogger.Log($"{Tag}: ConnectRequest with token <{token}> IsServerRoomOpen <{launcher.IsServerRoomOpen}>");
        if (token is UserToken user && IsWelcome(user))
        {
            GameLogger.Log($"{Tag}, ConnectRequest: Accept: token <{token}>");
            Network.Accept(endpoint);
            return;
        }

        GameLogger.Log($"{Tag}, ConnectRequest: Refuse: token <{token}>");
        Network.Refuse(endpoint);
    }

    public override void Connected(NetConnection connection)
    {
        Engine.Log.Info($"{Tag}: Connected <{connection}>");
        GameLogger.Log($"{Tag}, Connected: connection <{connection}>");
        if (connection.ConnectToken is not UserToken token)
        {
            connection.Disconnect();
            return;
        }

        if (_connectedPlayersDataDict.ContainsKey(token.UserUid))
        {
            GameLogger.Log("PlayerConnectionHandlerServer, Connected: SetupExistedPlayer");
            SetupExistedPlayer(connection, token.UserUid);
        }
        else if (!_joining.TryAdd(token.UserUid, connection))
        {
            exitGameSystem.DisconnectPlayer(connection, DisconnectionStatus.AttemptToPlayFromSecondDevice);
        }
        else
        {
            connection.SetStreamBandwidth(connectionSettings.StreamBytesPerSecond);
            CheckAccount(connection, token);
        }
    }

    public override void Disconnected(NetConnection connection)
    {
        Engine.Log.Info($"{Tag}: Disconnected <{connection}>");
        GameLogger.Log($"{Tag}, Disconnected: connection <{connection}>");
        OnPlayerDisconnected?.Invoke(connection);
        if (connection.ConnectToken is UserToken token && _joining.GetValueOrDefault(token.UserUid) == connection)
        {
            _joining.Remove(token.UserUid);
        }

        Forget(connection);
    }

    protected override void OnEnable() => exitGameSystem.OnPlayerExitGame += ExitGameSystem_OnPlayerExitGame;

    protected override void OnDisable() => exitGameSystem.OnPlayerExitGame -= ExitGameSystem_OnPlayerExitGame;

    /// <summary>
    /// A new player while the room is open and has a place left, counting those still being checked and the bots on
    /// their way; a returning one that is still in the match, within the window, whatever the room. A second device
    /// is let in only to be told why it cannot play.
    /// </summary>
    private bool IsWelcome(UserToken token)
    {
        if (_connectedPlayersDataDict.TryGetValue(token.UserUid, out var known))
        {
            return known.IsInGame || (!known.HasLeft && !known.Player.IsDead && !known.Player.IsDestroyed
                && known.TimeOfDisconnection >= Network.ServerTime - connectionSettings.TimeAfterForbidenToReconnect);
        }

        if (_joining.ContainsKey(token.UserUid))
        {
            return true;
        }

        return launcher.IsServerRoomOpen
            && playersContainer.Count + _joining.Count + bots.PendingCount < matchSettings.MaxPlayerCount;
    }

    /// <summary>League and cohorts come from the account, whatever the token claims.</summary>
    private void CheckAccount(NetConnection connection, UserToken token) =>
        requests.GetAccountInfo(token.UserUid, answer =>
        {
            if (!IsStillJoining(connection, token))
            {
                return;
            }

            if (!answer.IsSuccess)
            {
                Fail(connection, token, DisconnectionStatus.MetaServerError, "the account did not load");
                return;
            }

            token.SetAccountFacts(answer.Data.LeagueId, answer.Data.PlayerTestCohorts, isGoldSkin: false);
            CheckAvatar(connection, token);
        });

    private void CheckAvatar(NetConnection connection, UserToken token) =>
        requests.GetAvatarInfo(token.UserUid, token.AvatarId, answer =>
        {
            if (!IsStillJoining(connection, token))
            {
                return;
            }

            if (!answer.IsSuccess)
            {
                GameLogger.Error("PlayerConnectionHandlerServer, Connected, CheckUserData: response failed!");
                Fail(connection, token, DisconnectionStatus.MetaServerError, "the avatar did not load");
            }
            else if (avatarMapper.MapAvatar(answer.Data) is not { IsOpen: true } avatar)
            {
                GameLogger.Error($"PlayerConnectionHandlerServer, Connected, CheckUserData: Skin with id <{token.AvatarId}"
                    + $"> for user with uid <{token.UserUid}> is unavailable!");
                var reason = $"avatar <{token.AvatarId}> is not owned";
                Fail(connection, token, DisconnectionStatus.SkinNotAvailable, reason);
            }
            else
            {
                token.SetAccountFacts(token.LeagueDataId, token.ChPlayerTestTypes, avatar.IsGold);
                LoadAbilityLevels(connection, token, new Joiner(avatar));
            }
        });

    /// <summary>Without them, no item that the player picks up would work.</summary>
    private void LoadAbilityLevels(NetConnection connection, UserToken token, Joiner joiner) =>
        requests.GetUserAbilitiesLevels(token.UserUid, answer =>
        {
            if (!IsStillJoining(connection, token))
            {
                return;
            }

            if (!answer.IsSuccess)
            {
                Fail(connection, token, DisconnectionStatus.MetaServerError, "the ability levels did not load");
                return;
            }

            joiner.AbilityLevels = answer.Data.AbilitiesLevelsParameters;
            LoadWinStreak(connection, token, joiner);
        });

    /// <summary>A win pays the bonus of the streak that it continues.</summary>
    private void LoadWinStreak(NetConnection connection, UserToken token, Joiner joiner) =>
        winStreaks.GetUserWinStreakCount(token.UserUid, token.SessionUid, (isSuccess, count) =>
        {
            if (!IsStillJoining(connection, token))
            {
                return;
            }

            if (!isSuccess)
            {
                Fail(connection, token, DisconnectionStatus.MetaServerError, "the streak of wins did not load");
                return;
            }

            joiner.WinStreakCount = count;
            CheckName(connection, token, joiner);
        });

    private void CheckName(NetConnection connection, UserToken token, Joiner joiner) =>
        requests.ValidateInGameName(token.UserName, answer =>
        {
            if (!IsStillJoining(connection, token))
            {
                return;
            }

            if (!answer.IsSuccess)
            {
                GameLogger.Error("PlayerConnectionHandlerServer, Connected, CheckUserData: response failed!");
                Fail(connection, token, DisconnectionStatus.MetaServerError, "the name could not be checked");
            }
            else if (!_isLobby)
            {
                // Players are made in the lobby only: one made later would have no result and no items.
                Fail(connection, token, DisconnectionStatus.MatchAlreadyStarted, "the match has started");
            }
            else
            {
                GameLogger.Log($"{Tag}, Connected: SetupPlayer: userToken <{token}>");
                _joining.Remove(token.UserUid);
                SetupPlayer(connection, token, joiner, isValidName: answer.Data);
            }
        });

    /// <summary>The client is still there, and no other connection of its account has taken its place.</summary>
    private bool IsStillJoining(NetConnection connection, UserToken token) =>
        connection.IsConnected && _joining.GetValueOrDefault(token.UserUid) == connection;

    private void Fail(NetConnection connection, UserToken token, DisconnectionStatus status, string reason)
    {
        GameLogger.Log($"{Tag}: a join is turned away with <{status}>: {reason}");
        _joining.Remove(token.UserUid);
        exitGameSystem.DisconnectPlayer(connection, status);
    }

    private void SetupPlayer(NetConnection connection, UserToken token, Joiner joiner, bool isValidName)
    {
        if (!isValidName)
        {
            token.SetCensoredName(playerSettings.GeneralSettings.CensoredPlayerName);
        }

        token.SetTotalPlayersCount(matchSettings.MaxPlayerCount);
        var player = playerFactory.CreatePlayer(connection, token, joiner.Avatar);
        player.PlayerData.SetAbilitiesLevels(joiner.AbilityLevels);
        player.PlayerData.SetWinStreakCount(joiner.WinStreakCount);
        var body = bodyFactory.CreateBody(
            player,
            levelSettings.GetRandomPositionApartFrom(
                playersContainer.Players, player, playerSettings.Body.DefaultSize * 0.5f, zone.CurrentCircle));
        bodyFactory.AssignControlToClient(connection, body);
        player.InitializeInventoryAndEffectsSlots();
        _connectedPlayersDataDict[token.UserUid] = new ConnectedPlayerData(player) { IsInGame = true };
        boosterLoader.LoadUserInventory(player);
        newbiePlayerChecker.CheckPlayer(player, callback: null);
        OnPlayerConnected?.Invoke(connection);
    }

    private void SetupExistedPlayer(NetConnection connection, string uid)
    {
        var known = _connectedPlayersDataDict[uid];
        if (known.IsInGame)
        {
            exitGameSystem.DisconnectPlayer(connection, DisconnectionStatus.AttemptToPlayFromSecondDevice);
            return;
        }

        known.IsInGame = true;
        playerFactory.AssignClientControl(connection, known.Player);
        foreach (var body in known.Player.PlayerBodyContainer.Bodies)
        {
            bodyFactory.AssignControlToClient(connection, body);
            body.ReconnectBody();
        }

        known.Player.Node.Get<PlayerAOI>()?.RestartAOICollider();
        if (brManager.CurrentMatchState != BRManager.MatchState.None)
        {
            LobbyStartMatch.Create(connection).Send();
            zone.SendEventsToReconnectedPlayer(connection);
        }

        OnPlayerReconnected?.Invoke(connection);
    }

    private void ExitGameSystem_OnPlayerExitGame(NetConnection? connection, DisconnectionStatus status)
    {
        // A second device carries the account of the player who still plays: its entry is not this one's to touch.
        if (connection is null || status == DisconnectionStatus.AttemptToPlayFromSecondDevice)
        {
            return;
        }

        if (status == DisconnectionStatus.PlayerLeaveGame && Find(connection) is { } known)
        {
            known.HasLeft = true;
        }

        Forget(connection);
    }

    private ConnectedPlayerData? Find(NetConnection connection) =>
        connection.ConnectToken is UserToken token
        && _connectedPlayersDataDict.TryGetValue(token.UserUid, out var known)
        && known.Player.Connection == connection
            ? known
            : null;

    /// <summary>In the lobby the player goes with its connection; in the match it waits for its client.</summary>
    private void Forget(NetConnection connection)
    {
        if (Find(connection) is not { IsInGame: true } known)
        {
            return;
        }

        if (!_isLobby)
        {
            known.IsInGame = false;
            known.TimeOfDisconnection = Network.ServerTime;
            return;
        }

        _connectedPlayersDataDict.Remove(((UserToken)connection.ConnectToken!).UserUid);
        if (!known.Player.IsDestroyed)
        {
            foreach (var body in known.Player.PlayerBodyContainer.Bodies.ToList())
            {
                Network.Destroy(body.Entity);
            }

            Network.Destroy(known.Player.Entity);
        }
    }

    /// <summary>What the meta server has told of a joining player so far.</summary>
    private sealed class Joiner(AvatarData avatar)
    {
        public AvatarData Avatar => avatar;

        public IReadOnlyDictionary<string, int> AbilityLevels { get; set; } = new Dictionary<string, int>();

        public int WinStreakCount { get; set; }
    }

    private sealed class ConnectedPlayerData(ZeltorPlayer player)
    {
        public ZeltorPlayer Player { get; } = player;

        /// <summary>A connection drives the player.</summary>
        public bool IsInGame { get; set; }

        /// <summary>The player asked to leave, and may not come back.</summary>
        public bool HasLeft { get; set; }

        /// <summary>Network seconds at the last drop during the match.</summary>
        public float TimeOfDisconnection { get; set; }
    }
}
