/*
 * Keeps chest reward ranges by type; LootBoxSystem fills it after a successful request and reads
 * it for the shop's confirmation popup.
 */
namespace Zeltor.LootBox;

/// <summary>The reward ranges of every kind of chest.</summary>
public sealed class LootBoxParametersDataContainer
{
    private Dictionary<LootBoxType, LootBoxParametersData> _parameters = [];

    public void SetParameters(LootBoxParametersData[]? parameters)
    {
        // Null keeps the earlier ranges; an array replaces them all, so GetParameters returns null
        // for types it lacks.
        if (parameters is not null)
        {
            _parameters = parameters.IndexBy(ranges => ranges.LootBoxType, type => GameLogger.Error(
                $"LootBoxParametersDataContainer, SetParameters: Parameters with type '{type}' already added!"));
        }
    }

    public LootBoxParametersData? GetParameters(LootBoxType type) => _parameters.GetValueOrDefault(type);
}
