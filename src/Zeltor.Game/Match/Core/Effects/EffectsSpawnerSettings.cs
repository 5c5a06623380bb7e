namespace Zeltor.Match.Core;

/// <summary>The short visuals that the host places for everybody to see.</summary>
public enum EffectType
{
    None = 0,
    Shockwave = 1,
    Merge = 2,
}

/// <summary>The template of each of the host's visuals.</summary>
public sealed class EffectsSpawnerSettings(IReadOnlyDictionary<EffectType, Template> effectMap) : SettingsRecord
{
    public Template? GetPrefabByType(EffectType type) => effectMap.GetValueOrDefault(type);
}
