namespace Zeltor.Match.Battle;

/// <summary>The bomb party on the host: bombs fall for as long as the player is in the match.</summary>
public sealed class BombPartyLauncherServer(BombSpawnSystemServer bombs) : IConcreteGameEventLauncher
{
    public void PerformMatchActions() => bombs.StartSpawn();

    public void PerformPostMatchActions() => bombs.StopSpawn();
}
