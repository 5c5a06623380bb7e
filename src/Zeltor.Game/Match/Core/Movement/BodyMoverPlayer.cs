namespace Zeltor.Match.Core;

/// <summary>Steers the bodies of a match player, with the speed bonus of its effects.</summary>
public sealed class BodyMoverPlayer(PlayerSettings playerSettings) : BodyMoverBase(playerSettings)
{
    public void SimulateForPlayer(ZeltorPlayer player, Vector2 direction) =>
        UpdatePosition(player.PlayerBodyContainer.Bodies, player.PlayerEffects.SpeedEffect, direction);
}
