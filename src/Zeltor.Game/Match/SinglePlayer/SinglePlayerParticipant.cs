/*
 * Brings the device's player into the match without a network connection. CreateToken comes first,
 * and its token goes to Join once the host runs and the avatar is known. Join then fills the
 * player's data, creates the body, registers the player and takes control, in that order.
 */
using Zeltor.Match.Battle;
using Zeltor.Match.Online;
using Zeltor.Meta;

namespace Zeltor.Match.SinglePlayer;

/// <summary>Does for the device's own player what a connection does for a remote one.</summary>
public sealed class SinglePlayerParticipant(
    MatchJoinToken joinToken,
    AbilitiesDataContainer abilitiesDataContainer,
    IPlayerFactoryServer playerFactoryServer,
    BodyFactory bodyFactory,
    PlayersContainer playersContainer,
    CameraParametersReporter cameraReporter,
    PlayerSettings playerSettings,
    BRMatchSettings matchSettings,
    LevelSettings levelSettings,
    BRZoneManagerServer zone)
{
    public UserToken CreateToken() => joinToken.Create();

    /// <summary>Creates the player with its first body on the running host, and takes control of it.</summary>
    public ZeltorPlayer Join(UserToken token, AvatarData avatar, int winStreakCount)
    {
        token.SetTotalPlayersCount(matchSettings.MaxPlayerCount);
        var player = playerFactoryServer.CreatePlayer(connection: null, token, avatar);
        // Set before the body is created, because BodiesHandlerClient reads it to choose the
        // body's look and physics type.
        player.PlayerData.SetIsLocal(true);
        player.PlayerData.SetAbilitiesLevels(abilitiesDataContainer.GetUserAbilitiesLevels());
        player.PlayerData.SetWinStreakCount(winStreakCount);
        // The spawn point is picked against the other players and the current zone circle, with
        // half the default body size as the distance: a size of 3 passes 1.5.
        bodyFactory.CreateBody(
            player,
            levelSettings.GetRandomPositionApartFrom(
                playersContainer.Players, player, playerSettings.Body.DefaultSize * 0.5f, zone.CurrentCircle));
        playersContainer.SetSinglePlayer(player);
        player.InitializeInventoryAndEffectsSlots();
        player.Entity.TakeControl();
        cameraReporter.SendCameraParameters();
        return player;
    }
}
