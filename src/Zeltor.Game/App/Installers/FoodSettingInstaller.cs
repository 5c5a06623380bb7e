using Zeltor.Content;
using Zeltor.Match.Core;

namespace Zeltor.App;

/// <summary>Binds the food of the selected mode; a mode without an entry binds none.</summary>
public sealed class FoodSettingInstaller(params FoodSettingInstaller.ConcreteFoodSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(FoodSettingInstaller);

    public FoodSettingInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteFoodSettings Default(GameEventType mode) =>
        new(mode, FoodContent.Quads(mode), FoodContent.Regrowth(mode));

    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcreteFoodSettings[] concreteFoodSettingsArray)
    {
        var foodSettingsMap = GameEventSettingsMap.Build(
            concreteFoodSettingsArray,
            entry => entry.GameEventType,
            (mode, index) => Ambient.Engine.Log.Error("FoodSettingInstaller, Map: There is duplicated "
                + $"type '{mode}' in index '{index}'. Please, check settings carefully!"));
        return mode => foodSettingsMap.TryGetValue(mode, out var entry)
            ? [entry.FoodQuadSettings, entry.FoodRegenerationSettings]
            : [];
    }

    /// <summary>The food of one mode.</summary>
    public sealed record ConcreteFoodSettings(
        GameEventType GameEventType,
        FoodQuadSettings FoodQuadSettings,
        FoodRegenerationSettings FoodRegenerationSettings)
    {
        public string Name => GameEventType.ToString();
    }
}
