using Zeltor.Content;
using Zeltor.Match.Battle;

namespace Zeltor.App;

/// <summary>Binds what a score is worth in the selected mode; a mode without an entry binds nothing.</summary>
public sealed class ServerGameSettingsInstaller(params ServerGameSettingsInstaller.ConcreteServerGameSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(ServerGameSettingsInstaller);

    public ServerGameSettingsInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteServerGameSettings Default(GameEventType mode) => new(mode, BattleContent.Pay(mode));

    private static Func<GameEventType, SettingsRecord[]> RecordsOf(
        ConcreteServerGameSettings[] concreteServerGameSettingsArray)
    {
        var serverGameSettingsMap = GameEventSettingsMap.Build(
            concreteServerGameSettingsArray,
            entry => entry.GameEventType,
            (mode, index) => Ambient.Engine.Log.Error("ServerGameSettingsInstaller, Map: There is duplicated "
                + $"type '{mode}' in index '{index}'. Please, check settings carefully!"));
        return mode =>
            serverGameSettingsMap.TryGetValue(mode, out var entry) ? [entry.GameResultConverterSettings] : [];
    }

    /// <summary>What a score is worth in one mode.</summary>
    public sealed record ConcreteServerGameSettings(
        GameEventType GameEventType, GameResultConverterSettings GameResultConverterSettings)
    {
        public string Name => GameEventType.ToString();
    }
}
