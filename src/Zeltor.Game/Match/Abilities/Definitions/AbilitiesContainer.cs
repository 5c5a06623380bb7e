namespace Zeltor.Match.Abilities;

/// <summary>Lists the abilities, items and perks, numbers them for the wire and finds them by meta id.</summary>
public sealed class AbilitiesContainer : SettingsRecord
{
    private const string Tag = nameof(AbilitiesContainer);

    private readonly Dictionary<string, IMetaObject> _metaObjects = [];

    public IReadOnlyList<SpecialAbilityData> AllSpecialAbilities { get; init; } = [];

    /// <summary>An ability's place here is its bit in a player's effect mask, so there is room for 32.</summary>
    public IReadOnlyList<PassiveAbility> PassiveAbilities { get; init; } = [];

    public IReadOnlyList<InventoryPickUpSettings> InventoryPickUpsSettings { get; init; } = [];

    public IReadOnlyList<InventoryItem> InventoryItems { get; init; } = [];

    private IEnumerable<IMetaObject>[] MetaLists => [AllSpecialAbilities, InventoryPickUpsSettings, PassiveAbilities];

    public IMetaObject? GetMetaObject(string? metaId) => _metaObjects.GetValueOrDefault(metaId ?? "");

    public SpecialAbilityData? GetSpecialAbilityData(string? id) =>
        Find<SpecialAbilityData>(id, nameof(GetSpecialAbilityData), "special ability data");

    public InventoryPickUpSettings? GetInventoryPickUpSettings(string? id) =>
        Find<InventoryPickUpSettings>(id, nameof(GetInventoryPickUpSettings), "'InventoryPickUpSettings'");

    public PassiveAbility? GetPassiveAbility(string? id) =>
        Find<PassiveAbility>(id, nameof(GetPassiveAbility), "'PassiveAbility'");

    /// <summary>An ability's place in <see cref="PassiveAbilities"/>, or -1.</summary>
    public int GetPassiveAbilityLocalId(PassiveAbility ability) =>
        PassiveAbilities.ElementAtOrDefault(ability.NetworkId) == ability ? ability.NetworkId : -1;

    public PassiveAbility? GetPassiveAbilityByLocalId(int localId)
    {
        var ability = PassiveAbilities.ElementAtOrDefault(localId);
        if (PassiveAbilities.Count == 0)
        {
            GameLogger.Error("LevelObjectData GetEffectDataByLocalId effects array is empty");
        }
        else if (ability is null)
        {
            GameLogger.Error($"{Tag} GetEffectData effectLocalId <{localId}> value error");
        }

        return ability;
    }

    public InventoryItem? GetInventoryItem(int networkId)
    {
        var item = InventoryItems.ElementAtOrDefault(networkId - PassiveAbilities.Count);
        if (item is null)
        {
            GameLogger.Error($"{Tag}, GetInventoryItem: networkId <{networkId}> value error");
        }

        return item;
    }

    protected override void OnLoad()
    {
        SetupObjects();
        MapMetaObjects();
    }

    // The passive abilities come first, which makes their network ids their local ids.
    private void SetupObjects()
    {
        GameLogger.Log($"{Tag}: UpdateObjectsNetworkId");
        var id = 0;
        foreach (var definition in PassiveAbilities.Concat<INetworkObject>(InventoryItems))
        {
            definition.SetNetworkId(id++);
        }
    }

    private void MapMetaObjects()
    {
        _metaObjects.Clear();
        foreach (var list in MetaLists)
        {
            foreach (var definition in list.Where(definition => definition.MetaId != ""))
            {
                if (!_metaObjects.TryAdd(definition.MetaId, definition))
                {
                    GameLogger.Error(
                        $"AddObjectsToMetaObjectsDict: 'MetaId' <{definition.MetaId}> array <{list}> "
                        + "already exist in dict.");
                }
            }
        }
    }

    private T? Find<T>(string? id, string operation, string kind)
        where T : class
    {
        var found = GetMetaObject(id) as T;
        if (found is null && !string.IsNullOrEmpty(id))
        {
            GameLogger.Warning($"{Tag}, {operation}: There is no {kind} for id <{id}>!");
        }

        return found;
    }
}
