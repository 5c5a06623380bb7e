namespace Zeltor.Match.Abilities;

/// <summary>Lists the abilities, items and perks, numbers them for the wire and finds them by meta id.</summary>
public sealed class AbilitiesContainer : SettingsRecord
{
    private const string LookUpTag = "LevelObjectData";

    private readonly Dictionary<string, IMetaObject> _metaObjects = [];

    public IReadOnlyList<SpecialAbilityData> AllSpecialAbilities { get; init; } = [];

    public IReadOnlyList<PassivePickUpSettings> PassivePickUpsSettings { get; init; } = [];

    public IReadOnlyList<InventoryPickUpSettings> InventoryPickUpsSettings { get; init; } = [];

    public IReadOnlyList<InventoryItem> InventoryItems { get; init; } = [];

    /// <summary>The bullets and traps that items and events put into the arena.</summary>
    public IReadOnlyList<AbilityContainerSettings> AbilityContainersSettings { get; init; } = [];

    public IReadOnlyList<ActiveAbility> ActiveAbilities { get; init; } = [];

    /// <summary>An ability's place here is its bit in a player's effect mask, so there is room for 32.</summary>
    public IReadOnlyList<PassiveAbility> PassiveAbilities { get; init; } = [];

    // The first list to name a meta id keeps it. Only some kinds can be named at all.
    private IEnumerable<object>[] MetaLists =>
    [
        AllSpecialAbilities, PassivePickUpsSettings, InventoryPickUpsSettings, InventoryItems,
        AbilityContainersSettings, ActiveAbilities, PassiveAbilities,
    ];

    public IMetaObject? GetMetaObject(string? metaId) => _metaObjects.GetValueOrDefault(metaId ?? "");

    public SpecialAbilityData? GetSpecialAbilityData(string? id) => Find<SpecialAbilityData>(
        id, "AbilitiesContainer, GetSpecialAbilityData: There is no special ability data for id <");

    public InventoryPickUpSettings? GetInventoryPickUpSettings(string? id) => Find<InventoryPickUpSettings>(
        id, "AbilitiesContainer, GetInventoryPickUpSettings: There is no 'InventoryPickUpSettings' for id <");

    public PassiveAbility? GetPassiveAbility(string? id) => Find<PassiveAbility>(
        id, "AbilitiesContainer, GetPassiveAbility: There is no 'PassiveAbility' for id <");

    /// <summary>An ability's place in <see cref="PassiveAbilities"/>, or -1.</summary>
    public int GetPassiveAbilityLocalId(PassiveAbility ability) =>
        PassiveAbilities.ElementAtOrDefault(ability.NetworkId) == ability ? ability.NetworkId : -1;

    // The look-ups by network id serve the level's content, and log under its name.
    public PassiveAbility? GetPassiveAbilityByLocalId(int localId)
    {
        if (PassiveAbilities.Count == 0)
        {
            GameLogger.Error("LevelObjectData GetEffectDataByLocalId effects array is empty");
            return null;
        }

        if (localId < 0 || localId >= PassiveAbilities.Count)
        {
            GameLogger.Error($"{LookUpTag} GetEffectData effectLocalId <{localId}> value error");
            return null;
        }

        return PassiveAbilities[localId];
    }

    public InventoryItem? GetInventoryItem(int networkId)
    {
        if (InventoryItems.Count == 0)
        {
            GameLogger.Error("LevelObjectData, GetInventoryItem: 'inventoryItems' array is empty");
            return null;
        }

        if (networkId < InventoryItems[0].NetworkId || networkId > InventoryItems[^1].NetworkId)
        {
            GameLogger.Error($"{LookUpTag}, GetInventoryItem: networkId <{networkId}> value error");
            return null;
        }

        return GetObjectData(networkId, InventoryItems);
    }

    /// <summary>The object of a list that has that network id; ids outside the list's are an error.</summary>
    public T? GetObjectData<T>(int networkId, IReadOnlyList<T> list)
        where T : class, INetworkObject
    {
        var (first, last) = list.Count == 0 ? (0, 0) : (list[0].NetworkId, list[^1].NetworkId);
        if (networkId < first || networkId > last)
        {
            GameLogger.Error("LevelObjectData ObjectData objectId is out of range");
            return null;
        }

        foreach (var networkObject in list)
        {
            if (networkObject.NetworkId == networkId)
            {
                return networkObject;
            }
        }

        return null;
    }

    protected override void OnLoad()
    {
        SetupObjects();
        MapMetaObjects();
    }

    // The passive abilities come first, which makes their network ids their local ids.
    private void SetupObjects()
    {
        GameLogger.Log("AbilitiesContainer: UpdateObjectsNetworkId");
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
            foreach (var definition in list.OfType<IMetaObject>().Where(definition => definition.MetaId != ""))
            {
                if (!_metaObjects.TryAdd(definition.MetaId, definition))
                {
                    GameLogger.Error(
                        $"AddObjectsToMetaObjectsDict: 'MetaId' <{definition.MetaId}>"
                        + $" array <{list}> already exist in dict.");
                }
            }
        }
    }

    /// <param name="miss">The warning for a miss, up to the id.</param>
    private T? Find<T>(string? id, string miss)
        where T : class
    {
        var found = GetMetaObject(id) as T;
        if (found is null && !string.IsNullOrEmpty(id))
        {
            GameLogger.Warning($"{miss}{id}>!");
        }

        return found;
    }
}
