/*
 * Indexes the bonuses by id once, at construction, and logs a repeated id. Lookups hand out the
 * shared objects, which BonusMapper updates in place, or null when nothing matches.
 */
namespace Zeltor.Meta;

/// <summary>All kinds of play bonus.</summary>
public sealed class BonusContainer(IEnumerable<BonusData> bonuses) : SettingsRecord
{
    private readonly Dictionary<string, BonusData> _bonusDataMap = bonuses.IndexBy(
        bonus => bonus.Id,
        id => GameLogger.Error($"{nameof(BonusContainer)}: Bonus data with id <{id}> already exist"));

    public BonusData? GetBonusDataById(string id) => _bonusDataMap.GetValueOrDefault(id);

    public BonusData? GetBonusDataByShowType(BonusData.ShowPopupType type) =>
        _bonusDataMap.Values.FirstOrDefault(bonus => bonus.PopupType == type);
}
