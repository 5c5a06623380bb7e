namespace Zeltor.App;

/// <summary>
/// Binds the settings records and the systems that only the selected event mode has. A mode without an entry binds
/// no settings, and its systems are what the concrete installer gives it.
/// </summary>
public abstract class BaseGameEventsSystemsInstaller(
    params BaseGameEventsSystemsInstaller.ConcreteGameEventSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    protected override void InstallBindings()
    {
        base.InstallBindings();
        BindSystems(SelectedEventType);
    }

    protected abstract void BindSystems(GameEventType gameEventType);

    private static Func<GameEventType, SettingsRecord[]> RecordsOf(
        ConcreteGameEventSettings[] concreteGameEventSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteGameEventSettingsArray,
            entry => entry.GameEventType,
            entry => [.. entry.SettingsAssets],
            "BaseGameEventsSystemsInstaller, Map: There is duplicated "
                + "type '{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>The settings records of one mode, each bound under its own class.</summary>
    public sealed record ConcreteGameEventSettings(
        GameEventType GameEventType, IReadOnlyList<SettingsRecord> SettingsAssets)
    {
        public string Name => GameEventType.ToString();
    }
}
