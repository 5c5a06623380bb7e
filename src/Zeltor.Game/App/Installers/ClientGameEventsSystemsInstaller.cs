using Zeltor.Match.Battle;
using Zeltor.Match.View;

namespace Zeltor.App;

/// <summary>Binds what the selected event mode changes on a client.</summary>
public sealed class ClientGameEventsSystemsInstaller() : GameEventSettingsInstaller(_ => [])
{
    protected override void InstallBindings()
    {
        if (SelectedEventType == GameEventType.EatFromBelly)
        {
            Container.Bind<IConcreteGameEventLauncher, EatFromBellyLauncherClient>();
        }
        else if (SelectedEventType == GameEventType.BombParty)
        {
            Container.Bind<IConcreteGameEventLauncher, BombPartyLauncherClient>();
        }
    }
}
