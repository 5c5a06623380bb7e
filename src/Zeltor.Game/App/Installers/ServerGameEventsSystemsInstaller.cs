using Zeltor.Content;
using Zeltor.Match.Battle;

namespace Zeltor.App;

/// <summary>Binds the host's rules that only the selected event mode has.</summary>
public sealed class ServerGameEventsSystemsInstaller()
    : GameEventSettingsInstaller(mode => mode == GameEventType.BombParty ? [BattleContent.Bombs()] : [])
{
    protected override void InstallBindings()
    {
        base.InstallBindings();
        if (SelectedEventType == GameEventType.EatFromBelly)
        {
            Container.Bind<IConcreteGameEventLauncher, EatFromBellyLauncherServer>();
        }
        else if (SelectedEventType == GameEventType.BombParty)
        {
            Container.Bind<IConcreteGameEventLauncher, BombPartyLauncherServer>();
            Container.Bind<BombSpawnSystemServer>().FromNewComponent();
        }
    }
}
