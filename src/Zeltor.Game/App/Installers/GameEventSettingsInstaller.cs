using Zeltor.GameEvents;

namespace Zeltor.App;

/// <summary>
/// Holds some settings records for every game mode, and binds those of the mode that has been selected, or of the
/// one mode that its scene plays.
/// </summary>
/// <param name="recordsOf">Builds the records of one mode.</param>
public abstract class GameEventSettingsInstaller(Func<GameEventType, SettingsRecord[]> recordsOf) : Installer
{
    [Inject] private readonly GameEventsSystem _gameEventsSystem = null!;

    private readonly Dictionary<GameEventType, SettingsRecord[]> _settingsMap =
        Enum.GetValues<GameEventType>().ToDictionary(mode => mode, recordsOf);

    public override IEnumerable<SettingsRecord> Records => _settingsMap.Values.SelectMany(records => records);

    /// <summary>The mode that the scene always plays, whatever the menu has selected: a match server's, say.</summary>
    public GameEventType? Mode { get; init; }

    protected GameEventType SelectedEventType => Mode ?? _gameEventsSystem.SelectedEventType;

    protected override void InstallBindings()
    {
        GameLogger.Log($"{GetType().Name}: InstallBindings: SelectedEventType '{SelectedEventType}'");
        Container.BindSettings(_settingsMap[SelectedEventType]);
    }
}
