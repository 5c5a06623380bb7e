namespace Zeltor.Tutorial;

/// <summary>Steers a practice player's bodies as a match steers a player's, without speed effects.</summary>
public sealed class TutorialPlayerBodyMover(PlayerSettings playerSettings) : BodyMoverBase(playerSettings)
{
    public const string Tag = "TutorialPlayerBodyMover";

    public void SimulateForPlayer(TutorialPlayer? player, Vector2 direction)
    {
        if (player is null)
        {
            GameLogger.Warning("TutorialPlayerBodyMover: SimulateForPlayer input parameter player is null");
            return;
        }

        if (player.PlayerBodyContainer?.Bodies is { } bodies)
        {
            UpdatePosition(bodies, speedEffect: 0f, direction);
        }
    }
}
