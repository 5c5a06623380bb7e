/*
 * Turns one player's effect mask into the set of visual effects to show. ParseMask passes the mask
 * to PlayerVfxHandlerClient, whose events report each effect added or removed; the two handlers
 * here update _vfxDatas and then raise this class's own events for listeners.
 */
namespace Zeltor.Match.Abilities;

/// <summary>The effects that this peer shows on one player's bodies.</summary>
public sealed class PlayerEffectsDataContainerClient
{
    private readonly AbilitiesContainer _abilities;
    private readonly PlayerVfxHandlerClient _vfxHandler;
    private readonly HashSet<VfxData> _vfxDatas = [];

    public PlayerEffectsDataContainerClient(AbilitiesContainer abilities, Clock clock)
    {
        _abilities = abilities;
        _vfxHandler = new PlayerVfxHandlerClient(clock);
        _vfxHandler.OnEffectAdded += VfxHandler_OnEffectAdded;
        _vfxHandler.OnEffectRemoved += VfxHandler_OnEffectRemoved;
    }

    public event Action<VfxData>? OnAddEffectOnBody;

    public event Action<int>? OnRemoveEffectOnBody;

    public IReadOnlyCollection<VfxData> VfxDatas => _vfxDatas;

    public void ParseMask(int mask) => _vfxHandler.ParseBitMask(mask);

    private void VfxHandler_OnEffectAdded(int localId, float creationTime)
    {
        // An id without a known ability is neither stored nor announced.
        if (_abilities.GetPassiveAbilityByLocalId(localId) is not null)
        {
            var vfxData = new VfxData(localId, creationTime);
            // Stored before the event, so a listener that reads VfxDatas already finds it.
            _vfxDatas.Add(vfxData);
            OnAddEffectOnBody?.Invoke(vfxData);
        }
    }

    private void VfxHandler_OnEffectRemoved(int localId)
    {
        _vfxDatas.Remove(new VfxData(localId, CreationTime: 0f));
        // Raised whether or not the set held the id, so listeners must accept ids they were not
        // told of.
        OnRemoveEffectOnBody?.Invoke(localId);
    }
}
