/*
 * Builds the local player in steps: the factory lists it, the body factory gives it a body at the
 * origin, and one bounds calculator is then shared by the player and the camera.
 */
using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>Creates the local practice player, steered by the stick and followed by the camera.</summary>
public sealed class CoreMechanicTutorialPlayerManager(
    TutorialSettings tutorialSettings,
    TutorialPlayerFactory playerFactory,
    TutorialPlayerBodyFactory bodyFactory,
    IPlayerCameraController cameraController,
    InputManager inputManager,
    GameEngine engine)
{
    public TutorialPlayer? Player { get; private set; }

    public TutorialPlayer CreateTutorialPlayer()
    {
        // The container's add event fires inside this call, when the player still has no body,
        // bounds or stick input.
        var player = playerFactory.CreatePlayer(
            tutorialSettings.PlayerSkinData.Id, tutorialSettings.PlayerName, isLocal: true);
        Player = player;
        bodyFactory.CreateBody(player, Vector2.Zero);
        var bounds = new PlayerBodyBoundsCalculator(player.PlayerBodyContainer, isServer: false, engine.Clock);
        player.SetupPlayerBodyBoundsCalculator(bounds);
        // From here the player's fixed update overwrites CurrentInput with the stick's direction.
        player.SetupInputManager(inputManager);
        player.SetisLocal(true);
        cameraController.Setup(player.PlayerBodyContainer, bounds);
        return player;
    }
}
