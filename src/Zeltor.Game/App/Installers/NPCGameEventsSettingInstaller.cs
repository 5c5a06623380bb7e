using Zeltor.Content;
using Zeltor.NPC;

namespace Zeltor.App;

/// <summary>Binds the bots' leagues of the selected mode; a mode without an entry binds none.</summary>
public sealed class NPCGameEventsSettingInstaller(params NPCGameEventsSettingInstaller.ConcreteSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(NPCGameEventsSettingInstaller);

    public NPCGameEventsSettingInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteSettings Default(GameEventType mode) => new(mode, BotContent.Leagues(mode));

    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcreteSettings[] concreteSettingsArray)
    {
        var settingsMap = GameEventSettingsMap.Build(
            concreteSettingsArray,
            entry => entry.GameEventType,
            (mode, index) => Ambient.Engine.Log.Error("NPCGameEventsSettingInstaller, Map: There is duplicated "
                + $"type '{mode}' in index '{index}'. Please, check settings carefully!"));
        return mode => settingsMap.TryGetValue(mode, out var entry) ? [entry.NpcLeaguesSettingsPreset] : [];
    }

    /// <summary>The bots' leagues of one mode.</summary>
    public sealed record ConcreteSettings(
        GameEventType GameEventType, NpcLeaguesSettingsPreset NpcLeaguesSettingsPreset)
    {
        public string Name => GameEventType.ToString();
    }
}
