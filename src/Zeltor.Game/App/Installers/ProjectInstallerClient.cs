using Zeltor.Meta;

namespace Zeltor.App;

/// <summary>
/// Binds the services that outlive scenes. The order matters: it is the order in which they tick and in which the
/// eager ones are created.
/// </summary>
public sealed class ProjectInstallerClient(AppOptions options) : Installer
{
    protected override void InstallBindings()
    {
        Container.BindInstance(options);
        InstallData();
        InstallWeb();
        InstallUI();
        InstallViews();
        InstallInputOutput();
        InstallScenes();
        InstallSounds();
        InstallSocial();
        InstallAnalytics();
        InstallShop();
        InstallMonetization();
        InstallServices();
        InstallSignals();
        InstallEventJournal();
        InstallDailyQuest();
        InstallTutorial();
        InstallMaintenance();
        InstallAbilityLevelSystem();
        InstallAchievementsSystem();
        InstallDailyRewardSystem();
        InstallPatchNotePopup();
        InstallLogInReminder();
        InstallGameEvents();
        InstallLootBoxes();
        InstallWinStreak();
        InstallGdpr();
        InstallDebug();
    }

    private void InstallData()
    {
        Container.Bind<AccountDataHolder>();
        Container.Bind<ILocalizationSystem, LocalizationSystem>();
        Container.Bind<ILeagueDataLoader, LeagueDataLoader>().PerConsumer();
        Container.Bind<ILeagueDataMapper, LeagueDataMapper>().PerConsumer();
    }

    private void InstallWeb()
    {
        Container.Bind<HttpRequestFactory>();
        Container.BindInterfaces<WebRequestBuilderClient>().PerConsumer();
    }

    private void InstallUI()
    {
    }

    private void InstallViews()
    {
    }

    private void InstallInputOutput()
    {
        Container.Bind<IObjectPool, ObjectPool>()
            .FromResource(SoundManager.PoolResourcePath, "SoundPool")
            .WhenInjectedInto<SoundManager>();
        Container.Bind<VibrationManager>().FromNewComponent("VibrationManager").Eager();
    }

    private void InstallScenes()
    {
        Container.Bind<SceneLoader>().PerConsumer();
    }

    private void InstallSounds() => Container.Bind<SoundManager>().FromNewComponent("SoundManager").Eager();

    private void InstallSocial()
    {
        if (Container.Engine.Platform.SignIn.IsAvailable)
        {
            Container.Bind<ISocialRegister, GooglePlaySocialRegister>();
        }
        else
        {
            Container.Bind<ISocialRegister, DefaultSocialRegister>();
        }
    }

    private void InstallAnalytics()
    {
    }

    private void InstallShop()
    {
    }

    private void InstallMonetization()
    {
    }

    private void InstallServices()
    {
        Container.Bind<IBuildVersionCheckerClient, BuildVersionCheckerClient>();
        Container.Bind<IBuildVersionUpdater, BuildVersionUpdater>();
        Container.BindInterfaces<NetworkReachabilityCheckerSystem>();
        Container.Bind<CoroutineHandler>().FromNewComponent(typeof(CoroutineHandler).FullName);
        Container.Bind<FirebaseManager>().FromNewComponent().Eager();
    }

    private void InstallSignals()
    {
        Container.Bind<SignalBusGarage>().Eager();
    }

    private void InstallEventJournal()
    {
    }

    private void InstallDailyQuest()
    {
    }

    private void InstallTutorial()
    {
    }

    private void InstallMaintenance()
    {
    }

    private void InstallAbilityLevelSystem()
    {
    }

    private void InstallAchievementsSystem()
    {
    }

    private void InstallDailyRewardSystem()
    {
    }

    private void InstallPatchNotePopup()
    {
    }

    private void InstallLogInReminder()
    {
    }

    private void InstallGameEvents()
    {
    }

    private void InstallLootBoxes()
    {
    }

    private void InstallWinStreak()
    {
    }

    private void InstallGdpr()
    {
    }

    private void InstallDebug()
    {
    }
}
