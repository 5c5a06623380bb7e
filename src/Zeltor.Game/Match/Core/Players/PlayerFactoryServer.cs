/*
 * Builds a player in one pass: id, networked entity, bounds, area of interest, start kit, stamina,
 * control, and last the handler of its bodies' lifetimes. Ids come from a counter until it reaches
 * the maximum, and after that from whichever ids PlayersContainer no longer holds.
 */
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.Core;

/// <summary>Creates a player's entity and gives it the parts that only the host needs.</summary>
public sealed class PlayerFactoryServer(
    Network network,
    Clock clock,
    PlayersContainer playersContainer,
    ManagerAOI managerAOI,
    IPlayerPOISwitcher playerPOISwitcher,
    PlayerBodiesIgnorCollisionSystem playerBodiesIgnoreCollisionSystem,
    PlayerSettings playerSettings,
    BlackBoxSystem blackBoxSystem,
    PlayerStaminaSettingsServer staminaSettings) : IPlayerFactoryServer
{
    /// <summary>Ids stay below this, because they travel in five bits.</summary>
    public const int MaxNumberOfPlayers = 30;

    private int _uniqueId;

    /// <summary>
    /// Meant for when the earlier players are gone, because ids taken from the counter aren't
    /// checked against the container.
    /// </summary>
    public void Restart() => _uniqueId = 0;

    public ZeltorPlayer CreatePlayer(NetConnection? connection, UserToken userToken, AvatarData avatarData)
    {
        // The id must be set before Instantiate takes the token. The first 30 calls get 0 to 29; a
        // later one gets, say, 4 if that is the lowest id without a player.
        userToken.SetUserId(_uniqueId < MaxNumberOfPlayers ? _uniqueId++ : LowestFreeId());
        var player = network.Instantiate(NetPrefabs.ZeltorPlayer, userToken).Node.Get<ZeltorPlayer>();
        player.SetPlayerBodyBoundsCalculator(new(player.PlayerBodyContainer, isServer: true, clock));
        AddAreaOfInterest(player);

        player.PlayerData.SetAvatarData(avatarData);
        player.PlayerData.AddSpecialAbilityData(avatarData.AvatarParameters.SpecialAbilityData);
        player.PlayerData.AddSpecialAbilityData(playerSettings.SpecialAbilityData);
        player.SetupStaminaSystemServer(staminaSettings);
        // Bots and the human of a single-player match have no connection, and so get no black box.
        if (connection is not null)
        {
            blackBoxSystem.CreateBlackBoxForPlayer(player);
        }

        AssignClientControl(connection, player);
        player.Node.Add(new PlayerBodyLifeTimeHandler()).Setup(player.PlayerBodyContainer);
        return player;
    }

    public void AssignClientControl(NetConnection? connection, ZeltorPlayer player)
    {
        if (connection is not null)
        {
            player.SetConnection(connection);
            player.Entity.AssignControl(connection);
            // Lets code that holds just the connection find its player's entity.
            connection.UserData = player.Entity;
        }
    }

    private int LowestFreeId()
    {
        for (var id = 0; id < MaxNumberOfPlayers; id++)
        {
            if (playersContainer.GetPlayer(id) is null)
            {
                return id;
            }
        }

        // Thrown before CreatePlayer has instantiated anything, so a full match leaves no
        // half-built player behind.
        throw new InvalidOperationException($"A match holds at most {MaxNumberOfPlayers} players.");
    }

    private void AddAreaOfInterest(ZeltorPlayer player)
    {
        player.Entity.AddPOI();
        var area = player.Node.Add(new PlayerAOI());
        area.AddCallbacks(playerPOISwitcher.CheckAreaEnter, playerPOISwitcher.CheckAreaExit);
        playerBodiesIgnoreCollisionSystem.AddPlayerAOI(area);
        managerAOI.AddAOI(area);
    }
}
