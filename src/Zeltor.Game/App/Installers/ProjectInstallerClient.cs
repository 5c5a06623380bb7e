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
    }

    private void InstallWeb()
    {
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
    }

    private void InstallSounds() => Container.Bind<SoundManager>().FromNewComponent("SoundManager").Eager();

    private void InstallSocial()
    {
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
    }

    private void InstallSignals()
    {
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
