/*
 * Pairs each game mode with two food records, its quads and its regrowth, and binds both for the
 * mode in play. Lookup and choice of mode lie in GameEventSettingsMap and the base class; this
 * class supplies the entries and says which records to take from them.
 */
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

    /// <summary>
    /// Both records are built for the same mode, which keeps the layout of the food and its
    /// regrowth from coming out of different modes.
    /// </summary>
    private static ConcreteFoodSettings Default(GameEventType mode) =>
        new(mode, FoodContent.Quads(mode), FoodContent.Regrowth(mode));

    /// <summary>
    /// A record left out of this list is neither bound nor reported through Records, even if the
    /// entry holds it.
    /// </summary>
    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcreteFoodSettings[] concreteFoodSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteFoodSettingsArray,
            entry => entry.GameEventType,
            entry => [entry.FoodQuadSettings, entry.FoodRegenerationSettings],
            "FoodSettingInstaller, Map: There is duplicated "
                + "type '{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>The food of one mode.</summary>
    public sealed record ConcreteFoodSettings(
        GameEventType GameEventType,
        FoodQuadSettings FoodQuadSettings,
        FoodRegenerationSettings FoodRegenerationSettings)
    {
        public string Name => GameEventType.ToString();
    }
}
