namespace Zeltor.Match.Core;

/// <summary>Steers the bodies of a match player, with the speed bonus of its effects.</summary>
public sealed class BodyMoverPlayer(PlayerSettings playerSettings) : BodyMoverBase(playerSettings)
{
    public const string Tag = nameof(BodyMoverPlayer);

    public void SimulateForPlayer(ZeltorPlayer? player, Vector2 direction)
    {
        if (player is null)
        {
            GameLogger.Warning("BodyMoverPlayer: SimulateForPlayer input parameter zeltorPlayer is null");
            return;
        }

        UpdatePosition(player.PlayerBodyContainer.Bodies, player.PlayerEffects.SpeedEffect, direction);
    }
}
