/*
 * Binds the launcher of the event mode in play: EatFromBelly and BombParty each have one, other
 * modes get none here. No entries are passed to the base class, so no settings records are bound.
 */
using Zeltor.Match.Battle;
using Zeltor.Match.View;

namespace Zeltor.App;

/// <summary>Binds what the selected event mode changes on a client.</summary>
public sealed class ClientGameEventsSystemsInstaller : BaseGameEventsSystemsInstaller
{
    protected override void BindSystems(GameEventType gameEventType)
    {
        if (gameEventType == GameEventType.EatFromBelly)
        {
            Container.Bind<IConcreteGameEventLauncher, EatFromBellyLauncherClient>();
        }
        else if (gameEventType == GameEventType.BombParty)
        {
            Container.Bind<IConcreteGameEventLauncher, BombPartyLauncherClient>();
        }
    }
}
