using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>What the effects pool holds. A visual that several abilities share is pooled once.</summary>
public sealed class EffectsPoolSettings : SettingsRecord
{
    public EffectsPoolSettings(IReadOnlyList<PassiveAbility> abilities)
    {
        var templates = abilities.Select(ability => ability.VfxTemplate).OfType<Template<EffectPoolObject>>();
        var distinct = templates.Distinct().ToList();
        VfxPrefabs = distinct;
        VfxMap = abilities.Index()
            .Where(entry => entry.Item.VfxTemplate is not null)
            .ToDictionary(entry => entry.Index, entry => distinct.FindIndex(entry.Item.VfxTemplate!.Equals));
    }

    public IReadOnlyList<Template<EffectPoolObject>> VfxPrefabs { get; }

    /// <summary>Places in <see cref="VfxPrefabs"/> by the effect's local id.</summary>
    public IReadOnlyDictionary<int, int> VfxMap { get; }
}
