/*
 * Adds the host-side launcher of the selected event mode, and for BombParty also the bomb spawner.
 * The base constructor receives the bomb settings as an entry for that mode alone.
 */
using Zeltor.Content;
using Zeltor.Match.Battle;

namespace Zeltor.App;

/// <summary>Binds the host's rules that only the selected event mode has.</summary>
public sealed class ServerGameEventsSystemsInstaller()
    : BaseGameEventsSystemsInstaller(new ConcreteGameEventSettings(GameEventType.BombParty, [BattleContent.Bombs()]))
{
    /// <summary>
    /// Any mode besides these two passes both branches and binds no launcher.
    /// </summary>
    protected override void BindSystems(GameEventType gameEventType)
    {
        if (gameEventType == GameEventType.EatFromBelly)
        {
            Container.Bind<IConcreteGameEventLauncher, EatFromBellyLauncherServer>();
        }
        else if (gameEventType == GameEventType.BombParty)
        {
            Container.Bind<IConcreteGameEventLauncher, BombPartyLauncherServer>();
            Container.Bind<BombSpawnSystemServer>().FromNewComponent();
        }
    }
}
